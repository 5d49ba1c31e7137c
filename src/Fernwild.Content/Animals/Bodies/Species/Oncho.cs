/*
 * Lays out a low, wide sawfish as a literal Anatomy: short trunk and neck, flattened head, barbed
 * blade, gill slits, upright foils, flat side fins and three colourings. The Sheet getter is the
 * single way in, and it assembles a separate result for each read. Features attach by position and
 * not by reference to a trunk row, so the figures must be kept in step by whoever edits them.
 * Blade and skull belong together in the same way, the blade being rooted within the snout.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features.Sea;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Onchopristis: a flat-bellied sawfish with two tall fins and a barbed blade for a snout.</summary>
internal static class Oncho
{
    /// <summary>
    /// The body is broader than it is deep: the front trunk row is 1.12 wide but only 0.42 + 0.28 =
    /// 0.70 high. The saw is rooted at 0.86, short of the snout's end at 1, and at height 0.015,
    /// between the skull's top and underside there, so its base stays buried. Side fins lie almost
    /// level, the front pair dropping just 0.1 while reaching out from 0.38 to 1.4. Of the two tail
    /// foils the upper runs back to -3.8 and the lower to -3.2, giving a lopsided tail.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Oncho",
            Plan = SwimmerPlan.Necked,
            Trunk =
            [
                (-3.1, 0.14, 0, 0.07),
                (-2.4, 0.16, -0.12, 0.24),
                (-1.4, 0.3, -0.22, 0.56),
                (-0.4, 0.42, -0.27, 0.92),
                (0.5, 0.42, -0.28, 1.12),
            ],
            Waist = 0.32f,
            Neck = [(0, 0, 0.8, 0.36), (0, 0, 1.25, 0.32)],
            Head = new()
            {
                Length = 1.2f,
                Gape = 24,
                NeckHeight = 0,
                Sections =
                [
                    (0, 0.3, -0.1, -0.225, 0.92),
                    (0.3, 0.25, -0.1, -0.21, 0.8),
                    (0.6, 0.165, -0.085, -0.16, 0.56),
                    (0.8, 0.1, -0.08, -0.07, 0.38),
                    (1, 0.06, -0.08, -0.035, 0.24),
                ],
                Eye = new(0.5f, 0.115f, 0.055f) { Brow = 0.8f },
            },
            Features =
            [
                new Saw((0, 0.015, 0.86, 0.165), Length: 1.75f, Barbs: 12),
                new Seams(Site.Body, (0, 0.16, 1.2, 0.002), (0, 0.07, 1.17, 0.013), (0, -0.03, 1.2, 0.002))
                {
                    Count = 4,
                    Spacing = 0.09f,
                },
                new Foil(Site.Body, (0, 0.32, -0.2, 0.85), (0, 0.6, -0.45, 0.52), (0, 1.05, -1.05, 0))
                {
                    Tip = Tint.Bright,
                },
                new Foil(Site.Body, (0, 0.17, -1.55, 0.7), (0, 0.44, -1.8, 0.42), (0, 0.8, -2.3, 0))
                {
                    Tip = Tint.Bright,
                },
                new Foil(Site.Body, (0, 0.04, -2.55, 0.75), (0, 0.35, -2.95, 0.52), (0, 0.85, -3.8, 0))
                {
                    Tip = Tint.Bright,
                },
                new Foil(Site.Body, (0, 0.05, -2.55, 0.75), (0, -0.18, -2.78, 0.42), (0, -0.42, -3.2, 0))
                {
                    Tip = Tint.Bright,
                },
                new Flipper(
                    AppendageKind.ForeFin,
                    (0.38, -0.08, 1.25, 1.25),
                    (0.8, -0.12, 0.8, 0.85),
                    (1.4, -0.18, -0.05, 0)
                )
                {
                    Thickness = 0.11f,
                    Root = Tint.Patterned,
                },
                new Flipper(
                    AppendageKind.HindFin,
                    (0.25, -0.1, -0.45, 0.75),
                    (0.55, -0.14, -0.75, 0.48),
                    (0.85, -0.18, -1.3, 0)
                )
                {
                    Thickness = 0.11f,
                    Root = Tint.Patterned,
                    Bones = 1,
                },
            ],
            Skins =
            [
                new(Pattern.Spots, 0xC9A468, 0x6E4E2E, 0xF8F0DA, 0x8C5A34),
                new(Pattern.Mottle, 0x8CA0A4, 0x465A62, 0xF2F0E6, 0x34424C),
                new(Pattern.Bands, 0xB0906C, 0x543C30, 0xF4EADA, 0xC8603C),
            ],
            Scaliness = 0.15f,
            Iris = Irises.Gold + Irises.Slit,
        };
}
