using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;

namespace Fernwild.Game.Home.Terrain;

/// <summary>
/// Between points of the world and the height samples of a terrain. An index is [column, row], and heights read and
/// written as blocks run from 0 to 1, by [row, column].
/// </summary>
public static class HeightmapSamples
{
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

    /// <summary>The index of a point on the terrain, whose far edges belong to the last samples; empty off it.</summary>
    internal static int[] IndexOn(HeightField terrain, Vector3 point) =>
        terrain.Contains(point.X, point.Z)
            ? Array.ConvertAll(GetHeightmapIndex(terrain, point), index => Math.Min(index, terrain.Resolution - 1))
            : [];

    internal static bool Has(HeightField terrain, int column, int row) =>
        (uint)column < terrain.Resolution && (uint)row < terrain.Resolution;
}
