using Fernwild.Engine.Maths;

namespace Fernwild.Content.Interface.Art;

/// <summary>What a shape is painted with: two colours from its top to its bottom.</summary>
public readonly record struct Paint(Colour Top, Colour Bottom)
{
    /// <summary>A colour given as 0xRRGGBB is lit from above, which gives every shape a little roundness.</summary>
    public static implicit operator Paint(uint rgb) => Lit(Colour.Hex(rgb));

    /// <summary>A <see cref="Colour"/> is painted flat.</summary>
    public static implicit operator Paint(Colour colour) => new(colour, colour);

    public static Paint Lit(Colour colour) =>
        new(Colour.Lerp(colour, Colour.White.WithAlpha(colour.A), 0.2f), colour * 0.86f);

    public static Paint Fade(uint top, uint bottom) => new(Colour.Hex(top), Colour.Hex(bottom));
}
