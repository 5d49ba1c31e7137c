using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Terrain;

namespace Fernwild.Graphics.Ground;

/// <summary>
/// A square of ground in a quadtree. Every patch has the same number of cells, so a parent is half as fine as its
/// children. A skirt hangs from each edge and hides the gap to a neighbour of another fineness.
/// </summary>
internal sealed class GroundPatch
{
    private const int Cells = 16;

    private readonly HeightField field;
    private readonly int firstColumn;
    private readonly int firstRow;
    private readonly int stride;
    private readonly GroundPatch[] children;
    private float skirtDepth;
    private Mesh? mesh;

    private GroundPatch(HeightField field, int firstColumn, int firstRow, int stride)
    {
        (this.field, this.firstColumn, this.firstRow, this.stride) = (field, firstColumn, firstRow, stride);
        var half = Cells * stride / 2;
        children =
        [
            .. Enumerable
                .Range(0, stride > 1 ? 4 : 0)
                .Select(corner => (Column: firstColumn + corner % 2 * half, Row: firstRow + corner / 2 * half))
                .Where(start => Math.Max(start.Column, start.Row) < field.Resolution - 1)
                .Select(start => new GroundPatch(field, start.Column, start.Row, stride / 2)),
        ];
        Measure();
    }

    public Bounds Box { get; private set; }

    /// <summary>How far, at most, its mesh lies from the true ground.</summary>
    public float Error { get; private set; }

    public Mesh Mesh => mesh ??= Build();

    public static GroundPatch Covering(HeightField field) =>
        new(field, 0, 0, (int)BitOperations.RoundUpToPowerOf2((uint)(field.Resolution - 2) / Cells + 1));

    /// <summary>Lists the coarsest patches in view that are fine enough for their distance.</summary>
    /// <param name="tolerance">The error allowed, as a share of the distance.</param>
    /// <param name="exactWithin">Nearer than this, the ground is drawn exactly.</param>
    public void Select(in Pass pass, float tolerance, float exactWithin, List<(GroundPatch, float)> chosen)
    {
        var distance = Box.DistanceTo(pass.Eye);
        if (distance > pass.Reach || !pass.Frustum.Touches(Box))
            return;
        // Haze is worked out at the vertices, so even level ground must not get too coarse for its distance.
        var isFineEnough = Error <= distance * tolerance && distance > MathF.Max(exactWithin, Box.HalfSize.X);
        if (isFineEnough || children.Length == 0)
        {
            chosen.Add((this, distance));
            return;
        }
        foreach (var child in children)
            child.Select(pass, tolerance, exactWithin, chosen);
    }

    /// <summary>Follows an edit of the heights.</summary>
    public void Refresh(SampleArea edited)
    {
        // A sample also tilts the normals of its neighbours.
        var span = Cells * stride + 1;
        if (
            edited.Column > firstColumn + span
            || edited.Row > firstRow + span
            || edited.Column + edited.Columns < firstColumn
            || edited.Row + edited.Rows < firstRow
        )
            return;
        foreach (var child in children)
            child.Refresh(edited);
        Measure();
        mesh = null;
    }

    private (int Column, int Row) Sample(int x, int z) =>
        (Math.Min(firstColumn + x, field.Resolution - 1), Math.Min(firstRow + z, field.Resolution - 1));

    private Vector3 Point(int x, int z)
    {
        var (column, row) = Sample(x, z);
        return field.SamplePoint(column, row);
    }

    private void Measure()
    {
        var step = Math.Max(1, stride / 2);
        var (min, max) = (Point(0, 0), Point(0, 0));
        var worst = 0f;
        for (var z = 0; z <= Cells * stride; z += step)
        for (var x = 0; x <= Cells * stride; x += step)
        {
            // A sample that only the children have lies midway along one of this patch's edges or diagonals.
            var (point, offX, offZ) = (Point(x, z), x % stride, z % stride);
            var drawn = (Point(x - offX, z - offZ).Y + Point(x + offX, z + offZ).Y) / 2;
            worst = MathF.Max(worst, MathF.Abs(point.Y - drawn));
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        foreach (var child in children)
        {
            worst = MathF.Max(worst, child.Error);
            (min, max) = (Vector3.Min(min, child.Box.Min), Vector3.Max(max, child.Box.Max));
        }
        Error = worst;
        Box = Bounds.Between(min, max);
        skirtDepth = Error * 2 + field.CellSize.X * stride;
    }

    private Mesh Build()
    {
        var builder = new MeshBuilder();
        for (var z = 0; z <= Cells; z++)
        for (var x = 0; x <= Cells; x++)
            AddVertex(builder, x, z, 0);
        for (var z = 0; z < Cells; z++)
        for (var x = 0; x < Cells; x++)
            builder.Quad(Index(x, z), Index(x, z + 1), Index(x + 1, z + 1), Index(x + 1, z));

        AddSkirt(builder, 0, 0, 1, 0);
        AddSkirt(builder, Cells, 0, 0, 1);
        AddSkirt(builder, Cells, Cells, -1, 0);
        AddSkirt(builder, 0, Cells, 0, -1);
        return builder.Build();
    }

    private void AddSkirt(MeshBuilder builder, int x, int z, int stepX, int stepZ)
    {
        var below = AddVertex(builder, x, z, skirtDepth);
        for (var i = 0; i < Cells; i++, x += stepX, z += stepZ)
        {
            var nextBelow = AddVertex(builder, x + stepX, z + stepZ, skirtDepth);
            builder.Quad(Index(x, z), Index(x + stepX, z + stepZ), nextBelow, below);
            below = nextBelow;
        }
    }

    private int AddVertex(MeshBuilder builder, int x, int z, float drop)
    {
        var (column, row) = Sample(x * stride, z * stride);
        var position = field.SamplePoint(column, row) + Vectors.Down * drop;
        return builder.Vertex(position, Colour.White, field.SampleNormal(column, row));
    }

    private static int Index(int x, int z) => z * (Cells + 1) + x;
}
