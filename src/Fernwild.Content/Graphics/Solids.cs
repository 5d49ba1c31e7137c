using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Content.Graphics;

/// <summary>The simple solids from which props, treasure and portals are put together.</summary>
internal static class Solids
{
    /// <summary>A smooth body of revolution about y. The outline runs from bottom to top; repeat a point for a sharp edge.</summary>
    public static Mesh Lathe(int sides, params (float Radius, float Y, Colour Colour)[] outline) =>
        new MeshBuilder()
            .Surface(sides, outline.Length - 1, closed: true, (u, v) =>
            {
                var (radius, y, colour) = outline[(int)MathF.Round(v * (outline.Length - 1))];
                var (sin, cos) = MathF.SinCos(u * MathF.Tau);
                return (new(sin * radius, y, cos * radius), colour);
            })
            .Build();

    /// <summary>A pointed, five-sided crystal that stands on the origin, 1 tall.</summary>
    public static Mesh Crystal(float radius, Colour foot, Colour tip) =>
        Faceted(
            Lathe(5, (0, 0, foot), (radius * 0.7f, 0, foot), (radius, 0.68f, Colour.Lerp(foot, tip, 0.6f)), (0, 1, tip))
        );

    /// <summary>A rough-hewn stone about the origin, between a ball and a block.</summary>
    public static Mesh Stone(Vector3 halfSize, Colour colour, int seed)
    {
        var ball = new MeshBuilder().Surface(8, 5, closed: true, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            var (ring, height) = MathF.SinCos(v * MathF.PI);
            var way = new Vector3(sin * ring, -height, cos * ring);
            var size = Vector3.Abs(way);
            float toBlock = 1 / MathF.Max(size.X, MathF.Max(size.Y, size.Z));
            float rough = Noise.At(way.XZ() * 1.7f + new Vector2(way.Y * 2.3f, 0), seed);
            return (way * halfSize * (float.Lerp(1, toBlock, 0.6f) + rough * 0.16f), colour * (1 + rough * 0.16f));
        });
        return Faceted(ball.Build());
    }

    public static Mesh Block(Vector3 size, Colour colour)
    {
        var block = new MeshBuilder();
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
        foreach (var normal in new[] { axis, -axis })
        {
            var across = new Vector3(axis.Z, axis.X, axis.Y);
            var along = Vector3.Cross(normal, across);
            Vector3[] corners = [-across - along, across - along, across + along, along - across];
            block.Face(colour, [.. corners.Select(corner => (normal + corner) * size / 2)]);
        }
        return block.Build();
    }

    /// <summary>A square that faces along z, 2 wide, for a texture.</summary>
    public static Mesh Sheet() =>
        new MeshBuilder().Surface(1, 1, closed: false, (u, v) => (new(u * 2 - 1, v * 2 - 1, 0), Colour.White)).Build();

    /// <summary>The same shape with every triangle lit flat, but for a share of the roundness that it had.</summary>
    public static Mesh Faceted(Mesh smooth, float roundness = 0)
    {
        var flat = new MeshBuilder();
        foreach (int[] corners in smooth.Indices.Chunk(3))
        {
            var (a, b, c) = (smooth.Positions[corners[0]], smooth.Positions[corners[1]], smooth.Positions[corners[2]]);
            var face = Vector3.Cross(b - a, c - a).Unit();
            int Copy(int i) =>
                flat.Vertex(smooth.Positions[i], smooth.Colours[i], face + smooth.Normals[i] * roundness);
            flat.Triangle(Copy(corners[0]), Copy(corners[1]), Copy(corners[2]));
        }
        return flat.Build();
    }
}
