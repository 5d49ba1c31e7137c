using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Content.Graphics.Effects;

/// <summary>The pictures of particles. All but the coin are white, to be tinted.</summary>
public static class ParticleTextures
{
    private const int Side = 64;

    /// <summary>A disc with a crisp edge.</summary>
    public static Texture Drop { get; } = Stencil(at => 1 - Scalar.SmoothStep(0.75f, 0.95f, at.Length()));

    /// <summary>A four-pointed glint.</summary>
    public static Texture Star { get; } =
        Stencil(at =>
            1.6f * (1 - MathF.Sqrt(MathF.Abs(at.X)) - MathF.Sqrt(MathF.Abs(at.Y))) * 2
            + 0.35f * MathF.Max(0, 1 - at.Length() * 1.4f)
            + 0.6f * MathF.Max(0, 1 - at.Length() * 2)
        );

    /// <summary>A wave that is bright at its front and trails off inwards.</summary>
    public static Texture Ring { get; } =
        Stencil(at =>
            MathF.Pow(Scalar.Progress(0.5f, 0.88f, at.Length()), 3) * (1 - Scalar.SmoothStep(0.88f, 0.98f, at.Length()))
        );

    /// <summary>A billow of flame, foam or smoke.</summary>
    public static Texture Puff { get; } =
        Stencil(at =>
            (1 - Scalar.SmoothStep(0.35f, 0.8f, at.Length() + 0.22f * Noise.Fractal(at * 2.2f, seed: 5)))
            * (0.88f + 0.2f * Noise.At(at * 3, seed: 9))
        );

    public static Texture Snowflake { get; } =
        Stencil(at =>
        {
            float turn = Scalar.Wrap(MathF.Atan2(at.Y, at.X), MathF.PI / 3) - MathF.PI / 6;
            var (aside, along) = (MathF.Abs(MathF.Sin(turn)) * at.Length(), MathF.Cos(turn) * at.Length());
            float toLine = MathF.Min(aside, aside < 0.24f ? MathF.Abs(along - 0.5f - aside) : 1);
            return (1 - Scalar.SmoothStep(0.04f, 0.1f, toLine)) * (1 - Scalar.SmoothStep(0.85f, 0.98f, along));
        });

    public static Texture Shard { get; } = Splinter(widestAt: 0.3f, halfWidth: 0.5f);

    /// <summary>Points the way that it flies.</summary>
    public static Texture Icicle { get; } = Splinter(widestAt: -0.45f, halfWidth: 0.9f);

    public static Texture Coin { get; } = Texture.Paint(Side, Side, uv =>
        {
            var radius = (uv * 2 - Vector2.One).Length();
            var face = Colour.Lerp(Colour.Hex(0xf0a422), Colour.Hex(0xffe680), uv.Y);
            var groove = 1 - Scalar.SmoothStep(0.03f, 0.09f, MathF.Abs(radius - 0.64f));
            var rim = Scalar.SmoothStep(0.8f, 0.88f, radius);
            return Colour
                .Lerp(face, Colour.Hex(0xb36f12), MathF.Max(groove * 0.6f, rim))
                .WithAlpha(1 - Scalar.SmoothStep(0.92f, 0.98f, radius));
        });

    /// <summary>A kite with one facet in the shade.</summary>
    private static Texture Splinter(float widestAt, float halfWidth) => Texture.Paint(Side, Side, uv =>
        {
            var at = uv * 2 - Vector2.One;
            float width =
                halfWidth * MathF.Min(Scalar.Progress(-1, widestAt, at.Y), 1 - Scalar.Progress(widestAt, 1, at.Y));
            return (at.X > 0 ? Colour.White : Colour.Hex(0x9CCBF2)).WithAlpha((width - MathF.Abs(at.X)) * 12);
        });

    /// <summary>White, with an opacity given for points from (-1, -1) to (1, 1).</summary>
    private static Texture Stencil(Func<Vector2, float> opacityAt) =>
        Texture.Paint(Side, Side, uv => Colour.White.WithAlpha(opacityAt(uv * 2 - Vector2.One)));
}
