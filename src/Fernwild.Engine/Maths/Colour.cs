/*
 * Holds four float channels as a value, so each operation returns a new colour, and blending goes
 * through a Vector4 that carries alpha along.
 */
namespace Fernwild.Engine.Maths;

/// <summary>A colour as the screen shows it (sRGB), channels 0..1, alpha not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Grey => new(0.5f, 0.5f, 0.5f);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Lerp(Colour from, Colour to, float amount)
    {
        // The amount is clamped first, so 1.5 gives exactly the end colour. The sRGB values are
        // mixed as they stand.
        var mix = Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(amount));
        return new(mix.X, mix.Y, mix.Z, mix.W);
    }

    /// <summary>
    /// Tints channel by channel, alpha included, so two half-opaque colours give an alpha of 0.25.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brighter or darker, at the same opacity.</summary>
    public static Colour operator *(Colour colour, float brightness) =>
        new(colour.R * brightness, colour.G * brightness, colour.B * brightness, colour.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
