/*
 * Paints one repeating texture for each hide pattern when it is first asked for, then hands the
 * same one to later callers. Paint gives each texel its scale from a jittered scatter of cells,
 * its mottling from two layers of smooth noise and its pattern from the formula that Field picks.
 * Noise, cells and ridges all meet themselves at the tile's edges, and any change must keep that,
 * or the hide would show seams.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Content.Animals.Bodies.Colouring;

/// <summary>The tiling texture of each pattern: scales in red, mottling in green and the pattern itself in blue.</summary>
internal static class HideTextures
{
    /// <summary>How many scales lie across one tile.</summary>
    public const int ScalesAcross = 16;

    private const int Size = 192;

    /// <summary>
    /// Indexed by the enum's number, so the patterns must stay numbered from 0 without gaps.
    /// </summary>
    private static readonly Lazy<Texture>[] Textures =
    [
        .. Enum.GetValues<Pattern>().Select(pattern => new Lazy<Texture>(() => Paint(pattern))),
    ];

    public static Texture Of(Pattern pattern) => Textures[(int)pattern].Value;

    private static Texture Paint(Pattern pattern) =>
        Texture.Paint(
            Size,
            Size,
            uv =>
            {
                var (nearest, next, chance) = Cells(uv, ScalesAcross, jitter: 0.75f, seed: 1);
                // Where two cell points are equally near, the first term is 0 and leaves a groove;
                // the last term domes each scale. On a point whose neighbour is 1 away, a chance
                // of 0.5 gives 0.9.
                var scale = Scalar.SmoothStep(0, 0.3f, next - nearest) * (0.8f + 0.2f * chance) - nearest * 0.2f;
                return new Colour(
                    scale,
                    Clouds(uv, 5, 5, seed: 2) * 0.6f + Clouds(uv, 13, 13, seed: 3) * 0.4f,
                    Field(pattern, uv)
                );
            },
            repeats: true
        );

    /// <summary>The second colour shows first where this is highest.</summary>
    private static float Field(Pattern pattern, Vector2 uv)
    {
        var wobble = new Vector2(Clouds(uv, 7, 9, seed: 4), Clouds(uv, 9, 7, seed: 5)) - new Vector2(0.5f);
        switch (pattern)
        {
            case Pattern.Stripes:
                // Whole multiples of X and Y make the phase differ by a whole number between
                // opposite edges, which Ridge cannot tell apart, so the stripes tile.
                var stripe = Ridge(
                    uv.X * 8 + uv.Y * 2 + wobble.X * 0.55f + (Clouds(uv, 16, 20, seed: 6) - 0.5f) * 0.22f
                );
                return 0.06f + stripe * (0.66f + 0.32f * Clouds(uv, 8, 2, seed: 7));
            case Pattern.Bands:
                return 0.04f + 0.92f * Scalar.SmoothStep(0, 1, Ridge(uv.X * 5 + wobble.X * 0.3f));
            case Pattern.Spots:
                var (toSpot, _, size) = Cells(uv + wobble * 0.03f, 12, jitter: 0.7f, seed: 8);
                // A larger random size makes the fall steeper and the spot smaller: the value
                // passes 0.5 at 0.39 of a cell for 0, and at 0.25 for 1.
                return 1.02f - toSpot * (1.35f + size * 0.7f);
            case Pattern.Patches:
                var (nearest, next, _) = Cells(uv + wobble * 0.035f, 8, jitter: 0.8f, seed: 9);
                return 0.9f * MathF.Sqrt(Scalar.Progress(0.04f, 0.6f, next - nearest));
            default:
                return (
                        Clouds(uv + wobble * 0.05f, 11, 11, seed: 10) * 0.7f
                        + Clouds(uv, 27, 27, seed: 11) * 0.3f
                        - 0.5f
                    ) * 1.5f
                    + 0.48f;
        }
    }

    private static float Ridge(float phase) => MathF.Abs(Scalar.Wrap(phase, 1) * 2 - 1);

    /// <summary>Smooth noise from 0 to 1 that tiles.</summary>
    private static float Clouds(Vector2 uv, int across, int down, int seed)
    {
        var (x, y) = (Scalar.Wrap(uv.X, 1) * across, Scalar.Wrap(uv.Y, 1) * down);
        var (column, row) = ((int)x, (int)y);
        var (s, t) = (Scalar.SmoothStep(0, 1, x - column), Scalar.SmoothStep(0, 1, y - row));
        return float.Lerp(float.Lerp(At(0, 0), At(1, 0), s), float.Lerp(At(0, 1), At(1, 1), s), t);

        float At(int right, int up) => Noise.Hash((column + right) % across, (row + up) % down, seed);
    }

    /// <summary>The distances to the two nearest of a tiling scatter of points, and a random number for the nearest.</summary>
    private static (float Nearest, float Next, float Chance) Cells(Vector2 uv, int across, float jitter, int seed)
    {
        // Adding a whole tile keeps the columns positive when wobble pushes uv below 0, since a
        // negative remainder would pick a different point. With 16 across, 0.01 becomes 16.16, and
        // columns 15, 16 and 17 wrap to 15, 0 and 1.
        var point = (uv + Vector2.One) * across;
        var (nearest, next, chance) = (9f, 9f, 0f);
        for (var row = (int)point.Y - 1; row <= (int)point.Y + 1; row++)
        for (var column = (int)point.X - 1; column <= (int)point.X + 1; column++)
        {
            var (x, y) = (column % across, row % across);
            var stray = new Vector2(Noise.Hash(x, y, seed), Noise.Hash(x, y, seed + 50)) - new Vector2(0.5f);
            var distance = Vector2.Distance(point, new Vector2(column + 0.5f, row + 0.5f) + stray * jitter);
            if (distance < nearest)
                (next, nearest, chance) = (nearest, distance, Noise.Hash(x, y, seed + 100));
            else
                next = MathF.Min(next, distance);
        }
        return (nearest, next, chance);
    }
}
