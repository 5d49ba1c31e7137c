/*
 * Gives the shape of a stocky biped whose skull carries a dome, rings of knobs and a bright cap,
 * together with its limbs, back plates and three colourings. One getter creates the whole Anatomy
 * from literals on each read and shares nothing between results. The dome, its colour and the
 * knobs are separate features that merely use matching head coordinates. Reshaping the dome alone
 * would leave the cap and the knobs where they were.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Pachycephalosaurus: a great bony dome ringed with knobs, on a stocky body.</summary>
internal static class Pachy
{
    /// <summary>
    /// The dome is centred at height 0.46, level with the skull top at 0.25, and with a size of
    /// 0.32 it rises to about 0.78. The bright marking sits higher, at 0.7, and is wider and longer
    /// than the dome so that it covers the crown to its edges. Knobs are strung along a path, and
    /// their count is independent of its points: the main row sets 8 on four points, growing from
    /// 0.05 at the front to 0.17 near the back. Arms end at height 0.83, clear of the ground,
    /// unlike the legs at 0.08.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Pachy",
            Plan = BipedPlan.DomeHeaded,
            Enlargement = 1.1f,
            Trunk =
            [
                (-2.45, 1.42, 1.37, 0.035),
                (-1.9, 1.47, 1.28, 0.12),
                (-1.2, 1.58, 1.19, 0.29),
                (-0.55, 1.7, 1.08, 0.54),
                (0, 1.76, 0.92, 0.68),
                (0.45, 1.72, 0.8, 0.8),
                (0.85, 1.63, 0.87, 0.68),
                (1.25, 1.53, 1.06, 0.44),
            ],
            Neck = [(0, 1.32, 0.95, 0.27), (0, 1.45, 1.28, 0.21), (0, 1.66, 1.46, 0.185), (0, 1.8, 1.6, 0.175)],
            Head = new()
            {
                Length = 0.7f,
                Boniness = 0.3f,
                Pitch = 18,
                Squareness = 0.25f,
                Taper = 0.1f,
                NeckHeight = 0.12f,
                Gape = 28,
                Sections =
                [
                    (0, 0.4, 0.0, -0.15, 0.54),
                    (0.25, 0.46, 0.0, -0.2, 0.6),
                    (0.5, 0.41, 0.0, -0.175, 0.48),
                    (0.75, 0.27, -0.005, -0.135, 0.3),
                    (1, 0.13, -0.04, -0.1, 0.16),
                ],
                Eye = new(0.45f, 0.22f, 0.068f) { Scowl = 8 },
                Nostril = (0.84f, 0.12f, 0.024f),
            },
            Leg = new(
                (0.31, 1.37, 0.02, 0.38),
                (0.42, 0.87, 0.36, 0.18),
                (0.36, 0.39, -0.01, 0.085),
                (0.35, 0.08, 0.14, 0.08)
            )
            {
                Digits = new(3, 0.25f, 0.054f, 0.08f),
            },
            Arm = new(
                (0.23, 1.18, 0.98, 0.1),
                (0.35, 0.95, 0.93, 0.056),
                (0.31, 0.86, 1.14, 0.04),
                (0.3, 0.83, 1.2, 0.04)
            )
            {
                Digits = new(4, 0.07f, 0.017f, 0.03f),
            },
            Features =
            [
                new Beak(0.86f),
                new CheekPouches(0.72f),
                new Swelling(Site.Head, new(0, 0.46f, 0.31f), new(0.32f, 0.32f, 0.38f)) { Blend = 0.35f },
                new Marking(Site.Head, new(0, 0.7f, 0.32f), new(0.56f, 0.3f, 0.6f), Tint.Bright),
                new Knobs(
                    Site.Head,
                    (0.2, 0.36, 0.56, 0.05),
                    (0.3, 0.38, 0.3, 0.09),
                    (0.24, 0.4, 0.04, 0.17),
                    (0.06, 0.42, -0.04, 0.15)
                )
                {
                    Count = 8,
                },
                new Knobs(Site.Head, (0.28, 0.2, 0.2, 0.06), (0.22, 0.27, 0.02, 0.11)) { Count = 3 },
                new Knobs(Site.Head, (0.07, 0.3, 0.66, 0.085), (0.04, 0.2, 0.82, 0.06)) { Count = 3 },
                new Scutes((-2.1, 0.03), (-0.4, 0.06), (1.3, 0.045)) { Count = 24 },
            ],
            Skins =
            [
                new(Pattern.Stripes, 0xA8705A, 0x4F2E33, 0xF0DEC2, 0xEDBE62),
                new(Pattern.Patches, 0x6F94B5, 0x34476B, 0xEAE4CE, 0xF0A03C),
                new(Pattern.Mottle, 0x8C9A5C, 0x4A5232, 0xE8E4BC, 0xD8523A),
            ],
            Iris = Irises.Amber,
        };
}
