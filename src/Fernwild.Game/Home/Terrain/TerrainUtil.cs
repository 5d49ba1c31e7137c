using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;

namespace Fernwild.Game.Home.Terrain;

/// <summary>
/// Brushes that raise, sink, smooth and flatten the ground. An index is [column, row], an opacity is a height in world
/// units and a size is in samples; a brush off the terrain does nothing. As a component it is a brush for trying them
/// out, which raises the ground under the mouse.
/// </summary>
public sealed class TerrainUtil : Component, IFrameUpdate
{
    private const float MouseReach = 1000;
    private const int MouseBrushSize = 10;
    private const float LeastSmoothing = 0.05f;

    private HeightField? currentTerrain;

    public static int[] GetHeightmapIndex(HeightField terrain, Vector3 point)
    {
        var samples = (point - terrain.Origin) / terrain.Size * terrain.Resolution;
        return [(int)samples.X, (int)samples.Z];
    }

    public static Vector3 GetRelativePosition(HeightField terrain, Node thing) => thing.Position - terrain.Origin;

    /// <summary>The height above the terrain's origin: of the point's own sample, or else between the samples.</summary>
    public static float GetPointHeight(HeightField terrain, Vector3 point, bool vertex)
    {
        var index = GetHeightmapIndex(terrain, point);
        return (vertex ? terrain.SampleHeight(index[0], index[1]) : terrain.HeightAt(point)) - terrain.Origin.Y;
    }

    /// <summary>Heights from 0 to 1, by [row, column]. With no area given it is the whole map.</summary>
    public static float[,] GetHeightMap(
        HeightField terrain,
        int xBase = 0,
        int yBase = 0,
        int width = 0,
        int height = 0
    ) =>
        xBase + yBase + width + height == 0
            ? terrain.ReadBlock(0, 0, terrain.Resolution, terrain.Resolution)
            : terrain.ReadBlock(xBase, yBase, width, height);

    public static void SetHeights(HeightField terrain, float[,] block, int xBase = 0, int yBase = 0) =>
        terrain.WriteBlock(xBase, yBase, block);

    /// <summary>The samples that a brush covers. It is shifted at the low edges and cut at the high ones.</summary>
    public static SampleArea? Patch(HeightField terrain, int[] index, int size)
    {
        if (index is not [var column, var row] || !Has(terrain, column, row) || size <= 0)
            return null;
        var (xBase, yBase) = (Math.Max(0, column - size / 2), Math.Max(0, row - size / 2));
        return new(
            xBase,
            yBase,
            Math.Min(size, terrain.Resolution - xBase),
            Math.Min(size, terrain.Resolution - yBase)
        );
    }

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

    public void FrameUpdate()
    {
        if (!Controls.IsHeld(Key.MouseLeft) || currentTerrain is null || Camera.Main is not { } camera)
            return;
        Log.Info(" ============= Down");
        var sight = camera.RayThrough(Controls.Pointer);
        if (!currentTerrain.Raycast(sight.Origin, sight.Direction, MouseReach, out var hit))
            return;
        Log.Info(" ============= Rise");
        Rise(currentTerrain, hit.Point, opacity: 1, MouseBrushSize, amass: true);
    }

    /// <summary>The index of a point on the terrain, whose far edges belong to the last samples; empty off it.</summary>
    internal static int[] IndexOn(HeightField terrain, Vector3 point) =>
        terrain.Contains(point.X, point.Z)
            ? Array.ConvertAll(GetHeightmapIndex(terrain, point), index => Math.Min(index, terrain.Resolution - 1))
            : [];

    protected override void OnStart() => currentTerrain = Landscape.Instance?.Heights;

    private static bool Has(HeightField terrain, int column, int row) =>
        (uint)column < terrain.Resolution && (uint)row < terrain.Resolution;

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
