using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using static Fernwild.Content.World.Plants.Foliage;

namespace Fernwild.Content.World.Plants;

/// <summary>Broad trees with billowing crowns of fan-shaped leaves.</summary>
public static class Ginkgos
{
    private const int Billows = 10;

    private const float CrownBottom = 23;
    private const float CrownTop = 40;
    private const float CrownRadius = 9.5f;

    private static readonly Colour Bark = Colour.Hex(0x8A7158);

    public static PlantKind Golden { get; } = Kind("Golden ginkgo", Colour.Hex(0xDB9E22), Colour.Hex(0xFADC48));
    public static PlantKind Green { get; } = Kind("Green ginkgo", Colour.Hex(0x438430), Colour.Hex(0x9CCB48));

    private static PlantKind Kind(string name, Colour under, Colour top) =>
        new()
        {
            Name = name,
            Levels = [Leafy(under, top, isNear: true), Leafy(under, top, isNear: false), Far(under, top)],
            Distances = [150, 440, 1700],
            Material = Material(wind: 1.2f) with { Translucency = 0.7f },
            Obstacle = Obstacle.Trunk(1.6f, CrownTop - 6),
        };

    private static (Vector3 Centre, Vector3 Radii) Billow(int index)
    {
        float up = index / (Billows - 1f);
        float radius = Vary(5.2f, 6.8f, index, 3);
        var centre = Heading(index * GoldenAngle) * CrownRadius * MathF.Sqrt(1 - up * up) * Vary(0.8f, 1.05f, index);
        return (centre.WithY(float.Lerp(CrownBottom, CrownTop, up)), new Vector3(radius, radius * 0.72f, radius));
    }

    private static Mesh Leafy(Colour under, Colour top, bool isNear)
    {
        int fans = isNear ? 56 : 17;
        float fanSize = isNear ? 2.1f : 3.7f;
        var mesh = new MeshBuilder();
        mesh.AddTrunk(new Vector3(0.6f, CrownTop - 2, 0), 1.5f, Bark, isNear ? 10 : 5, isNear ? 5 : 1);
        for (int i = 0; i < Billows; i++)
        {
            var (centre, radii) = Billow(i);
            mesh.AddClump(centre, radii * 0.84f, under * 0.92f, top * 0.92f, isNear ? 7 : 4);
            if (isNear && i < Billows / 2)
                mesh.AddBranch(new Vector3(0, centre.Y - 10, 0), centre, 0.75f, Bark);
            AddFans(mesh, centre, radii * (isNear ? 0.8f : 0.64f), fans, fanSize, under, top);
        }
        return mesh.Build();
    }

    private static void AddFans(
        MeshBuilder mesh,
        Vector3 centre,
        Vector3 radii,
        int count,
        float size,
        Colour under,
        Colour top
    )
    {
        int seed = (int)(centre.Y * 10);
        for (int i = 0; i < count; i++)
        {
            float height = 1 - 2 * (i + 0.5f) / count;
            var outward = (Heading(i * GoldenAngle + seed) * MathF.Sqrt(1 - height * height)).WithY(height);
            var colour = Colour.Lerp(under, top, 0.62f + 0.4f * height + Vary(-0.25f, 0.25f, seed, i));
            var lie = Rotations.About(outward, Vary(0, 360, i, seed)).Turn(outward.Perpendicular()) * size;
            AddFan(mesh, centre + outward * radii, outward, lie, colour);
        }
    }

    /// <summary>A spray of leaves that lifts off the crown and breaks up its outline.</summary>
    private static void AddFan(MeshBuilder mesh, Vector3 stalk, Vector3 outward, Vector3 lie, Colour colour)
    {
        var along = lie * 0.76f + outward * lie.Length() * 0.65f;
        var across = Vector3.Cross(outward, lie) * 0.46f;
        var normal = (outward + Vectors.Up * 0.6f).Unit();
        mesh.Quad(
            mesh.Vertex(stalk, colour * 0.88f, normal),
            mesh.Vertex(stalk + along * 0.8f - across, colour, normal),
            mesh.Vertex(stalk + along * 1.05f, colour, normal),
            mesh.Vertex(stalk + along * 0.8f + across, colour, normal)
        );
    }

    private static Mesh Far(Colour under, Colour top)
    {
        var mesh = new MeshBuilder();
        mesh.AddTrunk(new Vector3(0, CrownBottom, 0), 1.8f, Bark, 3, 1);
        var centre = new Vector3(0, (CrownBottom + CrownTop) / 2, 0);
        mesh.AddClump(centre, new Vector3(12, 11, 12), under, top, 5);
        AddFans(mesh, centre, new Vector3(9), count: 12, size: 8, under, top);
        return mesh.Build();
    }
}
