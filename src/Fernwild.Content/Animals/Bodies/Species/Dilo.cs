/*
 * Puts together a lean two-legged hunter from the small biped plan, with its crest given as a Fin
 * on the head. The crest's points are in the head's own measure, so they depend on the skull
 * sections above them, while the bright Marking is placed in body units and depends on the neck.
 * Each read creates the whole description again and stores nothing. NeckHeight is left to the
 * default of the head type.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Dilophosaurus: a lean hunter with two round crests and a kink in its lip.</summary>
internal static class Dilo
{
    /// <summary>
    /// The Fin takes two lines, a base of three points and a free edge of five, so the points do
    /// not pair one to one; both run from the back of the head to the snout. The base lies a little
    /// under the skull, for example at 0.26 where the top is about 0.31, which hides the join, and
    /// the edge rises to 0.56. Their first numbers are above 0, which keeps the crest off the
    /// midline. The mouth line dips to -0.025 at 0.64, rises to 0.012 at 0.82 and falls again,
    /// which makes the kink.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Dilo",
            Plan = BipedPlan.Small,
            Trunk =
            [
                (-3.5, 1.8, 1.76, 0.03),
                (-2.8, 1.78, 1.63, 0.09),
                (-1.9, 1.83, 1.53, 0.19),
                (-1.0, 1.94, 1.44, 0.36),
                (-0.4, 2.02, 1.34, 0.5),
                (0, 2.05, 1.24, 0.55),
                (0.6, 2.01, 1.12, 0.66),
                (1.15, 1.93, 1.16, 0.62),
                (1.65, 1.85, 1.36, 0.42),
            ],
            Neck = [(0, 1.6, 1.3, 0.28), (0, 1.78, 1.74, 0.21), (0, 2.14, 1.98, 0.175), (0, 2.4, 2.22, 0.162)],
            Head = new()
            {
                Length = 0.95f,
                Boniness = 0.7f,
                Pitch = 8,
                Squareness = 0.3f,
                Sections =
                [
                    (0, 0.27, 0.015, -0.13, 0.33),
                    (0.2, 0.31, 0.015, -0.17, 0.37),
                    (0.42, 0.28, -0.005, -0.14, 0.29),
                    (0.64, 0.22, -0.025, -0.115, 0.21),
                    (0.82, 0.17, 0.012, -0.1, 0.17),
                    (1, 0.11, -0.02, -0.095, 0.15),
                ],
                Eye = new(0.31f, 0.19f, 0.052f) { Scowl = 18 },
                Nostril = (0.9f, 0.08f, 0.019f),
            },
            Leg = new(
                (0.25, 1.62, 0.03, 0.4),
                (0.35, 1.05, 0.43, 0.18),
                (0.3, 0.47, -0.01, 0.084),
                (0.29, 0.08, 0.18, 0.08)
            )
            {
                Digits = new(3, 0.3f, 0.053f, 0.11f),
            },
            Arm = new(
                (0.22, 1.48, 1.32, 0.15),
                (0.36, 1.13, 1.2, 0.08),
                (0.33, 0.99, 1.52, 0.053),
                (0.32, 0.92, 1.62, 0.05)
            )
            {
                Digits = new(3, 0.15f, 0.027f, 0.1f),
            },
            Features =
            [
                new Teeth(10, 0.066f),
                new Fin(
                    Site.Head,
                    [(0.06, 0.26, 0.22, 0.05), (0.05, 0.21, 0.55, 0.06), (0.03, 0.1, 0.92, 0.04)],
                    [
                        (0.1, 0.37, 0.1, 0),
                        (0.2, 0.53, 0.28, 0),
                        (0.21, 0.56, 0.54, 0),
                        (0.14, 0.41, 0.8, 0),
                        (0.035, 0.14, 0.93, 0),
                    ]
                )
                {
                    Rays = 7,
                    Fringe = 0.72f,
                },
                new Marking(Site.Body, new(0, 2.1f, 2.22f), new(0.3f, 0.26f, 0.2f), Tint.Bright),
            ],
            Skins =
            [
                new(Pattern.Patches, 0xE3BE4C, 0x2C4F45, 0xF7EFCC, 0xE53B2C),
                new(Pattern.Stripes, 0x5FA39A, 0x24484F, 0xE9EFD6, 0xF5A623),
                new(Pattern.Spots, 0xC79A5E, 0x4D3527, 0xF2E4C4, 0x3E7FDB),
            ],
            Iris = Irises.Amber + Irises.Slit,
            PatternSize = 0.85f,
        };
}
