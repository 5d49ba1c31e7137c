/*
 * Makes boulder, stone and log kinds, with their meshes built once in the static initialisers.
 * Boulder calls Chiselled with 11, 7 and 5 sides for its levels, while Scree builds one stone with
 * it and appends scaled copies. FallenTrunk makes the log separately, from a tapering tube closed
 * at both ends. Granite, Moss and Stone must stay above the kinds that read them, since static
 * initialisers run in the order written.
 */
using Fernwild.Content.Graphics;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using static Fernwild.Content.World.Plants.Foliage;

namespace Fernwild.Content.World.Plants;

/// <summary>What lies about on the ground: boulders, stones and fallen trunks.</summary>
public static class Rocks
{
    private const int Facets = 11;

    private static readonly Colour Granite = Colour.Hex(0x9C9990);
    private static readonly Colour Moss = Colour.Hex(0x6F9E3E);
    private static readonly SurfaceMaterial Stone = new() { HoldsSnow = 1 };

    public static PlantKind MossyBoulder { get; } = Boulder("Mossy boulder", Granite, Moss);
    public static PlantKind RedBoulder { get; } = Boulder("Red boulder", Colour.Hex(0xB88662), Colour.Hex(0xDDAA74));

    /// <summary>A few stones, small enough to step over.</summary>
    public static PlantKind Stones { get; } =
        new()
        {
            Name = "Stones",
            Levels = [Scree(3, 6), Scree(1, 5)],
            Distances = [70, 230],
            Material = Stone,
            Scale = (0.5f, 1.3f),
            HugsGround = true,
        };

    /// <summary>It has no obstacle: one that lay across the way would trap the small animals, which cannot climb.</summary>
    public static PlantKind Log { get; } =
        new()
        {
            Name = "Log",
            Levels = [FallenTrunk(9, 5), FallenTrunk(5, 1)],
            Distances = [100, 340],
            Material = Stone,
            Scale = (0.7f, 1.1f),
            HugsGround = true,
        };

    private static PlantKind Boulder(string name, Colour side, Colour top) =>
        new()
        {
            Name = name,
            Levels = [.. new[] { 11, 7, 5 }.Select(sides => Chiselled(new Vector3(5.2f, 4.4f, 4), side, top, sides))],
            Distances = [110, 320, 900],
            Material = Stone,
            Scale = (0.6f, 1.7f),
            HugsGround = true,
            Obstacle = new Obstacle(Vectors.Down, Vectors.Up * 0.6f, 3.3f, Layers.Default),
        };

    /// <summary>A ball with flat slices taken off it, sunk a third of the way into the ground.</summary>
    internal static Mesh Chiselled(Vector3 radii, Colour side, Colour top, int sides) =>
        Solids.Faceted(
            new MeshBuilder()
                .Surface(sides, sides / 2 + 1, closed: true, (around, up) =>
                {
                    // Starting at 0.27 of the half turn rather than 0 leaves the underside open:
                    // direction.Y runs from -0.66 at up = 0 to 1 at the top.
                    var (ring, depth) = MathF.SinCos(float.Lerp(0.27f, 1, up) * MathF.PI);
                    var direction = (Heading(around * 360) * ring).WithY(-depth);
                    var (reach, shade) = (1.1f, 1f);
                    // Finds the nearest facet plane along the direction: one 0.6 out, met with a
                    // dot product of 0.8, gives a reach of 0.75. For planes facing away the
                    // product is raised to 0.01, which puts them at least 56 out, beyond the
                    // starting reach of 1.1. The planes do not depend on sides, so the levels of a
                    // boulder agree in shape.
                    for (int i = 0; i < Facets; i++)
                    {
                        var facet = Heading(i * GoldenAngle).WithY(Vary(-0.3f, 1.5f, i, 6)).Unit();
                        float toFacet = Vary(0.56f, 0.92f, i, 7) / MathF.Max(0.01f, Vector3.Dot(direction, facet));
                        if (toFacet < reach)
                            (reach, shade) = (toFacet, Vary(0.82f, 1.1f, i, 8));
                    }
                    // Since -depth is direction.Y, the top colour covers what points upward: none
                    // below 0.62 and all above 0.85 where the noise is zero.
                    float cap = Scalar.SmoothStep(0.62f, 0.85f, 0.35f * Noise.At(direction.XZ() * 2, 5) - depth);
                    var point = (direction * reach + Vectors.Up * 0.22f) * radii;
                    return (point, Colour.Lerp(side * shade, top, cap) * (0.72f + 0.28f * MathF.Min(1, up * 2.5f)));
                })
                .Build(),
            roundness: 0.25f
        );

    private static Mesh Scree(int count, int sides)
    {
        var stone = Chiselled(new Vector3(1.2f, 0.8f, 1), Granite, Granite * 1.18f, sides);
        var mesh = new MeshBuilder();
        for (int i = 0; i < count; i++)
        {
            // The first stone is full size at the centre, so it is the one that remains in the far
            // level; the next two shrink to 0.59 and 0.42.
            var place = Heading(i * GoldenAngle) * (i == 0 ? 0 : 1.6f);
            mesh.Append(stone, place, Rotations.Euler(0, i * 70, 0), new Vector3(1f / (1 + i * 0.7f)));
        }
        return mesh.Build();
    }

    private static Mesh FallenTrunk(int sides, int steps)
    {
        const float halfLength = 6.5f;
        const float radius = 1.05f;
        var (bark, wood) = (Colour.Hex(0x77523A), Colour.Hex(0xD6B07A));
        // The radius falls from 1.05 where along is 0 to 0.84 where it is 1. The axis is only 0.45
        // up, so the underside lies below the ground.
        Vector3 Rim(float around, float along) =>
            new(
                MathF.Cos(around * MathF.Tau) * radius * (1 - 0.2f * along),
                MathF.Sin(around * MathF.Tau) * radius * (1 - 0.2f * along) + 0.45f,
                (2 * along - 1) * halfLength
            );

        var mesh = new MeshBuilder().Surface(sides, steps, closed: true, (around, along) =>
        {
            var point = Rim(around, along);
            float moss = Scalar.SmoothStep(0.9f, 1.5f, point.Y + 0.7f * Noise.At(point.XZ() * 0.45f, 9));
            return (point, Colour.Lerp(bark * Vary(0.75f, 1.15f, (int)(around * sides + 0.5f)), Moss, moss));
        });
        mesh.Face(wood, [.. Enumerable.Range(0, sides).Select(i => Rim((float)i / sides, 1))]);
        // Negative angles go round the other way, so that this end faces away from the first.
        mesh.Face(wood * 0.8f, [.. Enumerable.Range(0, sides).Select(i => Rim((float)-i / sides, 0))]);
        if (steps > 1)
            mesh.Tube(5, 2, up => (new Vector3(up * 1.2f, 0.8f + up * 2.4f, 2 + up), 0.5f * MathF.Sqrt(1 - up), bark));
        return mesh.Build();
    }
}
