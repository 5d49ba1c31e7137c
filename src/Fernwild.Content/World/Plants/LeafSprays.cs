using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using static Fernwild.Content.World.Plants.Foliage;

namespace Fernwild.Content.World.Plants;

/// <summary>Broad-leaved crowns made of flat sprays of leaves, each of which turns to face whoever looks at it.</summary>
internal static class LeafSprays
{
    private const int TextureSize = 256;
    private const int Leaves = 84;
    private const float LeafLength = 0.115f;

    /// <summary>The cosine of half the angle over which a leaf fans out.</summary>
    private const float LeafSpread = 0.62f;

    /// <summary>Also that of the gaps, so that distant sprays, where leaves and gaps blur together, keep their tone.</summary>
    private const float MeanBrightness = 0.88f;

    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    private static readonly Texture FanLeaves = PaintFanLeaves();

    public static SurfaceMaterial Material(float wind) =>
        Foliage.Material(wind) with
        {
            Texture = FanLeaves,
            Blend = Blend.Cutout,
            HasSprays = true,
        };

    /// <param name="outward">Which way it faces the light.</param>
    public static void AddSpray(this MeshBuilder mesh, Vector3 centre, float radius, Vector3 outward, Colour colour)
    {
        var sized = colour.WithAlpha(1 + radius / centre.Y);
        var corners = Array.ConvertAll(Corners, uv => mesh.Vertex(centre, sized, outward, uv));
        mesh.Quad(corners[0], corners[1], corners[2], corners[3]);
    }

    private static Texture PaintFanLeaves()
    {
        var gap = (Colour.White * MeanBrightness).WithAlpha(0);
        var texture = Texture.Paint(TextureSize, TextureSize, _ => gap);
        for (int i = Leaves - 1; i >= 0; i--)
        {
            var place = OnDisc(i, Leaves, 0.49f - LeafLength).XZ();
            var heading = place * 4 + Heading(Vary(0, 360, i, 4)).XZ() - Vector2.UnitY * 0.4f;
            float brightness = MeanBrightness + Vary(-0.1f, 0.12f, i, 5);
            PaintLeaf(texture, place + new Vector2(0.5f), Vector2.Normalize(heading), brightness);
        }

        // Whatever else shares the material, such as the trunk, shows the middle of the picture.
        for (int corner = 0; corner < 4; corner++)
            texture[TextureSize / 2 - corner % 2, TextureSize / 2 - corner / 2] = gap.WithAlpha(1);
        return texture;
    }

    private static void PaintLeaf(Texture texture, Vector2 stalk, Vector2 heading, float brightness)
    {
        var (first, last) = (stalk - new Vector2(LeafLength), stalk + new Vector2(LeafLength));
        for (int y = (int)(first.Y * TextureSize); y < last.Y * TextureSize; y++)
        for (int x = (int)(first.X * TextureSize); x < last.X * TextureSize; x++)
        {
            var offset = (new Vector2(x + 0.5f, y + 0.5f) / TextureSize - stalk) / LeafLength;
            float along = offset.Length();
            float straightness = Vector2.Dot(offset, heading) / MathF.Max(along, 0.01f);
            float notch = 0.16f * Scalar.SmoothStep(0.98f, 1, straightness);
            float cover = Scalar.Clamp01(MathF.Min(1 - notch - along, (straightness - LeafSpread) * along * 1.3f) * 20);
            if (cover > 0)
            {
                var under = texture[x, y];
                var leaf = Colour.White * (brightness - 0.14f + 0.2f * along);
                texture[x, y] = Colour.Lerp(under, leaf, cover).WithAlpha(MathF.Max(under.A, cover));
            }
        }
    }
}
