namespace Fernwild.Graphics;

/// <summary>Noise over the unit square that joins up with itself on all sides.</summary>
internal static class TilingNoise
{
    /// <summary>Smooth hills, about 0..1 around a mean of a half, with so many across and up.</summary>
    public static float Hills(Vector2 uv, int across, int up, int seed)
    {
        var at = uv * new Vector2(across, up);
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var within = at - new Vector2(x, y);
        var ease = within * within * (new Vector2(3) - 2 * within);
        var low = float.Lerp(Slope(0, 0), Slope(1, 0), ease.X);
        var high = float.Lerp(Slope(0, 1), Slope(1, 1), ease.X);
        return 0.5f + float.Lerp(low, high, ease.Y);

        float Slope(int right, int above) =>
            Vector2.Dot(
                Random(x + right, y + above, across, up, seed) * 2 - Vector2.One,
                within - new Vector2(right, above)
            );
    }

    /// <summary>Hills upon hills, each layer twice as fine and half as high.</summary>
    public static float Layers(Vector2 uv, int count, int layers, int seed)
    {
        var sum = 0f;
        for (var layer = 0; layer < layers; layer++)
            sum += (Hills(uv, count << layer, count << layer, seed + layer) - 0.5f) / (1 << layer);
        return 0.5f + sum * 0.75f;
    }

    /// <summary>A mosaic: the distances to the two nearest cell centres, in cells, and a random value of the nearest.</summary>
    public static (float Nearest, float Second, float Value) Cells(Vector2 uv, int count, int seed)
    {
        var at = uv * count;
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var (nearest, second, value) = (2f, 2f, 0f);
        for (var row = y - 1; row <= y + 1; row++)
        for (var column = x - 1; column <= x + 1; column++)
        {
            var offset = Random(column, row, count, count, seed);
            var distance = Vector2.Distance(at, new Vector2(column, row) + offset);
            second = MathF.Min(second, MathF.Max(nearest, distance));
            if (distance < nearest)
                (nearest, value) = (distance, (offset.X + offset.Y) * 37 % 1);
        }
        return (nearest, second, value);
    }

    private static Vector2 Random(int x, int y, int across, int up, int seed)
    {
        var hash = (uint)((x + across) % across * 73856093 ^ (y + up) % up * 19349663 ^ seed * 83492791);
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        hash ^= hash >> 15;
        return new Vector2(hash & 0xFFFF, hash >> 16) / 0xFFFF;
    }
}
