/*
 * Models underwater growth in code, building the meshes once when the class is initialised and
 * keeping them in static properties. The mesh builders take counts of forks, sides, ribs or
 * leaves, so that one method yields both a detailed mesh and a sparser one for the far level.
 * Coral joins such a pair to the settings shared by life under water. Carpet and Kelp start from
 * what Coral returns and replace a few of those settings, so a change in Coral reaches them too.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using static Fernwild.Content.World.Plants.Foliage;

namespace Fernwild.Content.World.Plants;

/// <summary>What grows under water: corals, sponges, anemones, sea grass and kelp.</summary>
public static class SeaLife
{
    /// <summary>The height of the tallest kelp, which needs at least that much water.</summary>
    public const float KelpHeight = 24;

    public static PlantKind Staghorn { get; } = Coral("Staghorn coral", Antlers(3), Antlers(2), wind: 0);
    public static PlantKind BrainCoral { get; } = Coral("Brain coral", Domes(3, 11), Domes(1, 6), wind: 0);
    public static PlantKind SeaFan { get; } = Coral("Sea fan", Fan(9, 6), Fan(6, 0), wind: 0.5f);
    public static PlantKind TubeSponge { get; } = Coral("Tube sponge", Tubes(6, 6), Tubes(4, 3), wind: 0.15f);

    /// <summary>
    /// Scale ends at 1 here instead of Coral's 1.5. The taller stipe tops out at 20 - 0.6 = 19.4,
    /// within KelpHeight, but at 1.5 it would reach 29.1 and stand out of water that is only 24
    /// deep.
    /// </summary>
    public static PlantKind Kelp { get; } =
        Coral("Kelp", Stipes(13), Stipes(6), wind: 3.5f) with
        {
            Scale = (0.55f, 1),
            HugsGround = false,
        };

    public static PlantKind Anemones { get; } =
        Carpet("Anemones", Tufts(3, 9, 1.2f, 0.9f, Colour.Hex(0xE83A4A), Colour.Hex(0xFFD0A0)));

    public static PlantKind SeaGrass { get; } =
        Carpet("Sea grass", Tufts(4, 4, 2.4f, 0.3f, Colour.Hex(0x2C7A48), Colour.Hex(0x9CD86A)));

    /// <summary>
    /// Coral wants two meshes, but both lists are replaced here, which leaves one mesh with one
    /// distance. Change Levels and Distances together, so that they stay equally long.
    /// </summary>
    private static PlantKind Carpet(string name, Mesh mesh) =>
        Coral(name, mesh, mesh, wind: 0.6f) with
        {
            Levels = [mesh],
            Distances = [120],
        };

    private static Mesh Tufts(int count, int strands, float height, float splay, Colour foot, Colour tips)
    {
        var mesh = new MeshBuilder();
        for (int i = 0; i < count * strands; i++)
        {
            // The integer division gives a run of blades the same root: with 9 strands, blades 0
            // to 8 form the first tuft and 9 to 17 the second.
            var root = OnDisc(i / strands, count, 2).WithY(-0.2f);
            var lean = Heading(i * GoldenAngle) * splay * Vary(0.3f, 1, i);
            var tip = root + (lean + Vectors.Up * Vary(0.7f, 1.1f, i, 1)) * height;
            // The width runs at right angles to the lean, so that a blade bends over its flat
            // side.
            mesh.AddBlade(root + lean * 0.3f, tip, Heading(i * GoldenAngle + 90) * 0.17f, foot, tips);
        }
        return mesh.Build();
    }

    private static PlantKind Coral(string name, Mesh near, Mesh far, float wind) =>
        new()
        {
            Name = name,
            Levels = [near, far],
            Distances = [70, 210],

            // A little light of their own keeps their colours alive through the blue of the water.
            Material = Material(wind) with
            {
                HoldsSnow = 0,
                Emission = new Colour(0.1f, 0.02f, 0.02f),
            },
            Scale = (0.7f, 1.5f),
            HugsGround = true,
            CastsShadows = false,
        };

    private static Mesh Antlers(int forks)
    {
        var (foot, tips) = (Colour.Hex(0xE0305E), Colour.Hex(0xFF9A9A));
        var mesh = new MeshBuilder();
        int made = 0;
        void Grow(Vector3 start, Vector3 direction, int depth)
        {
            // The count runs on through all five stems, so that no two branches vary by the same
            // index.
            int index = made++;
            // Dividing by forks keeps the coral about equally large however often it branches, so
            // the near and far meshes match in size.
            var end = start + direction * Vary(1.4f, 2, index) * 3 / forks;
            // How far along the way from root to outermost tip a point lies, from 0 to 1. With 3
            // forks, depth 0 ends at 1/3 and depth 1 begins there, so radius and colour run on
            // without a step.
            float Grown(float along) => (depth + along) / forks;
            mesh.Tube(3, 1, along =>
                (Vector3.Lerp(start, end, along), 0.44f - 0.36f * Grown(along), Colour.Lerp(foot, tips, Grown(along)))
            );
            // Three forks give 1 + 2 + 4 = 7 tubes a stem, and two give 3. The two children leave
            // on opposite sides, and start 0.15 back inside their parent to hide the joint.
            for (int i = 0; i < 2 && depth + 1 < forks; i++)
                Grow(
                    end - direction * 0.15f,
                    (direction + Heading(index * 70 + i * 180).WithY(0.5f) * 0.6f).Unit(),
                    depth + 1
                );
        }

        for (int i = 0; i < 5; i++)
            Grow(Vectors.Down * 0.4f, Heading(i * 72).WithY(Vary(0.6f, 2, i)).Unit(), 0);
        return mesh.Build();
    }

    private static Mesh Domes(int count, int sides)
    {
        // One colour for each dome, so count must not exceed 3.
        Colour[] colours = [Colour.Hex(0xFF8A3A), Colour.Hex(0x7FD08A), Colour.Hex(0xFF5A70)];
        var mesh = new MeshBuilder();
        for (int i = 0; i < count; i++)
        {
            float radius = 2.3f / (1 + 0.6f * i);
            var centre = (Heading(i * GoldenAngle) * (i == 0 ? 0 : 2.7f)).WithY(radius * 0.25f);
            mesh.AddClump(centre, new Vector3(radius, radius * 0.8f, radius), colours[i] * 0.55f, colours[i], sides);
        }
        return mesh.Build();
    }

    /// <summary>Feathery ribs spread in one upright plane.</summary>
    private static Mesh Fan(int ribs, int pairs)
    {
        var flat = new MeshBuilder();
        for (int i = 0; i < ribs; i++)
        {
            // Needs at least two ribs, as a single one would divide zero by zero.
            float yaw = float.Lerp(-58, 58, i / (ribs - 1f));
            var rib = new Frond(
                default,
                yaw,
                Vary(4.6f, 5.6f, i),
                13f / ribs,
                Colour.Hex(0x7A2CA8),
                Colour.Hex(0xF08AE6)
            );
            if (pairs > 0)
                rib.AddFeathered(flat, pairs);
            else
                rib.AddPlain(flat);
        }
        // The ribs are laid out flat, then tipped by 80 degrees to stand nearly upright, with the
        // foot sunk by 0.3.
        return new MeshBuilder().Append(flat.Build(), Vectors.Down * 0.3f, Rotations.Euler(-80, 0, 0)).Build();
    }

    private static Mesh Tubes(int count, int sides)
    {
        var mesh = new MeshBuilder();
        for (int i = 0; i < count; i++)
        {
            var foot = OnDisc(i, count, 1.1f).WithY(-0.4f);
            // Stretching the foot's offset by 1.9 makes the tubes lean apart as they rise.
            var top = (foot * 1.9f).WithY(Vary(2, 4.6f, i, 2));
            mesh.Tube(sides, 2, up =>
                (
                    Vector3.Lerp(foot, top, up),
                    0.3f + 0.3f * MathF.Sin(up * 2.2f),
                    Colour.Lerp(Colour.Hex(0xF0501A), Colour.Hex(0xFFD23A), up)
                )
            );
        }
        return mesh.Build();
    }

    private static Mesh Stipes(int leaves)
    {
        var (dark, golden) = (Colour.Hex(0x2F5E22), Colour.Hex(0xB4B83A));
        var mesh = new MeshBuilder();
        for (int stipe = 0; stipe < 2; stipe++)
        {
            // The stipes are 20 and 15 high; the 4 held back from KelpHeight leave room for the
            // topmost leaves.
            float height = (KelpHeight - 4) * (1 - 0.25f * stipe);
            var side = Heading(stipe * 160);
            Vector3 At(float up) => (side * (0.8f + 0.7f * MathF.Sin(up * 6))).WithY(up * height - 0.6f);
            // The division drops the remainder, giving 4 for 13 leaves and 2 for 6; fewer than 3
            // leaves would give 0.
            mesh.Tube(3, leaves / 3, up => (At(up), 0.13f, dark));
            for (int i = 1; i <= leaves; i++)
            {
                float up = (float)i / leaves;
                // Fewer leaves are made wider, about 1.04 for 13 and 1.67 for 6, so that the far
                // mesh looks as full.
                var leaf = new Frond(
                    At(up),
                    i * GoldenAngle,
                    5.6f,
                    0.5f + 7f / leaves,
                    dark,
                    Colour.Lerp(dark, golden, 0.4f + up)
                );
                (leaf with { Rise = 25, Arch = -55, Hang = 0.3f }).AddPlain(mesh);
            }
        }
        return mesh.Build();
    }
}
