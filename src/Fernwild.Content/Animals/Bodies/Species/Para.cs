/*
 * Records the build of a heavy, hoofed duckbill with a long backward crest, as a literal Anatomy
 * that Sheet constructs anew for each reader. Trunk, neck, limbs and back plates are measured in
 * body space, from the tail at negative positions to the head at positive ones. Skull sections and
 * crest are measured in head space, where 0 is the back of the skull and 1 the tip of the bill. A
 * number copied from one space into the other would not mean the same place.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Parasaurolophus: a duck bill, and a long tube of a crest swept back over the neck.</summary>
internal static class Para
{
    /// <summary>
    /// The crest begins at 0.64 along the skull and height 0.11, below the bone's surface, so its
    /// front end is hidden. It then climbs to 0.52 and runs on to -0.82; the negative positions lie
    /// behind the skull, over the neck, so the neck's curve and the crest should be checked
    /// together. The neck starts at 2.1, inside a trunk that reaches 2.7, and that overlap covers
    /// the joint. Front and hind feet end at heights 0.135 and 0.2 with sizes of 0.15 and 0.21,
    /// which puts both pairs on the same ground.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Para",
            Plan = QuadrupedPlan.Standard,
            Ridge = 0.3f,
            Trunk =
            [
                (-4.6, 2.35, 2.27, 0.05),
                (-3.7, 2.6, 2.15, 0.17),
                (-2.5, 2.98, 2.0, 0.38),
                (-1.2, 3.35, 1.8, 0.72),
                (0, 3.5, 1.45, 1.12),
                (1.0, 3.38, 1.18, 1.42),
                (1.9, 2.95, 1.18, 1.26),
                (2.7, 2.35, 1.45, 0.82),
            ],
            Neck =
            [
                (0, 2.02, 2.1, 0.58),
                (0, 2.08, 2.85, 0.46),
                (0, 2.52, 3.38, 0.36),
                (0, 3.08, 3.6, 0.29),
                (0, 3.5, 3.78, 0.25),
            ],
            Head = new()
            {
                Length = 1.48f,
                Pitch = 20,
                NeckHeight = 0.07f,
                Squareness = 0.3f,
                Boniness = 0.2f,
                JawWidth = 0.88f,
                Gape = 26,
                UpwardFreedom = 0.75f,
                Sections =
                [
                    (0, 0.27, 0, -0.13, 0.33),
                    (0.22, 0.33, 0, -0.2, 0.39),
                    (0.45, 0.27, -0.01, -0.17, 0.3),
                    (0.68, 0.17, -0.015, -0.125, 0.24),
                    (0.86, 0.095, -0.025, -0.1, 0.31),
                    (1, 0.045, -0.04, -0.098, 0.35),
                ],
                Eye = new(0.3f, 0.19f, 0.052f) { Brow = 0.7f },
                Nostril = (0.76f, 0.07f, 0.022f),
            },
            Leg = new(
                (0.48, 2.55, 0.05, 0.78),
                (0.64, 1.52, 0.55, 0.36),
                (0.58, 0.62, -0.02, 0.2),
                (0.57, 0.2, 0.18, 0.21)
            )
            {
                Digits = new(3, 0.36f, 0.125f, 0.14f) { Hoofed = true },
            },
            Arm = new(
                (0.43, 1.88, 2.2, 0.42),
                (0.58, 1.15, 1.93, 0.235),
                (0.52, 0.45, 2.14, 0.135),
                (0.51, 0.135, 2.2, 0.15)
            )
            {
                Digits = new(3, 0.16f, 0.078f, 0.09f) { Hoofed = true, Spread = 22 },
            },
            Features =
            [
                new Beak(0.8f) { Tint = Tint.Painted(0x6B4A36), Slant = 0.8f },
                new CheekPouches(0.68f),
                new TubeCrest(
                    (0, 0.11, 0.64, 0.05),
                    (0, 0.26, 0.4, 0.08),
                    (0, 0.41, 0.1, 0.088),
                    (0, 0.52, -0.3, 0.085),
                    (0, 0.51, -0.58, 0.082),
                    (0, 0.44, -0.82, 0.088)
                ),
                new Scutes((-4.2, 0.06), (-1, 0.14), (2.2, 0.11), (3.6, 0.06))
                {
                    Count = 40,
                    Flatness = 0.35f,
                    Rake = 0.1f,
                    Tip = Tint.Bright,
                },
            ],
            Skins =
            [
                new(Pattern.Bands, 0xEDAE52, 0x8A3F26, 0xFAEFD2, 0xD8352A),
                new(Pattern.Stripes, 0x6FA3C2, 0x2B4670, 0xF0EDDC, 0xF28A2E),
                new(Pattern.Spots, 0xC98F78, 0x5C3440, 0xF5E6D0, 0x36A5C4),
            ],
            Iris = Irises.Brown,
        };
}
