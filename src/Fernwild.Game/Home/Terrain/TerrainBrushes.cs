using Fernwild.Engine.Core;
using Fernwild.Engine.Terrain;
using static Fernwild.Game.Home.Terrain.HeightmapSamples;

namespace Fernwild.Game.Home.Terrain;

/// <summary>
/// Brushes that raise, sink, smooth and flatten the ground, which the ponds dig with. An opacity is a height in world
/// units and a size is in samples; a brush off the terrain does nothing.
/// </summary>
public static class TerrainBrushes
{
    private const float LeastSmoothing = 0.05f;

    public static void Rise(HeightField terrain, Vector3 point, float opacity, int size, bool amass) =>
        Rise(terrain, IndexOn(terrain, point), opacity, size, amass);

    public static void Rise(HeightField terrain, int[] index, float opacity, int size, bool amass)
    {
        if (Patch(terrain, index, size) is not { } patch)
            return;
        var block = terrain.ReadBlock(patch.Column, patch.Row, patch.Columns, patch.Rows);
        float centre = block[index[1] - patch.Row, index[0] - patch.Column];
        ExpandBrush(block, opacity / terrain.Size.Y, centre, patch.Rows, patch.Columns, amass);
        SetHeights(terrain, block, patch.Column, patch.Row);
    }

    public static void Sink(HeightField terrain, Vector3 point, float opacity, int size, bool amass) =>
        Rise(terrain, point, -opacity, size, amass);

    public static void Sink(HeightField terrain, int[] index, float opacity, int size, bool amass) =>
        Rise(terrain, index, -opacity, size, amass);

    public static void Smooth(HeightField terrain, Vector3 point, float opacity, int size) =>
        Smooth(terrain, IndexOn(terrain, point), opacity, size);

    /// <summary>Draws the patch toward the mean of its corners, most strongly at its middle.</summary>
    public static void Smooth(HeightField terrain, int[] index, float opacity, int size)
    {
        if (opacity is not (> 0 and <= 1))
        {
            opacity = opacity > 1 ? 1 : LeastSmoothing;
            Log.Error(
                FormattableString.Invariant(
                    $"Smooth方法中的opacity参数的值应该介于 [0.05,1] 之间，强制将其设为：{opacity}"
                )
            );
        }
        if (Patch(terrain, index, size) is not var (xBase, yBase, columns, rows))
            return;

        var block = terrain.ReadBlock(xBase, yBase, columns, rows);
        float average = (block[0, 0] + block[0, columns - 1] + block[rows - 1, 0] + block[rows - 1, columns - 1]) / 4;
        for (int i = 0; i < rows; i++)
        for (int j = 0; j < columns; j++)
            block[i, j] += opacity * SmoothingWeight(i, j, rows, columns, size) * (average - block[i, j]);
        SetHeights(terrain, block, xBase, yBase);
    }

    public static void Flatten(HeightField terrain, float height)
    {
        var block = new float[terrain.Resolution, terrain.Resolution];
        ExpandBrush(block, height / terrain.Size.Y, 0, terrain.Resolution, terrain.Resolution, amass: true);
        SetHeights(terrain, block);
    }

    /// <summary>Moves the samples of a block by a step. Unless they amass, those a step past the centre stay.</summary>
    public static void ExpandBrush(float[,] block, float deltaHeight, float initHeight, int row, int column, bool amass)
    {
        for (int i = 0; i < row; i++)
        for (int j = 0; j < column; j++)
            block[i, j] = Stepped(block[i, j], deltaHeight, initHeight, amass);
    }

    /// <summary>The raise brush in its older form, which goes over the whole map and takes [row, column].</summary>
    public static void Rise_Old(HeightField terrain, int[] index, float opacity, int size, bool amass)
    {
        if (index.Length != 2)
        {
            Log.Error("参数错误！");
            return;
        }
        if (!Has(terrain, index[1], index[0]))
            return;
        var block = GetHeightMap(terrain);
        ExpandBrush_Old(block, index, opacity / terrain.Size.Y, size, amass, terrain.Resolution, terrain.Resolution);
        SetHeights(terrain, block);
    }

    public static void ExpandBrush_Old(
        float[,] block,
        int[] index,
        float deltaHeight,
        int size,
        bool amass,
        int xMax,
        int yMax
    )
    {
        var (row, column, half) = (index[0], index[1], size / 2);
        float centre = block[row, column];
        for (int i = Math.Max(0, row - half); i <= Math.Min(yMax - 1, row + half); i++)
        for (int j = Math.Max(0, column - half); j <= Math.Min(xMax - 1, column + half); j++)
            block[i, j] = Stepped(block[i, j], deltaHeight, centre, amass);
    }

    private static float Stepped(float height, float step, float centre, bool amass) =>
        amass || (step > 0 ? height < centre + step : height > centre + step)
            ? Math.Clamp(height + step, 0, 1)
            : height;

    /// <summary>Rises from each side of the patch to its middle, across the triangle between that side and the diagonals.</summary>
    private static float SmoothingWeight(int i, int j, int rows, int columns, int size)
    {
        if (i == rows / 2 && j == columns / 2)
            return 1;
        var (fromSide, span) =
            i <= size - j ? (j <= i ? (j, columns) : (i, rows))
            : i > j ? (size - i, rows)
            : (size - j, columns);
        // In a patch that the edge has cut, the far side lies more than half its span away.
        return MathF.Min(1, fromSide / (span * 0.5f));
    }
}
