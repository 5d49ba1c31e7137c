/*
 * Builds tree ferns, cycads and two low ferns, all crowned by a Rosette that spreads its fronds
 * around one point. A kind's meshes run from near to far, with fewer pairs of leaflets at each
 * step. Low makes the trunkless ferns from a crown alone, while TreeFernMesh and CycadMesh first
 * build a trunk and then add the crown to the same mesh builder. The kinds are made once, when the
 * class is first used.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using static Fernwild.Content.World.Plants.Foliage;

namespace Fernwild.Content.World.Plants;

/// <summary>The plants that wear a rosette of fronds: ferns, tree ferns and cycads.</summary>
public static class Ferns
{
    /// <summary>
    /// The crowns must stay above the kinds that use them: static initialisers run in text order,
    /// and a kind declared earlier would find its crown null.
    /// </summary>
    private static readonly Rosette TreeFernCrown = new(
        17,
        10,
        3.4f,
        62,
        -2,
        82,
        Colour.Hex(0x2A6A2A),
        Colour.Hex(0x8CCB45)
    );
    private static readonly Rosette CycadCrown = new(24, 7, 1.9f, 70, 0, 42, Colour.Hex(0x1D5A30), Colour.Hex(0x5DAE4A))
    {
        Hang = -0.35f,
    };
    private static readonly Rosette KingFernCrown = new(
        11,
        5.6f,
        1.9f,
        78,
        42,
        85,
        Colour.Hex(0x235E2A),
        Colour.Hex(0x79C046)
    );
    private static readonly Rosette BrackenCrown = new(
        6,
        2.9f,
        1.2f,
        72,
        45,
        80,
        Colour.Hex(0x2F7030),
        Colour.Hex(0x86C44A)
    );

    /// <summary>
    /// The last level has 6 wide fronds in place of 17, each a plain outline on a three-sided
    /// trunk.
    /// </summary>
    public static PlantKind TreeFern { get; } =
        new()
        {
            Name = "Tree fern",
            Levels = [TreeFernMesh(12, 6), TreeFernMesh(4, 4), TreeFernMesh(0, 3, fronds: 6)],
            Distances = [120, 330, 950],
            Material = Material(wind: 0.9f),
            Scale = (0.75f, 1.3f),
            Obstacle = Obstacle.Trunk(0.8f, 15),
        };

    public static PlantKind Cycad { get; } =
        new()
        {
            Name = "Cycad",
            Levels = [CycadMesh(12, 10), CycadMesh(0, 5), CycadMesh(0, 3, fronds: 7)],
            Distances = [110, 280, 800],
            Material = Material(wind: 0.3f),
            Scale = (0.75f, 1.5f),
            Obstacle = Obstacle.Trunk(1.3f, 6),
        };

    /// <summary>A fern as tall as a small dinosaur, which animals push through.</summary>
    public static PlantKind KingFern { get; } = Low("King fern", KingFernCrown, [9, 4, 0], [70, 140, 240]);

    /// <summary>The small fern that carpets woods.</summary>
    public static PlantKind Bracken { get; } =
        Low("Bracken", BrackenCrown, [6, 3], [45, 110]) with
        {
            CastsShadows = false,
        };

    /// <summary>
    /// Makes one mesh for each entry of pairsByLevel, so distances needs the same length; its last
    /// entry is the draw distance. The crown starts 0.2 below the ground, and HugsGround makes
    /// Planter tilt the plant with the slope.
    /// </summary>
    private static PlantKind Low(string name, Rosette crown, int[] pairsByLevel, float[] distances) =>
        new()
        {
            Name = name,
            Levels =
            [
                .. pairsByLevel.Select(pairs => crown.AddTo(new MeshBuilder(), Vectors.Down * 0.2f, pairs).Build()),
            ],
            Distances = distances,
            Material = Material(wind: 0.3f),
            Scale = (0.7f, 1.3f),
            HugsGround = true,
        };

    private static Mesh TreeFernMesh(int pairs, int sides, int? fronds = null)
    {
        // True only for the six-sided first level, which alone gets a trunk of several segments
        // and the withered fronds.
        bool isNear = sides > 4;
        // The trunk leans, so the crown and the withered fronds must both start from this point
        // rather than from above the foot.
        var top = new Vector3(1.6f, 16, 0);
        var mesh = new MeshBuilder();
        mesh.AddTrunk(top, 0.8f, Colour.Hex(0x7C583A), sides, isNear ? 5 : 1);
        if (isNear)
        {
            // Both rises are negative, so these six brown fronds hang below the living crown.
            var withered = new Rosette(6, 4.6f, 1.6f, -35, -55, 35, Colour.Hex(0x6B4A28), Colour.Hex(0xB98A42));
            withered.AddTo(mesh, top, 5);
        }
        // Null keeps all the fronds. Thinning 17 to 6 widens them from 3.4 to 3.4 * √(17 / 6) *
        // 1.2, about 6.9, which makes up for much of the lost cover.
        return TreeFernCrown.ThinnedTo(fronds).AddTo(mesh, top, pairs).Build();
    }

    private static Mesh CycadMesh(int pairs, int sides, int? fronds = null)
    {
        const float height = 4.6f;
        // A point on the trunk: turn counts whole turns and up runs from 0, which is 1.5 below the
        // ground, to 1 at the top. The radius swells from about 1.04 at the base to 1.35 a little
        // below the middle, then narrows to about 0.89. The scales use the same function, so they
        // sit on the surface.
        Vector3 Bark(float turn, float up, float proud = 0) =>
            (Heading(turn * 360) * (0.75f + 0.6f * MathF.Sin(0.5f + up * 2.4f) + proud)).WithY(
                float.Lerp(-1.5f, height, up)
            );

        // The near trunk is dark between its pale-tipped scales; the far ones have no scales and
        // carry a lighter brown instead.
        var bark = Colour.Hex(pairs > 0 ? 0x543A24u : 0x7E5E38u);
        var mesh = new MeshBuilder().Surface(sides, pairs > 0 ? 4 : 2, closed: true, (turn, up) =>
            (Bark(turn, up), bark)
        );

        // Old leaf bases cover the trunk like the scales of a pineapple.
        const int scales = 64;
        // Testing pairs here skips the scales on the far levels, whose pairs are 0.
        for (int i = 0; pairs > 0 && i < scales; i++)
        {
            var (turn, up) = (i * GoldenAngle / 360, float.Lerp(0.15f, 0.86f, (float)i / scales));
            // Each scale spans 0.14 of a turn, about 50 degrees. Its base lies on the bark and
            // only its tip stands out, by 0.3.
            mesh.Triangle(
                mesh.Vertex(Bark(turn - 0.07f, up), bark),
                mesh.Vertex(Bark(turn + 0.07f, up), bark),
                mesh.Vertex(Bark(turn, up + 0.16f, proud: 0.3f), Colour.Hex(0xC49C5C))
            );
        }
        // Only the thinned last level passes a number of fronds, so it alone goes without the
        // cone.
        if (fronds is null)
        {
            var cone = new Vector3(0, height + 1, 0);
            mesh.AddClump(
                cone,
                new Vector3(0.8f, 1.5f, 0.8f),
                Colour.Hex(0xC9541E),
                Colour.Hex(0xFFA934),
                sides / 2 + 2
            );
        }
        return CycadCrown.ThinnedTo(fronds).AddTo(mesh, new Vector3(0, height - 0.1f, 0), pairs).Build();
    }

    /// <summary>Fronds around one point, from young, upright ones to old, spreading ones.</summary>
    private sealed record Rosette(
        int Fronds,
        float Length,
        float Width,
        float YoungRise,
        float OldRise,
        float Arch,
        Colour Inner,
        Colour Outer
    )
    {
        public float Hang { get; init; } = 0.25f;

        /// <summary>Fewer and wider fronds that fill the same outline from afar.</summary>
        public Rosette ThinnedTo(int? fronds) =>
            fronds is { } count
                ? this with
                {
                    Fronds = count,
                    Width = Width * MathF.Sqrt((float)Fronds / count) * 1.2f,
                }
                : this;

        /// <summary>Adds the fronds with so many pairs of leaflets each; with none they are plain outlines.</summary>
        public MeshBuilder AddTo(MeshBuilder mesh, Vector3 root, int pairs)
        {
            for (int i = 0; i < Fronds; i++)
            {
                // Goes from 0 for the first frond to 1 for the last, and sets length, brightness
                // and rise. It needs at least two fronds, since one would give 0 / 0.
                float age = i / (Fronds - 1f);
                // The youngest frond has 78% of the full length and the oldest all of it, before a
                // variation of 8% either way.
                float length = Length * (0.78f + 0.22f * age) * Vary(0.92f, 1.08f, i);
                var frond = new Frond(root, i * GoldenAngle, length, Width, Inner, Outer * (1.08f - 0.2f * age))
                {
                    Rise = float.Lerp(YoungRise, OldRise, age),
                    Arch = Arch,
                    Hang = Hang,
                };
                if (pairs > 0)
                    frond.AddFeathered(mesh, pairs);
                else
                    frond.AddPlain(mesh);
            }
            return mesh;
        }
    }
}
