using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using static Fernwild.Graphics.TilingNoise;

namespace Fernwild.Graphics;

/// <summary>The textures that the shaders draw their detail from. Each channel is a pattern of its own.</summary>
internal static class Patterns
{
    private static readonly Task<Texture> NoiseWork = Paint(256, NoiseAt);
    private static readonly Task<Texture> GroundWork = Paint(512, GroundAt);
    private static readonly Task<Texture> RipplesWork = Paint(256, RipplesAt);

    /// <summary>Clouds in red and green, the distance from a cell's edge in blue.</summary>
    public static Texture Noise => NoiseWork.Result;

    /// <summary>Grass, sand, rock and broad patches, each about mid grey.</summary>
    public static Texture Ground => GroundWork.Result;

    /// <summary>The slope of rippled water in red and green, foam in blue.</summary>
    public static Texture Ripples => RipplesWork.Result;

    public static Texture SoftDot { get; } =
        Texture.Paint(32, 32, uv =>
            Colour.White.WithAlpha(Scalar.SmoothStep(0.5f, 0.05f, (uv - new Vector2(0.5f)).Length()))
        );

    private static Task<Texture> Paint(int size, Func<Vector2, Colour> colourAt) =>
        Task.Run(() => Texture.Paint(size, size, colourAt, repeats: true));

    private static Colour NoiseAt(Vector2 uv)
    {
        var billows = 0.5f - Cells(uv, 14, 7).Nearest;
        var (nearest, second, _) = Cells(Warped(uv, 9, 0.04f, 30), 8, 31);
        return new(Layers(uv, 5, 5, 1) + billows * 0.13f, Layers(uv, 8, 4, 11), (second - nearest) * 1.4f);
    }

    private static Colour GroundAt(Vector2 uv) => new(Grass(uv), Sand(uv), Rock(uv), Layers(uv, 5, 5, 70));

    /// <summary>Tufts with dark gaps between them, combed this way and that.</summary>
    private static float Grass(Vector2 uv)
    {
        var combed = Warped(uv, 12, 0.03f, 40);
        var blades = MathF.Max(Hills(combed, 170, 44, 42), Hills(combed, 48, 160, 43)) - 0.6f;
        var (nearest, _, shade) = Cells(Warped(uv, 64, 0.02f, 44), 22, 46);
        return 0.5f
            + blades * 0.62f
            + (0.42f - nearest) * 0.15f
            + (shade - 0.5f) * 0.09f
            + (Layers(uv, 7, 2, 47) - 0.5f) * 0.2f;
    }

    /// <summary>Faint wind ripples, grain and the odd pebble.</summary>
    private static float Sand(Vector2 uv)
    {
        var ripples = MathF.Sin((uv.X * 5 + Warped(uv, 6, 0.09f, 50).Y * 14) * MathF.Tau) * Hills(uv, 3, 3, 52);
        var (nearest, _, kind) = Cells(uv, 40, 53);
        var pebble = kind > 0.9f ? Scalar.SmoothStep(0.24f, 0.14f, nearest) * (kind > 0.94f ? -0.25f : 0.15f) : 0;
        return 0.5f + ripples * 0.055f + (Hills(uv, 200, 200, 54) - 0.5f) * 0.2f + pebble;
    }

    /// <summary>Slabs of differing shade, some parted by cracks.</summary>
    private static float Rock(Vector2 uv)
    {
        var (nearest, second, shade) = Cells(Warped(uv, 16, 0.03f, 60), 8, 62);
        var crack = Scalar.SmoothStep(0.09f, 0, second - nearest) * Scalar.SmoothStep(0.35f, 0.6f, Hills(uv, 6, 6, 63));
        return 0.52f + (shade - 0.5f) * 0.22f - crack * 0.27f + (Layers(uv, 16, 4, 64) - 0.5f) * 0.35f;
    }

    private static Colour RipplesAt(Vector2 uv)
    {
        const float Step = 1f / 256;
        const float Steepness = 5;
        var alongX = Swell(uv + new Vector2(Step, 0)) - Swell(uv - new Vector2(Step, 0));
        var alongZ = Swell(uv + new Vector2(0, Step)) - Swell(uv - new Vector2(0, Step));
        return new(0.5f + alongX * Steepness / 2, 0.5f + alongZ * Steepness / 2, Cells(uv, 36, 85).Nearest + 0.05f);

        static float Swell(Vector2 at) => Hills(at, 9, 13, 80) + Hills(at, 23, 17, 81) * 0.4f;
    }

    private static Vector2 Warped(Vector2 uv, int count, float by, int seed) =>
        uv + new Vector2(Hills(uv, count, count, seed) - 0.5f, Hills(uv, count, count, seed + 1) - 0.5f) * by;
}
