using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Content.Effects;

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

    /// <summary>White, with an opacity given for points from (-1, -1) to (1, 1).</summary>
    private static Texture Stencil(Func<Vector2, float> opacityAt) =>
        Texture.Paint(Side, Side, uv => Colour.White.WithAlpha(opacityAt(uv * 2 - Vector2.One)));
}
