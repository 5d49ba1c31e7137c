namespace Fernwild.Engine.Terrain;

/// <summary>
/// A square grid of ground heights, queried in world space. Each cell is two flat triangles, split along the diagonal
/// from its lowest column and row to its highest, so what is stood on is exactly what is drawn.
/// </summary>
public sealed class HeightField
{
    private readonly float[] heights;

    /// <summary>A flat field at the height of <paramref name="origin"/>.</summary>
    public HeightField(int resolution, Vector3 size, Vector3 origin = default)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(resolution, 2);
        if (!(size.X > 0 && size.Y > 0 && size.Z > 0))
            throw new ArgumentOutOfRangeException(nameof(size), size, "A height field needs a positive size.");

        Resolution = resolution;
        Size = size;
        Origin = origin;
        CellSize = new Vector2(size.X, size.Z) / (resolution - 1);
        heights = new float[resolution * resolution];
    }

    /// <summary>Raised after an edit, with the samples that it replaced.</summary>
    public event Action<SampleArea>? Changed;

    /// <summary>Samples along each side: one more than there are cells.</summary>
    public int Resolution { get; }

    /// <summary>Extent along x and z; y is the height that a normalised sample of 1 stands for.</summary>
    public Vector3 Size { get; }

    /// <summary>The corner with the lowest x and z, at the height of a sample of 0.</summary>
    public Vector3 Origin { get; }

    /// <summary>Distance between neighbouring samples along x and z.</summary>
    public Vector2 CellSize { get; }

    /// <summary>A field whose world heights come from a function of world x and z, called from many threads.</summary>
    public static HeightField Generate(int resolution, Vector3 size, Vector3 origin, Func<Vector2, float> heightAt)
    {
        var field = new HeightField(resolution, size, origin);
        var corner = new Vector2(origin.X, origin.Z);
        Parallel.For(0, resolution, row =>
        {
            for (int column = 0; column < resolution; column++)
            {
                float height = heightAt(corner + new Vector2(column, row) * field.CellSize) - origin.Y;
                field.heights[row * resolution + column] = Math.Clamp(height / size.Y, 0, 1);
            }
        });
        return field;
    }

    /// <summary>An independent copy, so that a scene can edit ground that is cached for the process.</summary>
    public HeightField Clone()
    {
        var copy = new HeightField(Resolution, Size, Origin);
        heights.CopyTo(copy.heights, 0);
        return copy;
    }

    public bool Contains(float x, float z) =>
        x >= Origin.X && z >= Origin.Z && x <= Origin.X + Size.X && z <= Origin.Z + Size.Z;

    /// <summary>World height of one sample. Indices beyond the grid read its rim.</summary>
    public float SampleHeight(int column, int row)
    {
        int last = Resolution - 1;
        return Origin.Y + heights[Math.Clamp(row, 0, last) * Resolution + Math.Clamp(column, 0, last)] * Size.Y;
    }

    public Vector3 SamplePoint(int column, int row) =>
        new(Origin.X + column * CellSize.X, SampleHeight(column, row), Origin.Z + row * CellSize.Y);

    /// <summary>The smooth normal at one sample.</summary>
    public Vector3 SampleNormal(int column, int row) =>
        NormalFrom(
            SampleHeight(column - 1, row),
            SampleHeight(column + 1, row),
            SampleHeight(column, row - 1),
            SampleHeight(column, row + 1)
        );

    /// <summary>World height of the surface. Points beyond the field read its rim.</summary>
    public float HeightAt(float x, float z)
    {
        var (column, row, u, v) = Locate(x, z);
        float near = SampleHeight(column, row);
        float far = SampleHeight(column + 1, row + 1);
        if (u >= v)
        {
            float right = SampleHeight(column + 1, row);
            return near + (right - near) * u + (far - right) * v;
        }

        float ahead = SampleHeight(column, row + 1);
        return near + (ahead - near) * v + (far - ahead) * u;
    }

    public float HeightAt(Vector3 point) => HeightAt(point.X, point.Z);

    /// <summary>The point of the surface above or below (x, z).</summary>
    public Vector3 PointAt(float x, float z) => new(x, HeightAt(x, z), z);

    /// <summary>The smooth normal, blended between the four nearest samples.</summary>
    public Vector3 NormalAt(float x, float z)
    {
        var (column, row, u, v) = Locate(x, z);
        // The four corners of the cell are each a neighbour of two of the others, so they are read once.
        float corner = SampleHeight(column, row);
        float right = SampleHeight(column + 1, row);
        float ahead = SampleHeight(column, row + 1);
        float across = SampleHeight(column + 1, row + 1);
        var near = Vector3.Lerp(
            NormalFrom(SampleHeight(column - 1, row), right, SampleHeight(column, row - 1), ahead),
            NormalFrom(corner, SampleHeight(column + 2, row), SampleHeight(column + 1, row - 1), across),
            u
        );
        var far = Vector3.Lerp(
            NormalFrom(SampleHeight(column - 1, row + 1), across, corner, SampleHeight(column, row + 2)),
            NormalFrom(ahead, SampleHeight(column + 2, row + 1), right, SampleHeight(column + 1, row + 2)),
            u
        );
        return Vector3.Normalize(Vector3.Lerp(near, far, v));
    }

    public Vector3 NormalAt(Vector3 point) => NormalAt(point.X, point.Z);

    /// <summary>The normal of the flat triangle under (x, z), for contacts.</summary>
    public Vector3 FaceNormalAt(float x, float z)
    {
        var (column, row, u, v) = Locate(x, z);
        float near = SampleHeight(column, row);
        float far = SampleHeight(column + 1, row + 1);
        float side = u >= v ? SampleHeight(column + 1, row) : SampleHeight(column, row + 1);
        var (riseX, riseZ) = u >= v ? (side - near, far - side) : (far - side, side - near);
        return Vector3.Normalize(new Vector3(-riseX / CellSize.X, 1, -riseZ / CellSize.Y));
    }

    /// <summary>Copies out normalised heights (0 to 1 of <see cref="Size"/>.Y), indexed [row, column].</summary>
    public float[,] ReadBlock(int column, int row, int columns, int rows)
    {
        RequireInside(new SampleArea(column, row, columns, rows));
        var block = new float[rows, columns];
        for (int r = 0; r < rows; r++)
        for (int c = 0; c < columns; c++)
            block[r, c] = heights[(row + r) * Resolution + column + c];
        return block;
    }

    /// <summary>Replaces samples with a block like those of <see cref="ReadBlock"/>, clamped to 0 to 1.</summary>
    public void WriteBlock(int column, int row, float[,] block)
    {
        var area = new SampleArea(column, row, block.GetLength(1), block.GetLength(0));
        RequireInside(area);
        foreach (float height in block)
        {
            if (float.IsNaN(height))
                throw new ArgumentException("The block holds a height that is not a number.", nameof(block));
        }

        for (int r = 0; r < area.Rows; r++)
        for (int c = 0; c < area.Columns; c++)
            heights[(row + r) * Resolution + column + c] = Math.Clamp(block[r, c], 0, 1);
        Changed?.Invoke(area);
    }

    private void RequireInside(SampleArea area)
    {
        bool inside =
            area is { Column: >= 0, Row: >= 0, Columns: >= 0, Rows: >= 0 }
            && area.Columns <= Resolution - area.Column
            && area.Rows <= Resolution - area.Row;
        if (!inside)
            throw new ArgumentOutOfRangeException(nameof(area), area, $"The field has {Resolution} samples a side.");
    }

    /// <summary>The smooth normal at a sample, from the heights of its neighbours along x and along z.</summary>
    private Vector3 NormalFrom(float left, float right, float behind, float ahead)
    {
        float slopeX = (right - left) / (2 * CellSize.X);
        float slopeZ = (ahead - behind) / (2 * CellSize.Y);
        return Vector3.Normalize(new Vector3(-slopeX, 1, -slopeZ));
    }

    /// <summary>The cell under a point, and how far across it the point lies.</summary>
    private (int Column, int Row, float U, float V) Locate(float x, float z)
    {
        int cells = Resolution - 1;
        float gridX = Math.Clamp((x - Origin.X) / CellSize.X, 0, cells);
        float gridZ = Math.Clamp((z - Origin.Z) / CellSize.Y, 0, cells);
        int column = Math.Min((int)gridX, cells - 1);
        int row = Math.Min((int)gridZ, cells - 1);
        return (column, row, gridX - column, gridZ - row);
    }
}
