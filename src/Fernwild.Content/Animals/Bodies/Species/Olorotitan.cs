/*
 * Holds the body plan of a four-legged duckbill with an upright neck and a fan on its head,
 * written as one literal Anatomy. Reading Sheet creates that object afresh, and no other state is
 * involved. Trunk, neck, limbs and the throat marking share one coordinate system with the ground
 * near height 0, whereas skull sections and head features use the head's own. That split matters
 * when editing: a head feature need not be moved when the neck changes, but the throat marking
 * must be.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Olorotitan: a duckbill with a swan's neck and a crest like a spread fan.</summary>
internal static class Olorotitan
{
    /// <summary>
    /// Feet rest near height 0 because the last leg point, at 0.19, has a size of 0.195; lowering
    /// the trunk without the limbs breaks that fit. The throat marking is centred at height 4.1 and
    /// 3.82 forward, just ahead of the neck points at 3.48 and 3.55 on either side of it. The fan's
    /// base starts at 0.26, under a skull top of about 0.29, so it grows out of the bone. The plate
    /// row ends at 4.6, beyond the neck's furthest forward point of 3.8, which fits a distance
    /// followed along the curving neck.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Olorotitan",
            Plan = QuadrupedPlan.Standard,
            Ridge = 0.3f,
            Trunk =
            [
                (-4.5, 2.6, 2.52, 0.05),
                (-3.6, 2.8, 2.38, 0.16),
                (-2.4, 3.1, 2.2, 0.34),
                (-1.2, 3.4, 2.0, 0.66),
                (0, 3.52, 1.65, 1.02),
                (0.95, 3.42, 1.4, 1.28),
                (1.8, 3.1, 1.42, 1.14),
                (2.6, 2.65, 1.75, 0.74),
            ],
            Neck =
            [
                (0, 2.28, 2.0, 0.54),
                (0, 2.42, 2.8, 0.42),
                (0, 3.0, 3.35, 0.31),
                (0, 3.75, 3.48, 0.25),
                (0, 4.35, 3.55, 0.22),
                (0, 4.7, 3.8, 0.21),
            ],
            Head = new()
            {
                Length = 1.35f,
                Pitch = 14,
                NeckHeight = 0.07f,
                Squareness = 0.3f,
                Boniness = 0.2f,
                JawWidth = 0.88f,
                Gape = 26,
                Sections =
                [
                    (0, 0.26, 0, -0.12, 0.31),
                    (0.22, 0.33, 0, -0.19, 0.37),
                    (0.45, 0.28, -0.01, -0.16, 0.28),
                    (0.68, 0.15, -0.015, -0.11, 0.2),
                    (0.86, 0.08, -0.025, -0.088, 0.26),
                    (1, 0.035, -0.04, -0.085, 0.28),
                ],
                Eye = new(0.3f, 0.18f, 0.054f) { Brow = 0.6f },
                Nostril = (0.76f, 0.07f, 0.022f),
            },
            Leg = new(
                (0.45, 2.7, 0.05, 0.72),
                (0.6, 1.65, 0.55, 0.33),
                (0.54, 0.68, -0.02, 0.18),
                (0.53, 0.19, 0.18, 0.195)
            )
            {
                Digits = new(3, 0.35f, 0.115f, 0.13f) { Hoofed = true },
            },
            Arm = new(
                (0.4, 2.1, 2.1, 0.39),
                (0.54, 1.32, 1.83, 0.215),
                (0.48, 0.52, 2.05, 0.125),
                (0.47, 0.125, 2.11, 0.135)
            )
            {
                Digits = new(3, 0.15f, 0.07f, 0.08f) { Hoofed = true, Spread = 22 },
            },
            Features =
            [
                new Beak(0.8f) { Tint = Tint.Painted(0xE9B84A), Slant = 0.8f },
                new CheekPouches(0.68f),
                new TubeCrest((0, 0.12, 0.62, 0.045), (0, 0.28, 0.38, 0.075), (0, 0.38, 0.16, 0.085)),
                new Fin(
                    Site.Head,
                    [(0, 0.26, 0.42, 0.1), (0, 0.33, 0.22, 0.13), (0, 0.26, 0.04, 0.1)],
                    [(0, 0.66, 0.42, 0), (0, 0.9, 0.14, 0), (0, 0.88, -0.24, 0), (0, 0.62, -0.5, 0), (0, 0.3, -0.48, 0)]
                )
                {
                    Rays = 7,
                    Inner = Tint.Bright,
                },
                new Marking(Site.Body, new(0, 4.1f, 3.82f), new(0.4f, 0.5f, 0.24f), Tint.Bright),
                new Scutes((-4.1, 0.05), (-1, 0.1), (2.2, 0.09), (4.6, 0.05)) { Count = 44, Flatness = 0.35f },
            ],
            Skins =
            [
                new(Pattern.Stripes, 0xE6D8C4, 0x55397F, 0xFBF6EA, 0xE03F78),
                new(Pattern.Bands, 0x8FA9CF, 0x303F72, 0xF1F0E6, 0xF5C238),
                new(Pattern.Patches, 0xE0B884, 0x8A4A30, 0xF8EED8, 0x2FA8B8),
            ],
            Iris = Irises.Amber,
        };
}
