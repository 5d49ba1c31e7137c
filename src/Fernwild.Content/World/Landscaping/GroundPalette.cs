/*
 * Blends the ground colour of a spot from its habitat shares and two layers of noise. At paints in
 * layers: grass first, then shore, cliff, ash and snow, each covering what lies under it by its
 * own share, so the order of the steps decides what shows. Survey calls At from parallel rows,
 * which works because the code here only reads its arguments and fixed colours.
 */
using Fernwild.Engine.Maths;
using static Fernwild.Content.World.Landscaping.Falloff;

namespace Fernwild.Content.World.Landscaping;

/// <summary>The colour of the ground in each habitat.</summary>
internal static class GroundPalette
{
    private static readonly Colour LushGrass = Colour.Hex(0x478A38);
    private static readonly Colour SunnyGrass = Colour.Hex(0x84AC42);
    private static readonly Colour DryGrass = Colour.Hex(0xCDB659);
    private static readonly Colour Moss = Colour.Hex(0x528C3C);
    private static readonly Colour LeafLitter = Colour.Hex(0x947C44);
    private static readonly Colour FallenGold = Colour.Hex(0xBDB243);
    private static readonly Colour Buttercups = Colour.Hex(0xC4C64E);
    private static readonly Colour Sedge = Colour.Hex(0x4F8C45);
    private static readonly Colour DrySand = Colour.Hex(0xE8D5A2);
    private static readonly Colour WetSand = Colour.Hex(0xBFAC7E);
    private static readonly Colour Silt = Colour.Hex(0x7E9A86);
    private static readonly Colour ReefRock = Colour.Hex(0x7C6A8C);
    private static readonly Colour PaleGranite = Colour.Hex(0x948C80);
    private static readonly Colour DarkGranite = Colour.Hex(0x5C5F68);
    private static readonly Colour PaleSandstone = Colour.Hex(0xDCA872);
    private static readonly Colour RedSandstone = Colour.Hex(0xB0603E);
    private static readonly Colour Basalt = Colour.Hex(0x39323E);
    private static readonly Colour Cinders = Colour.Hex(0x6A4C4A);
    private static readonly Colour Snow = Colour.Hex(0xF2F6FC);

    /// <summary>The colour at a point. Its alpha is the share of bare rock.</summary>
    public static Colour At(Vector3 point, in Habitat habitat)
    {
        // Only X and Z feed the noise, so its value is the same from the foot of a cliff to its
        // top.
        float broad = Noise.Fractal(point.XZ() / 120, 101, 2);
        float fine = Noise.Fractal(point.XZ() / 19, 105, 2);

        var colour = Sward(habitat, broad, fine);
        // Ground at or below the water counts wholly as shore even where Sand is 0; from 0.5 above
        // it, only Sand decides.
        colour = Colour.Lerp(colour, Shore(habitat, fine), MathF.Max(habitat.Sand, Ramp(0.5f, 0, habitat.Elevation)));
        colour = Colour.Lerp(colour, Cliff(point.Y, habitat, broad, fine), habitat.Rock);
        colour = Colour.Lerp(colour, Colour.Lerp(Basalt, Cinders, 0.4f + broad * 1.4f), habitat.Ash);
        colour = Colour.Lerp(colour, Snow, habitat.Snow);
        // Alpha is set last, so no blend above affects it. Rock 0.6, Ash 0.2 and Snow 0.5 give 0.6
        // * 0.5 = 0.3.
        return (colour * (1 + 0.07f * fine)).WithAlpha(MathF.Max(habitat.Rock, habitat.Ash) * (1 - habitat.Snow));
    }

    private static Colour Sward(in Habitat habitat, float broad, float fine)
    {
        var colour = Colour.Lerp(LushGrass, SunnyGrass, 0.5f + broad + 0.7f * fine);
        colour = Colour.Lerp(colour, DryGrass, habitat.Prairie * (0.8f + 0.6f * broad + 0.4f * fine));
        colour = Colour.Lerp(colour, FallenGold, habitat.GinkgoWood * Ramp(-0.3f, 0.3f, fine) * 0.8f);
        colour = Colour.Lerp(colour, Buttercups, habitat.Flowers * Ramp(-0.1f, 0.5f, fine) * 0.45f);
        colour = Colour.Lerp(colour, Sedge, habitat.Marsh * 0.7f);
        // Without conifers the litter's weight is 0, so a fern thicket alone lies on pure moss.
        var floor = Colour.Lerp(Moss, LeafLitter, Ramp(0, 0.45f, fine) * habitat.ConiferWood);
        return Colour.Lerp(colour, floor, MathF.Max(habitat.ConiferWood * 0.85f, habitat.FernThicket * 0.7f));
    }

    private static Colour Shore(in Habitat habitat, float fine)
    {
        // The product makes a band: full from 0.1 above the water to 0.5 below it, gone at 0.7
        // above and 4 below.
        float wet = Ramp(0.7f, 0.1f, habitat.Elevation) * Ramp(-4, -0.5f, habitat.Elevation);
        var colour = Colour.Lerp(
            Colour.Lerp(DrySand, WetSand, wet),
            Silt,
            Ramp(-10, -45, habitat.Elevation) * (1 - habitat.Shoal)
        );
        return Colour.Lerp(colour, ReefRock, habitat.Reef * Ramp(-3, -7, habitat.Elevation) * (0.55f + 1.4f * fine));
    }

    private static Colour Cliff(float height, in Habitat habitat, float broad, float fine)
    {
        // Shifts the sine into 0 to 1. One cycle takes 2π / 0.3, about 21 units of height, and the
        // broad noise makes the bands waver along a cliff.
        float strata = 0.5f + 0.5f * MathF.Sin(height * 0.3f + broad * 4);
        var granite = Colour.Lerp(DarkGranite, PaleGranite, 0.55f + broad + 0.5f * fine);
        return Colour.Lerp(granite, Colour.Lerp(RedSandstone, PaleSandstone, strata), habitat.Sandstone);
    }
}
