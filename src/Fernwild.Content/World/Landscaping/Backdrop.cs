using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Content.World.Landscaping;

/// <summary>
/// One sector of the country beyond a land's square, which carries its hills and its sea bed on to the horizon. The mesh
/// is coarse; gullies, woods and snow lines are painted on it.
/// </summary>
public sealed class Backdrop
{
    private const int Sectors = 16;
    private const int Steps = 16;
    private const int Rings = 28;
    private const int TexelsPerStep = 5;
    private const int TexelsPerRing = 4;
    private const int Columns = Steps * TexelsPerStep + 1;
    private const int Rows = Rings * TexelsPerRing + 1;

    /// <summary>A ring inside the first dives under the land's rim, so that no crack shows between the two.</summary>
    private const float TuckWidth = 24;
    private const float TuckDepth = 45;

    private static readonly Colour Treetops = Colour.Hex(0x2A5E3C);

    private Backdrop(ILandDesign design, int sector)
    {
        var points = Sample(design, sector);
        Mesh = Shape(design, sector, points);
        Texture = Texture.Paint(Columns, Rows, uv => Paint(design, points, (int)(uv.X * Columns), (int)(uv.Y * Rows)));
    }

    /// <summary>In world space.</summary>
    public Mesh Mesh { get; }
    public Texture Texture { get; }

    internal static Backdrop[] Around(ILandDesign design) =>
        [.. Enumerable.Range(0, Sectors).AsParallel().AsOrdered().Select(sector => new Backdrop(design, sector))];

    private static Vector3[,] Sample(ILandDesign design, int sector)
    {
        var points = new Vector3[Columns, Rows];
        for (int row = 0; row < Rows; row++)
        for (int column = 0; column < Columns; column++)
        {
            float outward = row / (Rows - 1f);
            points[column, row] = PointAt(
                design,
                sector,
                column,
                design.BackdropDepth * outward * (0.7f + 0.3f * outward)
            );
        }
        return points;
    }

    private static Mesh Shape(ILandDesign design, int sector, Vector3[,] points)
    {
        var mesh = new MeshBuilder();
        for (int ring = -1; ring <= Rings; ring++)
        for (int step = 0; step <= Steps; step++)
        {
            var (column, row) = (step * TexelsPerStep, Math.Max(0, ring) * TexelsPerRing);
            var point =
                ring < 0 ? PointAt(design, sector, column, -TuckWidth) + Vectors.Down * TuckDepth : points[column, row];
            var uv = new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows);
            int vertex = mesh.Vertex(point, Colour.White, NormalAt(points, column, row, reach: 3), uv);
            if (ring >= 0 && step > 0)
                mesh.Quad(vertex, vertex - Steps - 1, vertex - Steps - 2, vertex - 1);
        }
        return mesh.Build();
    }

    private static Colour Paint(ILandDesign design, Vector3[,] points, int column, int row)
    {
        var point = points[column, row];
        var normal = NormalAt(points, column, row, reach: 1);
        var habitat = design.HabitatAt(point, normal);
        var woods = Treetops * float.Lerp(0.75f, 1.3f, Noise.Hash(column, row, 1));
        var colour = Colour.Lerp(GroundPalette.At(point, habitat), woods, habitat.ConiferWood * habitat.Soil);

        // Folds too fine for the mesh are shaded as the mid-morning sun would shade them.
        float fold = Vector3.Dot(normal - NormalAt(points, column, row, reach: 3), new Vector3(0.6f, 0.5f, -0.5f));
        return (colour * (0.96f + 0.8f * fold)).WithAlpha(1);
    }

    /// <summary>The ground on a square that lies so far outside the land. Sectors and columns run clockwise round it.</summary>
    private static Vector3 PointAt(ILandDesign design, int sector, int column, float beyond)
    {
        float sides = (sector + column / (Columns - 1f)) * 4 / Sectors;
        float along = (sides - (int)sides) * 2 - 1;
        Vector2 onSquare = ((int)sides % 4) switch
        {
            0 => new(along, 1),
            1 => new(1, -along),
            2 => new(-along, -1),
            _ => new(-1, along),
        };
        var map = new Vector2(design.Side / 2) + onSquare * (design.Side / 2 + beyond);
        return new Vector3(map.X, design.HeightAt(map), map.Y);
    }

    private static Vector3 NormalAt(Vector3[,] points, int column, int row, int reach)
    {
        var round = points[Math.Min(column + reach, Columns - 1), row] - points[Math.Max(column - reach, 0), row];
        var outward = points[column, Math.Min(row + reach, Rows - 1)] - points[column, Math.Max(row - reach, 0)];
        return Vector3.Cross(outward, round).Unit();
    }
}
