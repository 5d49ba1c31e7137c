/*
 * Builds the meshes of garden plants from a few small parts repeated many times. A method first
 * builds a part such as a flower, a berry or a spot, then copies it into a larger MeshBuilder and
 * returns the built mesh. Stud spreads parts over a ball, and so covers the blossom clouds, the
 * bush and the toadstool caps. Sizes and angles hang on the loop indices, so changing a count or
 * the order of a loop reshapes the plant.
 */
using Fernwild.Content.World.Plants;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using static Fernwild.Content.Home.Pieces.Models.Modelling;
using static Fernwild.Content.World.Plants.Foliage;

namespace Fernwild.Content.Home.Pieces.Models;

/// <summary>The plants that grow only where a player has put them.</summary>
internal static class Greenery
{
    private static readonly Colour DarkLeaf = Colour.Hex(0x256A32);
    private static readonly Colour LightLeaf = Colour.Hex(0x7CC648);
    private static readonly Colour Pollen = Colour.Hex(0xFFD23C);

    /// <summary>A low, spreading tree under a cloud of blossom.</summary>
    public static Mesh Magnolia(Colour deep, Colour pale)
    {
        const int Billows = 9;
        const int Blooms = 34;
        var bark = Colour.Hex(0x7A6050);
        var bloom = Blossom(5, 0.5f, deep, Colour.Lerp(pale, Colour.White, 0.45f), Pollen);
        var mesh = new MeshBuilder();
        mesh.AddTrunk(new Vector3(0.8f, 21, 0), 1.1f, bark, 10, 5);
        for (int i = 0; i < Billows; i++)
        {
            // Runs from 0.03 for the first billow to 0.92 for the last, so inner billows sit near
            // 23.7 and outer ones droop to about 17, on branches that leave the trunk lower.
            float outward = (i + 0.3f) / Billows;
            var centre = OnDisc(i, Billows, 9).WithY(24 - 7.5f * outward);
            var radii = new Vector3(1, 0.7f, 1) * Vary(3.7f, 4.7f, i);
            mesh.AddBranch(new Vector3(0.2f, 14 - 6 * outward, 0), centre, 0.55f, bark);
            // The clump is a tenth smaller than the ball that carries the blooms, so it fills the
            // gaps behind them without swallowing them.
            mesh.AddClump(centre, radii * 0.9f, deep * 0.8f, pale * 0.92f, 7);
            for (int j = 0; j < Blooms; j++)
                Stud(mesh, bloom, centre, radii, j, Blooms, Vary(1, 1.45f, j, i), lowest: -0.6f);
        }
        return mesh.Build();
    }

    public static Mesh FlowerBed(Colour inner, Colour outer)
    {
        const int Flowers = 17;
        const int Leaves = 30;
        var bloom = Blossom(7, 0.3f, inner, outer, Pollen);
        var mesh = new MeshBuilder();
        for (int i = 0; i < Leaves; i++)
        {
            var root = OnDisc(i, Leaves, 2.2f);
            var leaf = new Frond(root, root.Yaw() + Vary(-40, 40, i), Vary(2, 2.9f, i, 1), 1.3f, DarkLeaf, LightLeaf);
            (leaf with { Rise = 62, Arch = 70, Hang = -0.3f }).AddPlain(mesh);
        }
        for (int i = 0; i < Flowers; i++)
        {
            var foot = OnDisc(i, Flowers, 2.1f);
            // Heads reach out past their feet and sink toward the edge, which domes the bed: a
            // foot 2 from the middle has its head 2.7 out and about 2.4 up.
            var head = (foot * 1.35f).WithY(3.9f - 0.75f * foot.Length() + Vary(-0.3f, 0.3f, i));
            // The corner stands straight above the foot, so the stem leaves the ground upright and
            // bends outward as it climbs.
            mesh.Tube(3, 2, up => (Bend(foot, foot.WithY(head.Y * 0.7f), head, up), 0.07f, LightLeaf * 0.8f));
            mesh.Put(bloom, head, foot.Yaw(), Vary(0.7f, 0.95f, i, 2), lean: 16 * foot.Length());
        }
        return mesh.Build();
    }

    public static Mesh BerryBush(Colour berries)
    {
        const int Mounds = 4;
        const int Leaves = 46;
        const int Berries = 20;
        // Stud puts a part's origin on the surface. This ball of radius 1 is centred 0.7 above its
        // origin, so the lowest 0.3 of it sinks in.
        var berry = new MeshBuilder().Ellipsoid(Vectors.Up * 0.7f, Vector3.One, berries, 6).Build();
        var sprig = Blossom(3, 0.35f, DarkLeaf, LightLeaf, DarkLeaf);
        var mesh = new MeshBuilder();
        for (int i = 0; i < Mounds; i++)
        {
            // Mound 0 is the tall one in the middle, and the rest stand round it at 120, 240 and
            // 360 degrees. A fifth mound would land on the second.
            var centre = (Heading(i * 120) * (i == 0 ? 0 : 1.8f)).WithY(i == 0 ? 2.8f : 1.3f);
            var radii = new Vector3(i == 0 ? 2.2f : 1.8f);
            mesh.AddClump(centre, radii * 0.88f, DarkLeaf * 0.7f, DarkLeaf * 1.2f, 7);
            for (int j = 0; j < Leaves; j++)
                Stud(mesh, sprig, centre, radii, j, Leaves, 0.8f, lowest: -0.5f);
            for (int j = 0; j < Berries; j++)
                Stud(mesh, berry, centre, radii * 1.06f, j, Berries, 0.27f, lowest: -0.3f);
        }
        return mesh.Build();
    }

    public static Mesh Toadstools(Colour cap)
    {
        const int Spots = 15;
        var cream = Colour.Hex(0xFFF3DA);
        var radii = new Vector3(2.3f, 1.5f, 2.3f);
        var spot = new MeshBuilder().Ellipsoid(default, new Vector3(1, 0.3f, 1), cream, 7).Build();
        // The three lathes meet: the stem rises to 3.8, the underside runs from there out to
        // radius 2.3 at 3.5, and the dome climbs from that same rim to 5. Moving one without its
        // neighbour opens a gap.
        var one = new MeshBuilder()
            .Lathe(10, 5, (_, up) => (0.85f - 0.4f * MathF.Sqrt(up), 4.2f * up - 0.4f, cream * (0.8f + 0.2f * up)))
            .Lathe(18, 1, (_, outward) => (radii.X * outward, 3.8f - 0.3f * outward, cream * 0.8f))
            .Lathe(18, 6, (_, up) =>
            {
                var (height, ring) = MathF.SinCos(up * MathF.PI / 2);
                return (radii.X * ring, 3.5f + radii.Y * height, cap * (0.85f + 0.2f * up));
            });
        for (int i = 0; i < Spots; i++)
            Stud(one, spot, Vectors.Up * 3.5f, radii, i, Spots, Vary(0.22f, 0.38f, i), lowest: 0.15f);
        return Huddle(one.Build(), 4, 2.7f);
    }

    /// <summary>A fallen trunk that ferns and toadstools have moved in on.</summary>
    public static Mesh OldLog() =>
        new MeshBuilder()
            .Append(Rocks.Log.Levels[0], default, scale: new Vector3(1.6f, 1.6f, 0.85f))
            .Put(Toadstools(Colour.Hex(0xF59A28)), new Vector3(0, 1.9f, -2.5f), 0, 0.36f)
            .Put(Ferns.KingFern.Levels[0], new Vector3(-1.9f, 0, 2.5f), 0, 0.75f)
            .Put(Ferns.KingFern.Levels[0], new Vector3(2, 0, -4), 90, 0.55f)
            .Build();

    /// <summary>Sets the n-th of a number of small things on a ball, facing outward, from its top down to a height.</summary>
    private static void Stud(
        MeshBuilder mesh,
        Mesh stud,
        Vector3 centre,
        Vector3 radii,
        int index,
        int count,
        float size,
        float lowest
    )
    {
        // Even steps of height cover a sphere evenly. The half step keeps clear of both ends: 34
        // blooms down to -0.6 run from 0.98 to -0.58. Lowest has to stay at -1 or above, or the
        // square root below can give NaN.
        float height = float.Lerp(1, lowest, (index + 0.5f) / count);
        // The centre's X turns the whole spiral, so that balls in different places don't repeat
        // one pattern.
        var outward = (Heading(index * GoldenAngle + centre.X * 50) * MathF.Sqrt(1 - height * height)).WithY(height);
        // Dividing by the radii gives the true normal of a flattened ball; outward alone would
        // tilt parts wrongly on its shoulders.
        var facing = Rotations.Between(Vectors.Up, (outward / radii).Unit()) * Rotations.Euler(0, index * 47, 0);
        mesh.Append(stud, centre + outward * radii, facing, new Vector3(size));
    }
}
