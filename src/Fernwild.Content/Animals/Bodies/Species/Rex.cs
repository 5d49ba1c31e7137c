/*
 * Describes a large, heavy biped as one Anatomy of constants, evaluated again on each read of
 * Sheet. The plan is a shared preset, and the proportions come wholly from the rows for trunk,
 * neck, head, Leg and Arm. Surface detail is light: teeth and two sets of Scutes. Iris, Scaliness
 * and PatternSize are not set, so they keep Anatomy's own defaults, and a change to those defaults
 * would alter this animal.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Tyrannosaurus: a deep skull on a bull neck, a barrel chest and tiny two-fingered arms.</summary>
internal static class Rex
{
    /// <summary>
    /// Limb roots have to lie within the trunk. The Arm starts at height 2.74 and position 2.3;
    /// between the rows at 1.9 and 2.8 the trunk there runs from about 2.02 to 3.91, so the
    /// shoulder is covered. Adding up the segments, the Arm is about 0.7 long and the Leg about
    /// 3.36, roughly one to five, a ratio to keep when scaling either. The Scutes points rise in
    /// position and reach 3.8 and 3.7, beyond the last trunk row at 2.8, so they aren't limited to
    /// the trunk's span. The second set adds Around, which moves it off the first.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Rex",
            Plan = BipedPlan.Large,
            Trunk =
            [
                (-6.2, 3.32, 3.24, 0.07),
                (-5.2, 3.28, 2.92, 0.26),
                (-3.8, 3.42, 2.68, 0.56),
                (-2.4, 3.7, 2.5, 0.92),
                (-1.1, 3.95, 2.3, 1.28),
                (0, 4.06, 2.04, 1.42),
                (1.0, 4.04, 1.76, 1.8),
                (1.9, 3.96, 1.8, 1.8),
                (2.8, 3.84, 2.3, 1.3),
            ],
            Neck = [(0, 3.25, 2.1, 0.95), (0, 3.9, 2.45, 0.86), (0, 4.32, 2.86, 0.74), (0, 4.4, 3.38, 0.6)],
            Head = new()
            {
                Length = 2.35f,
                Pitch = 6,
                Squareness = 0.7f,
                Boniness = 0.8f,
                NeckHeight = 0.1f,
                Taper = 0.1f,
                Cheeks = 0.55f,
                Sections =
                [
                    (0, 0.4, 0.07, -0.24, 0.66),
                    (0.18, 0.52, 0.05, -0.42, 0.92),
                    (0.36, 0.5, 0.01, -0.38, 0.76),
                    (0.58, 0.42, -0.03, -0.3, 0.48),
                    (0.8, 0.35, -0.04, -0.26, 0.4),
                    (1, 0.3, -0.02, -0.23, 0.35),
                ],
                Eye = new(0.3f, 0.36f, 0.05f)
                {
                    Forward = 50,
                    Brow = 1.2f,
                    Scowl = 20,
                },
                Nostril = (0.92f, 0.2f, 0.028f),
            },
            Leg = new((0.6, 3.05, 0.05, 0.9), (0.8, 1.86, 0.72, 0.44), (0.72, 0.85, 0.0, 0.24), (0.7, 0.2, 0.34, 0.22))
            {
                Digits = new(3, 0.7f, 0.16f, 0.28f),
                Calf = 1.22f,
            },
            Arm = new(
                (0.6, 2.74, 2.3, 0.16),
                (0.78, 2.46, 2.26, 0.095),
                (0.74, 2.4, 2.5, 0.066),
                (0.72, 2.36, 2.6, 0.058)
            )
            {
                Digits = new(2, 0.12f, 0.04f, 0.11f) { Spread = 20 },
            },
            Features =
            [
                new Teeth(10, 0.092f),
                new Scutes((-5.7, 0.04), (-2, 0.09), (1, 0.1), (3.8, 0.08))
                {
                    Count = 36,
                    Flatness = 0.8f,
                    Stoutness = 1,
                    Tip = Tint.Bright,
                },
                new Scutes((-3.6, 0.05), (-1, 0.09), (3.7, 0.08))
                {
                    Count = 22,
                    Around = 21,
                    Flatness = 0.8f,
                    Stoutness = 0.9f,
                },
            ],
            Skins =
            [
                new(Pattern.Stripes, 0xB46A3C, 0x4E2A22, 0xEBD3A4, 0xC2402A),
                new(Pattern.Stripes, 0x6F8F45, 0x2C4028, 0xDDD9A6, 0xE08A2B),
                new(Pattern.Mottle, 0x7C8791, 0x343B47, 0xDAD5C5, 0xC9452F),
            ],
        };
}
