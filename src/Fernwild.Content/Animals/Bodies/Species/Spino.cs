/*
 * Describes a large sail-backed biped as one Anatomy of constants, built anew on each read of
 * Sheet. The trunk rows carry the back, and the Sail and the two Scutes sets divide that back
 * between them by position. A separate Fin does the same job on a small scale for the head, in the
 * head's own coordinates. No code checks that these spans fit together, so they have to be kept
 * consistent by hand.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Spinosaurus: a great sail, a long narrow snout and a deep swimming tail.</summary>
internal static class Spino
{
    /// <summary>
    /// The Sail's second values are heights above the back, not above the ground: they start and
    /// end at 0, whereas the trunk's top there is near 3.5. At 0.4 the back stands at 3.6 and the
    /// Sail adds 2.05, about 5.65 in all. The Scutes leave the Sail clear, the first set ending at
    /// -2.6 before it starts at -2.4, and the second starting at 3.0 after it ends at 2.7. Widening
    /// the Sail means shortening them.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Spino",
            Plan = BipedPlan.Large,
            Trunk =
            [
                (-7.0, 2.85, 2.72, 0.05),
                (-6.1, 3.05, 2.48, 0.16),
                (-4.6, 3.22, 2.28, 0.34),
                (-2.8, 3.36, 2.24, 0.66),
                (-1.2, 3.52, 2.14, 1.0),
                (0, 3.6, 1.95, 1.15),
                (1.2, 3.6, 1.7, 1.44),
                (2.3, 3.54, 1.82, 1.34),
                (3.3, 3.42, 2.3, 0.9),
            ],
            Neck = [(0, 2.9, 2.6, 0.62), (0, 3.22, 3.4, 0.5), (0, 3.86, 3.85, 0.41), (0, 4.3, 4.35, 0.35)],
            Head = new()
            {
                Length = 2.4f,
                Pitch = 10,
                NeckHeight = 0.05f,
                Squareness = 0.4f,
                Boniness = 0.8f,
                Sections =
                [
                    (0, 0.19, 0.02, -0.12, 0.29),
                    (0.18, 0.23, 0.02, -0.165, 0.32),
                    (0.36, 0.195, 0.0, -0.13, 0.235),
                    (0.58, 0.13, -0.018, -0.098, 0.155),
                    (0.78, 0.1, 0.006, -0.078, 0.125),
                    (0.9, 0.098, -0.016, -0.092, 0.15),
                    (1, 0.07, -0.03, -0.088, 0.13),
                ],
                Eye = new(0.26f, 0.155f, 0.038f) { Scowl = 20, Brow = 1.3f },
                Nostril = (0.68f, 0.075f, 0.014f),
            },
            Leg = new(
                (0.52, 2.76, 0.05, 0.76),
                (0.7, 1.68, 0.68, 0.37),
                (0.64, 0.74, 0.04, 0.2),
                (0.62, 0.185, 0.34, 0.185)
            )
            {
                Digits = new(3, 0.64f, 0.13f, 0.26f),
                Calf = 1.2f,
            },
            Arm = new(
                (0.5, 2.62, 2.55, 0.35),
                (0.78, 1.95, 2.35, 0.2),
                (0.7, 1.72, 2.98, 0.125),
                (0.67, 1.58, 3.2, 0.115)
            )
            {
                Digits = new(3, 0.3f, 0.066f, 0.25f) { InnerClaw = 1.5f },
            },
            Features =
            [
                new Teeth(13, 0.056f)
                {
                    // Measured along the head sections, 0.4 is just past the one at 0.36 and well
                    // behind the Nostril at 0.68. The Teeth count and size are constructor
                    // arguments, and these settings are applied after the constructor has run.
                    Hook = 0.06f,
                    Stoutness = 0.25f,
                    From = 0.4f,
                },
                new Sail((-2.4, 0), (-1.7, 0.85), (-0.8, 1.72), (0.4, 2.05), (1.5, 1.8), (2.2, 1.0), (2.7, 0))
                {
                    Fringe = 0.5f,
                },
                new Fin(
                    Site.Head,
                    [(0, 0.19, 0.26, 0.04), (0, 0.13, 0.52, 0.03)],
                    [(0, 0.22, 0.26, 0), (0, 0.295, 0.33, 0), (0, 0.255, 0.44, 0), (0, 0.14, 0.53, 0)]
                )
                {
                    Rays = 4,
                    Fringe = 0.9f,
                },
                new Scutes((-6.6, 0.1), (-4.5, 0.22), (-2.6, 0.2))
                {
                    Count = 17,
                    Flatness = 0.3f,
                    Root = Tint.Dark,
                    Tip = Tint.Bright,
                },
                new Scutes((3.0, 0.14), (5.0, 0.1)) { Count = 10, Flatness = 0.35f },
            ],
            Skins =
            [
                new(Pattern.Stripes, 0x5E8C8A, 0x264550, 0xE4DFC0, 0xE2582C),
                new(Pattern.Spots, 0xA39A6A, 0x4C4430, 0xEFE6C8, 0xC8342E),
                new(Pattern.Bands, 0x6B7480, 0x2B2F3A, 0xD9D9D0, 0xF0B530),
            ],
            Iris = Irises.Gold + Irises.Slit,
        };
}
