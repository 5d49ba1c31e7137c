using Fernwild.Content.World.Plants;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using static Fernwild.Content.World.Plants.Foliage;

namespace Fernwild.Content.Home.Pieces.Models;

/// <summary>The shapes and arrangements that many pieces share.</summary>
internal static class Modelling
{
    /// <summary>The finest mesh of a wild plant, at another size.</summary>
    public static Mesh Grown(PlantKind kind, float scale) =>
        new MeshBuilder().Put(kind.Levels[0], default, 0, scale).Build();

    /// <summary>One mesh at full size in the middle, and smaller ones round it.</summary>
    public static Mesh Huddle(Mesh mesh, int count, float radius, float scale = 1)
    {
        var huddle = new MeshBuilder().Put(mesh, default, 0, scale);
        for (int i = 1; i < count; i++)
            huddle.Put(
                mesh,
                Heading(i * GoldenAngle) * radius * Vary(0.8f, 1, i),
                i * 83,
                scale * Vary(0.5f, 0.75f, i, 1)
            );
        return huddle.Build();
    }

    public static Mesh Recoloured(Mesh mesh, Func<Colour, Colour> change) =>
        new()
        {
            Positions = mesh.Positions,
            Normals = mesh.Normals,
            Colours = [.. mesh.Colours.Select(change)],
            Uvs = mesh.Uvs,
            Indices = mesh.Indices,
        };

    /// <summary>A point of the curve that leaves <paramref name="from"/> toward a corner and ends at <paramref name="to"/>.</summary>
    public static Vector3 Bend(Vector3 from, Vector3 corner, Vector3 to, float along) =>
        Vector3.Lerp(Vector3.Lerp(from, corner, along), Vector3.Lerp(corner, to, along), along);

    public static MeshBuilder Put(
        this MeshBuilder mesh,
        Mesh part,
        Vector3 place,
        float yaw,
        float scale = 1,
        float lean = 0
    ) => mesh.Append(part, place, Rotations.Euler(lean, yaw, 0), new Vector3(scale));

    /// <summary>A shape turned about the upright axis, from a profile that runs up the outside.</summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh,
        int sides,
        int steps,
        Func<float, float, (float Radius, float Height, Colour Colour)> at
    ) => mesh.Surface(sides, steps, closed: true, (around, along) =>
        {
            var (radius, height, colour) = at(around, along);
            return ((Heading(around * 360) * radius).WithY(height), colour);
        });

    /// <summary>A horn, a tooth or a spine: it bends by way of a corner and comes to a point.</summary>
    public static MeshBuilder AddSpike(
        this MeshBuilder mesh,
        Vector3 root,
        Vector3 corner,
        Vector3 tip,
        float radius,
        Colour low,
        Colour high
    ) =>
        mesh.Tube(radius < 0.3f ? 4 : 8, radius < 0.3f ? 2 : 8, along =>
            (Bend(root, corner, tip, along), radius * MathF.Pow(1 - along, 0.6f), Colour.Lerp(low, high, along))
        );

    /// <summary>An upturned flower of radius 1.</summary>
    public static Mesh Blossom(int petals, float cup, Colour inner, Colour outer, Colour heart)
    {
        var mesh = new MeshBuilder();
        for (int i = 0; i < petals; i++)
        {
            int Corner(float turn, float reach) =>
                mesh.Vertex(
                    (Heading((i + turn) * 360 / petals) * reach).WithY(cup * reach * reach + 0.03f * (i % 2)),
                    Colour.Lerp(inner, outer, reach),
                    Vectors.Up
                );
            var (root, left, right) = (Corner(0, 0), Corner(-0.5f, 0.72f), Corner(0.5f, 0.72f));
            mesh.Triangle(root, left, right);
            mesh.Quad(left, Corner(-0.17f, 1), Corner(0.17f, 1), right);
        }
        mesh.AddSkirt(Vectors.Up * 0.24f, 0.27f, 0.15f, 6, heart, heart * 0.85f);
        return mesh.Build();
    }
}
