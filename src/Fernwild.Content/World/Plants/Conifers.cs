/*
 * Builds the meshes and settings of three tall evergreens once, when the class is first used. Each
 * kind has three meshes from near to far, which trade single boughs for a few plain cones. The two
 * spires share Spire, which feeds one Crown to both Boughs and Skirts so that the outlines agree
 * as the level changes; the monkey-puzzle has its own builder, Candelabra, which switches on the
 * level.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using static Fernwild.Content.World.Plants.Foliage;

namespace Fernwild.Content.World.Plants;

/// <summary>The tall evergreens. Their lowest boughs clear the back of a big animal, and the camera behind it.</summary>
public static class Conifers
{
    /// <summary>
    /// Scenery takes the last entry as the draw distance and the others as the changes of level, so
    /// there must be one entry for each mesh. It has to stand above the kinds: static initialisers
    /// run in text order, and they would otherwise read null.
    /// </summary>
    private static readonly float[] Distances = [140, 420, 1900];

    public static PlantKind Redwood { get; } =
        Spire("Redwood", new Crown(25, 68, 12, Colour.Hex(0x1B4A2C), Colour.Hex(0x5FA043)), 1.9f, Colour.Hex(0x8A5A40));

    public static PlantKind BlueFir { get; } =
        Spire(
            "Blue fir",
            new Crown(18, 50, 11.5f, Colour.Hex(0x17463A), Colour.Hex(0x4E9A68)),
            1.3f,
            Colour.Hex(0x76573F)
        );

    public static PlantKind MonkeyPuzzle { get; } =
        new()
        {
            Name = "Monkey-puzzle",
            Levels = [Candelabra(0), Candelabra(1), Candelabra(2)],
            Distances = Distances,
            Material = Material(wind: 1.1f),
            Obstacle = Obstacle.Trunk(1.4f, 40),
        };

    /// <summary>
    /// The obstacle is a little wider than the trunk and stops below the tip: for the redwood,
    /// radius 1.9 * 1.1 = 2.09 and height 68 * 0.8 = 54.4.
    /// </summary>
    private static PlantKind Spire(string name, Crown crown, float girth, Colour bark) =>
        new()
        {
            Name = name,
            Levels = [Boughs(crown, girth, bark), Skirts(crown, girth, bark, 7, 12), Skirts(crown, girth, bark, 3, 6)],
            Distances = Distances,
            Material = Material(wind: 1.3f),
            Scale = (0.75f, 1.25f),
            Obstacle = Obstacle.Trunk(girth * 1.1f, crown.Top * 0.8f),
        };

    private static Mesh Boughs(Crown crown, float girth, Colour bark)
    {
        const int boughs = 56;
        const int cores = 5;
        var mesh = new MeshBuilder();
        mesh.AddTrunk(new Vector3(0, crown.Top * 0.75f, 0), girth, bark, 14, 5);
        for (int i = 0; i < boughs; i++)
        {
            // Runs from 0 to 55/56, from the lowest bough to the highest. The golden angle between
            // neighbours keeps boughs from lining up above each other.
            float up = (float)i / boughs;
            float length = crown.RadiusAt(up) * Vary(0.95f, 1.25f, i);
            var root = new Vector3(0, float.Lerp(crown.Bottom + 3, crown.Top - 3, up), 0);
            var outer = crown.Light * (Vary(0.88f, 1.08f, i, 1) + 0.14f * up);
            new Frond(root, i * GoldenAngle, length, length * 0.72f, crown.Dark, outer)
            {
                // Low boughs slope down by 26 degrees, the highest by about 12.
                Rise = -26 + 14 * up,
                Arch = -14,
                Hang = 0.55f,
            }.AddFeathered(mesh, 5);
        }

        // Dark cones among the boughs keep the sky from showing through the middle of the tree.
        for (int i = 0; i < cores; i++)
        {
            float up = (float)i / cores;
            // Each cone is 1.5 times as tall as the gap between cones, so neighbours overlap. For
            // the redwood that is 43 / 5 * 1.5 = 12.9 against a gap of 8.6.
            float drop = (crown.Top - crown.Bottom) / cores * 1.5f;
            var apex = new Vector3(0, float.Lerp(crown.Bottom, crown.Top, up) + drop, 0);
            var rim = Colour.Lerp(crown.Dark, crown.Light, 0.2f + 0.5f * up);
            mesh.AddSkirt(apex, crown.RadiusAt(up) * 0.58f, drop, 10, Colour.Lerp(crown.Dark, rim, up), rim);
        }
        return mesh.Build();
    }

    private static Mesh Skirts(Crown crown, float girth, Colour bark, int tiers, int points)
    {
        var mesh = new MeshBuilder();
        // The trunk ends just inside the crown, as the cones hide the rest. The integer divisions
        // need at least 6 points for a three-sided trunk and 2 tiers for one segment.
        mesh.AddTrunk(new Vector3(0, crown.Bottom + 8, 0), girth * 1.1f, bark, points / 2, tiers / 2);
        for (int i = 0; i < tiers; i++)
        {
            float up = (float)i / tiers;
            float rim = float.Lerp(crown.Bottom - 2, crown.Top, up);
            // Cones are two tiers tall, but no apex may pass 4 above the crown's top. In the
            // redwood's seven tiers the last rim is at 61.6, so its drop is cut from 12.3 to 10.4.
            float drop = MathF.Min((crown.Top - crown.Bottom) / tiers * 2, crown.Top + 4 - rim);
            var inner = Colour.Lerp(crown.Dark, crown.Light, 0.5f * up * up);
            var outer = crown.Light * (0.86f + 0.2f * up);
            mesh.AddSkirt(new Vector3(0, rim + drop, 0), crown.RadiusAt(up) * 1.08f, drop, points, inner, outer);
        }
        return mesh.Build();
    }

    /// <summary>A bare trunk under a flat umbrella of upturned branches, each ending in a pad of needles.</summary>
    private static Mesh Candelabra(int level)
    {
        const float height = 46;
        const float spread = 14;
        var (dark, light, bark) = (Colour.Hex(0x1C4A28), Colour.Hex(0x62A23C), Colour.Hex(0x85705A));
        var mesh = new MeshBuilder();
        mesh.AddTrunk(
            new Vector3(0, height, 0),
            level == 2 ? 1.6f : 1.35f,
            bark,
            level == 0 ? 10 : 6 - level,
            level == 0 ? 5 : 1
        );
        // Far away, fewer but larger pads cover about the same area: 15 * 5.2² is 406 and 6 * 8²
        // is 384.
        int pads = level == 2 ? 6 : 15;
        float padRadius = level == 2 ? 8 : 5.2f;
        for (int i = 0; i < pads; i++)
        {
            float outward = (i + 0.5f) / pads;
            // Pads further out sit lower, by up to about 7.5, which domes the umbrella slightly.
            var end = OnDisc(i, pads, spread).WithY(height + 1 - 8 * outward * outward + Vary(-1, 1, i));
            if (level > 0)
            {
                // Outer branches leave the trunk lower down, at about 30 for the last of 15 pads,
                // and so climb to their pads.
                mesh.AddBlade(new Vector3(0, height - 3 - 13 * outward, 0), end, Vectors.Up * 0.6f, bark, bark);
                mesh.AddSkirt(
                    end + Vectors.Up * 2,
                    padRadius,
                    padRadius * 0.62f,
                    10 - 2 * level,
                    light,
                    Colour.Lerp(dark, light, 0.4f)
                );
                continue;
            }

            mesh.AddBranch(new Vector3(0, height - 3 - 13 * outward, 0), end, 0.5f, bark);
            mesh.AddClump(end + Vectors.Up * 0.6f, new Vector3(3.3f, 1.6f, 3.3f), dark, light, 5);
            // Seven steps of 51 degrees make 357, almost a full circle of spikes; 23 degrees for
            // each pad turns the circles against each other.
            for (int j = 0; j < 7; j++)
            {
                var spike = new Frond(end, j * 51 + i * 23, Vary(4.6f, 5.8f, i, j), 2.2f, dark, light);
                (spike with { Rise = Vary(-22, 12, j, i), Arch = -45, Hang = 0.7f }).AddPlain(mesh);
            }
        }
        return mesh.Build();
    }

    private sealed record Crown(float Bottom, float Top, float Radius, Colour Dark, Colour Light)
    {
        /// <summary>
        /// Expects 0 to 1, as a negative base with this exponent gives NaN. The radius narrows to
        /// 18% at the top: 12 becomes 2.16 for the redwood.
        /// </summary>
        public float RadiusAt(float up) => Radius * (1 - 0.82f * MathF.Pow(up, 1.15f));
    }
}
