/*
 * Builds the aura that the shield skill puts on its bearer: a glowing skin, a turning net of cell
 * outlines over it, and a burst for each blow. The net is one mesh, computed once when the class
 * is first used and shared by the auras that Build makes. Build hands the same two materials to
 * the shapes and to Shimmer, which recolours them each frame from the last blow and the end time
 * that the aura component holds.
 */
using Fernwild.Content.Graphics.Effects;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Decor;
using Fernwild.Game.Rpg.Effects;

namespace Fernwild.Content.Rpg.Abilities;

/// <summary>A bubble of golden scales, 1 across, which the aura fits to its bearer.</summary>
internal static class ShieldEffect
{
    private const int CellCount = 150;

    private static readonly Colour Gold = Colour.Hex(0xFFCE48);
    private static readonly Colour Amber = Colour.Hex(0xFF9A14);
    private static readonly Colour Cream = Colour.Hex(0xFFF3B8);
    private static readonly Mesh Cells = BuildCells();

    /// <summary>
    /// The ring layer gives birth for 0.18 s and each ring lives 0.4 s, so the last is gone after
    /// about 0.58 s.
    /// </summary>
    private static readonly Template Blow = new("Blow", () => new Node("Blow").Emitting(
            EffectParts.Sparks(Gold, 26, 0.7f, 0.05f),
            new ParticleSettings
            {
                Burst = 1,
                Rate = 12,
                Duration = 0.18f,
                Lifetime = 0.4f,
                Size = 0.04f,
                Growth = 6,
                Colour = Colour.White,
                EndColour = Gold,
                Texture = ParticleTextures.Ring,
                Glows = true,
            },
            new ParticleSettings
            {
                Burst = 1,
                Lifetime = 0.3f,
                Size = 0.26f,
                Growth = 0.4f,
                Texture = ParticleTextures.Star,
                Glows = true,
            }
        ));

    public static Template Aura { get; } = new("ShieldAura", Build);

    private static Node Build()
    {
        var aura = new BuffSkillEffect { EffectOnCollision = [Blow], CollisionEffectDestroyTimeDelay = 1 };
        var (skin, scales) = (EffectParts.Veil(Amber, rimGlow: 0.9f), EffectParts.Veil(Cream));
        var root = new Node("ShieldAura").With(aura, new Shield(), new Shimmer(aura, skin, scales));
        var bubble = root.AddChild("Bubble").With(new Swell { GrowSeconds = 0.3f });
        bubble.AddShape(EffectParts.Ball, skin, new(0.495f));
        // The points of Cells lie at distance 1 from the centre, so half scale brings the bubble
        // to 1 across. The skin is a shade smaller, at 0.495, to stay beneath the net.
        bubble.AddShape(Cells, scales, new(0.5f)).Add(new AutoRotate { m_Speed = 9 });
        return root;
    }

    /// <summary>The outlines of the cells that evenly spread points divide a sphere into, each fading towards its middle.</summary>
    private static Mesh BuildCells()
    {
        const int Corners = 24;
        var middles = Enumerable.Range(0, CellCount).Select(Middle).ToArray();
        var cells = new MeshBuilder();
        foreach (var middle in middles)
        {
            var across = middle.Perpendicular();
            // The middle itself must be left out: at distance 0 it would come first and could pull
            // the edge in to nothing. The eight nearest have to surround the middle, as Min throws
            // if none lies ahead in some direction.
            var neighbours = middles
                .Where(other => other != middle)
                .OrderBy(other => Vector3.Distance(other, middle))
                .Take(8)
                .ToArray();
            var outline = new MeshBuilder().Surface(Corners, 1, closed: true, (u, v) =>
            {
                var way = Rotations.About(middle, u * 360).Turn(across);
                // The edge towards a neighbour is where both middles are equally far, and the
                // nearest such edge bounds the cell. As way is at right angles to middle, that
                // gives (1 - middle·other) / (way·other). For a neighbour 20 degrees off, straight
                // ahead: (1 - 0.940) / 0.342 = 0.176, the tangent of 10 degrees, which is half
                // way.
                float toEdge = neighbours
                    .Where(other => Vector3.Dot(way, other) > 0)
                    .Min(other => (1 - Vector3.Dot(middle, other)) / Vector3.Dot(way, other));
                // The band runs from 96% of the way to the edge, leaving a gap between cells, in
                // to 72%, where it is fully transparent.
                var point = (middle + way * toEdge * (0.96f - 0.24f * v)).Unit();
                return (point, Colour.White.WithAlpha(1 - v));
            });
            cells.Append(outline.Build(), Vector3.Zero);
        }
        return cells.Build();

        static Vector3 Middle(int index)
        {
            // Equal steps in height cut a sphere into bands of equal area, which spreads the cells
            // evenly. The half step keeps y within ±0.9933, clear of the poles, so the root below
            // stays above 0.
            float y = 1 - 2 * (index + 0.5f) / CellCount;
            return (Ice.Spot(index, CellCount).Unit() * MathF.Sqrt(1 - y * y)).WithY(y);
        }
    }

    /// <summary>Flares at each blow, and flickers when the shield is about to fail.</summary>
    private sealed class Shimmer(BuffSkillEffect aura, SurfaceMaterial skin, SurfaceMaterial scales)
        : Component,
            IFrameUpdate
    {
        private const float WarningSeconds = 2;
        private const float FlareSeconds = 0.5f;

        public void FrameUpdate()
        {
            float flare = 1 - Scalar.Progress(0, FlareSeconds, Clock.Time - aura.LastBlowTime);
            float left = aura.EndTime - Clock.Time;
            // Three flickers a second, between 0.1 and 1. At 2 s left the cosine is at its peak,
            // so the strength starts from 1 without a jump.
            float strength = left < WarningSeconds ? 0.55f + 0.45f * MathF.Cos(left * 3 * MathF.Tau) : 1;
            var colour = Colour.Lerp(Amber, Colour.White, flare * 0.6f);
            (skin.Colour, scales.Colour) = (colour.WithAlpha(strength), Cream.WithAlpha(strength));
            scales.RimGlow = 0.6f * (1 - flare);
        }
    }
}
