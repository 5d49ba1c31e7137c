/*
 * Each kind is a patch of two meshes, near and far, built once in the static initialisers. Patch
 * holds the common settings, and most kinds override some of them using with. The mesh builders
 * scatter plants by index through OnDisc and vary them through Vary, so the result is repeatable.
 * Where near and far get equal counts, as for flowers and horsetails, each plant also keeps its
 * place when the level changes.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using static Fernwild.Content.World.Plants.Foliage;

namespace Fernwild.Content.World.Plants;

/// <summary>Grass, flowers and horsetails. Each mesh is a whole patch, as a few large instances draw faster than many small.</summary>
public static class Grasses
{
    private const float PatchRadius = 2.9f;
    private const int BladesPerTuft = 4;

    /// <summary>
    /// Static initialisers run in order, so this and Stem must come before the kinds that use them;
    /// otherwise Distances would be set to null. Daisies, Poppies and Lupins share this one array,
    /// so a change to an element would reach all three.
    /// </summary>
    private static readonly float[] FlowerDistances = [70, 170];
    private static readonly Colour Stem = Colour.Hex(0x4E9638);

    /// <summary>
    /// The far sward has 24 blades against 68, each twice as wide, so that much of the cover
    /// remains for about a third of the triangles.
    /// </summary>
    public static PlantKind Meadow { get; } =
        Patch("Meadow grass", Sward(17, 0.95f, 0.085f), Sward(6, 0.95f, 0.17f)) with
        {
            TakesGroundColour = true,
        };

    public static PlantKind Tall { get; } =
        Patch("Tall grass", Sward(7, 2.1f, 0.075f), Sward(3, 2.1f, 0.14f)) with
        {
            TakesGroundColour = true,
        };

    public static PlantKind Daisies { get; } = Flowers("Daisies", Colour.Hex(0xFFFDF4), Colour.Hex(0xFFD23C));
    public static PlantKind Poppies { get; } = Flowers("Poppies", Colour.Hex(0xF5563A), Colour.Hex(0xFFC93A));

    public static PlantKind Lupins { get; } =
        Patch("Lupins", Spikes(5, 3), Spikes(4, 1)) with
        {
            Distances = FlowerDistances,
        };

    public static PlantKind Horsetails { get; } =
        Patch("Horsetails", Canes(7, withWhorls: true), Canes(7, withWhorls: false)) with
        {
            Distances = [55, 220],
            Scale = (0.7f, 1.35f),
        };

    private static PlantKind Patch(string name, Mesh near, Mesh far) =>
        new()
        {
            Name = name,
            Levels = [near, far],
            Distances = [48, 120],
            Material = Material(wind: 0.3f) with { Translucency = 0.15f, HoldsSnow = 0.9f },
            Scale = (0.85f, 1.2f),
            HugsGround = true,
            CastsShadows = false,
        };

    private static Mesh Sward(int tufts, float height, float halfWidth)
    {
        var mesh = new MeshBuilder();
        for (int tuft = 0; tuft < tufts; tuft++)
        {
            var foot = OnDisc(tuft, tufts, PatchRadius).WithY(-0.12f);
            float tall = height * Vary(0.7f, 1.25f, tuft);
            for (int blade = 0; blade < BladesPerTuft; blade++)
            {
                // Each blade stays in its own quarter turn: blade 0 falls within 0 to 80 degrees
                // and blade 1 within 90 to 170, so that no two in a tuft point the same way.
                float yaw = blade * 360f / BladesPerTuft + Vary(0, 80, tuft, blade + 1);
                var lean = Heading(yaw) * Vary(0.2f, 0.6f, blade, tuft);
                var tip = foot + (lean + Vectors.Up * Vary(0.75f, 1.15f, tuft + 40, blade)) * tall;
                var high = new Colour(1, 0.97f, 0.86f) * Vary(0.86f, 1, tuft, 9);
                mesh.AddBlade(
                    foot + lean * 0.3f,
                    tip,
                    Heading(yaw + 70) * halfWidth,
                    new Colour(0.62f, 0.66f, 0.64f),
                    high
                );
            }
        }
        return mesh.Build();
    }

    private static PlantKind Flowers(string name, Colour petal, Colour heart) =>
        Patch(name, Blooms(7, petal, heart), Dots(7, petal)) with
        {
            Distances = FlowerDistances,
        };

    /// <summary>
    /// Blooms and Dots both place heads by this and must be given the same count, since OnDisc
    /// divides by it; otherwise flowers would jump as the level changes.
    /// </summary>
    private static Vector3 BloomAt(int index, int count) => OnDisc(index, count, 2).WithY(Vary(0.8f, 1.4f, index, 4));

    private static Mesh Blooms(int count, Colour petal, Colour heart)
    {
        const int petals = 5;
        var mesh = new MeshBuilder();
        for (int i = 0; i < count; i++)
        {
            var head = BloomAt(i, count);
            var tilt = Rotations.Euler(Vary(15, 45, i, 5), i * 97, 0);
            mesh.AddBlade(head.WithY(-0.1f), head, Heading(i * 97) * 0.05f, Stem, Stem);
            int centre = mesh.Vertex(head, heart, Vectors.Up);
            for (int j = 0; j < petals; j++)
            {
                int Corner(float turn, float reach) =>
                    mesh.Vertex(
                        head + tilt.Turn(Heading(j * 360f / petals + turn).WithY(0.3f)) * reach,
                        petal,
                        Vectors.Up
                    );
                // The petal spans 64 of its 72 degrees, which leaves a gap of 8 to the next. The
                // five share the centre vertex, so the heart colour fades into the petal colour.
                mesh.Quad(centre, Corner(-32, 0.2f), Corner(0, 0.3f), Corner(32, 0.2f));
            }
        }
        return mesh.Build();
    }

    private static Mesh Dots(int count, Colour petal)
    {
        var mesh = new MeshBuilder();
        for (int i = 0; i < count; i++)
        {
            var head = BloomAt(i, count);
            // The rise of 0.8 tilts the diamond by about 39 degrees, so that it shows from the
            // side as well as from above.
            var (along, across) = (Heading(i * 97).WithY(0.8f) * 0.17f, Heading(i * 97 + 90) * 0.21f);
            int Corner(Vector3 offset) => mesh.Vertex(head + offset, petal, Vectors.Up);
            mesh.Quad(Corner(along), Corner(across), Corner(-along), Corner(-across));
        }
        return mesh.Build();
    }

    private static Mesh Spikes(int count, int tiers)
    {
        var mesh = new MeshBuilder();
        for (int i = 0; i < count; i++)
        {
            var top = OnDisc(i, count, 1.5f).WithY(Vary(1.5f, 2.3f, i));
            mesh.AddBlade(top.WithY(-0.1f), top, Heading(i * 97) * 0.07f, Stem, Stem);
            for (int tier = 0; tier < tiers; tier++)
            {
                var apex = top + Vectors.Down * (0.26f * tier);
                // Tiers widen downward, and the lowest has radius 0.26 whatever their number:
                // three give 0.16, 0.21 and 0.26. The drop shrinks as tiers are added, so that the
                // whole spike stays about as long: 0.52 + 0.53 = 1.05 for three and 0.91 for one.
                float radius = 0.26f - 0.05f * (tiers - 1 - tier);
                mesh.AddSkirt(apex, radius, 1 - 0.19f * tiers + 0.1f, 4, Colour.Hex(0xD9BFFF), Colour.Hex(0x8460E6));
            }
        }
        return mesh.Build();
    }

    /// <summary>Jointed stalks, each with a ring of needles at every joint and a cone on top.</summary>
    private static Mesh Canes(int count, bool withWhorls)
    {
        const int joints = 4;
        const int needles = 6;
        var (green, fresh) = (Colour.Hex(0x3F8A3A), Colour.Hex(0xA3D25A));
        var mesh = new MeshBuilder();
        for (int i = 0; i < count; i++)
        {
            var foot = OnDisc(i, count, 1.7f).WithY(-0.3f);
            var top = (foot * 1.4f).WithY(Vary(3.4f, 6, i));
            if (!withWhorls)
            {
                // One broad blade between the same foot and top stands for stalk and needles
                // together.
                mesh.AddBlade(foot, top, Heading(i * 97) * 0.4f, green, fresh);
                continue;
            }

            mesh.Tube(3, 1, up => (Vector3.Lerp(foot, top, up), 0.13f - 0.07f * up, Colour.Lerp(green, fresh, up)));
            mesh.AddSkirt(top + Vectors.Up * 0.5f, 0.17f, 0.6f, 3, Colour.Hex(0xE0B868), Colour.Hex(0x8A5E30));
            for (int joint = 1; joint <= joints; joint++)
            {
                float up = 0.12f + 0.76f * joint / joints;
                var at = Vector3.Lerp(foot, top, up);
                for (int j = 0; j < needles; j++)
                {
                    // Adding 30 degrees per joint sets each ring's needles between those of the
                    // ring below. Their level reach shrinks from about 1.02 at the first joint to
                    // 0.59 at the last.
                    var reach = Heading(j * 360f / needles + joint * 30).WithY(0.6f) * (1.25f - 0.75f * up);
                    mesh.AddBlade(at, at + reach, Vectors.Up * 0.11f, green, fresh);
                }
            }
        }
        return mesh.Build();
    }
}
