using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Game.Rpg.Colouring;

/// <summary>One animal's own material, with the colours that it was born with and can always go back to.</summary>
public sealed class PaintedSkin(CreatureMaterial material)
{
    /// <summary>White may come back from the picker's sums a hair short of 1.</summary>
    private const float Whiteness = 0.995f;

    private readonly CreatureMaterial natural = material with { };

    public CreatureMaterial Material { get; } = material;

    public static bool IsUnpainted(Colour colour) => colour is { R: > Whiteness, G: > Whiteness, B: > Whiteness };

    public Colour NaturalColor(SkinZone zone) =>
        zone switch
        {
            SkinZone.Belly => natural.Belly,
            SkinZone.Body1 => natural.Body1,
            SkinZone.Body2 => natural.Body2,
            _ => natural.Detail,
        };

    /// <summary>Paints a zone. White stands for no paint, and brings back the natural colour.</summary>
    public void SetColor(SkinZone zone, Colour colour)
    {
        var shown = IsUnpainted(colour) ? NaturalColor(zone) : colour;
        _ = zone switch
        {
            SkinZone.Belly => Material.Belly = shown,
            SkinZone.Body1 => Material.Body1 = shown,
            SkinZone.Body2 => Material.Body2 = shown,
            _ => Material.Detail = shown,
        };
    }
}
