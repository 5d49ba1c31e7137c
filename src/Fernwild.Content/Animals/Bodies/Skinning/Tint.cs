using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Skinning;

/// <summary>What colours a spot: a mix of the four zones that a skin recolours, under paint that no skin changes.</summary>
/// <param name="Belly">How much of the belly colour lies over the first body colour.</param>
/// <param name="Pattern">How much of the spot the pattern covers with the second body colour.</param>
/// <param name="Detail">Above a half, the detail colour shows.</param>
/// <param name="Paint">Shows where its alpha is above a half.</param>
/// <param name="Shade">Darkens it as a crease would, from 0 to 1; below 0 it glows.</param>
public readonly record struct Tint(float Belly, float Pattern, float Detail, Colour Paint = default, float Shade = 0)
{
    public static Tint Plain => new(0, 0, 0);
    public static Tint Patterned => new(0, 0.5f, 0);
    public static Tint Dark => new(0, 1.1f, 0);
    public static Tint Pale => new(1, 0, 0);
    public static Tint Bright => new(0, 0, 1);

    public static Tint Ivory => Painted(0xF6EDD2);
    public static Tint Horn => Painted(0xC9B083);
    public static Tint Claw => Painted(0x3A322E);
    public static Tint Gums => Painted(0x8E3239);
    public static Tint Tongue => Painted(0xCF6670);

    public static Tint Painted(uint rgb) => new(0, 0, 0, Colour.Hex(rgb));

    public static Tint Lerp(Tint from, Tint to, float share)
    {
        share = Scalar.Clamp01(share);

        // Bare hide has no paint colour of its own to blend with.
        var fromPaint = from.Paint.A > 0 ? from.Paint : to.Paint.WithAlpha(0);
        var toPaint = to.Paint.A > 0 ? to.Paint : from.Paint.WithAlpha(0);
        return new(
            float.Lerp(from.Belly, to.Belly, share),
            float.Lerp(from.Pattern, to.Pattern, share),
            float.Lerp(from.Detail, to.Detail, share),
            Colour.Lerp(fromPaint, toPaint, share),
            float.Lerp(from.Shade, to.Shade, share)
        );
    }
}
