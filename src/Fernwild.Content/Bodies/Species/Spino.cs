/*
 * Describes a large biped with a sail as data. Body builds the rig from the limbs and scales it by
 * four units to the metre, as no Enlargement is set, so the 10.8 m trunk becomes 43.2 units long.
 * The head hangs on the last neck joint and scales with its Length of 2.05 m.
 */
using Fernwild.Content.Bodies.Colouring;
using Fernwild.Content.Bodies.Features;
using Fernwild.Content.Bodies.Rigging;
using Fernwild.Content.Bodies.Sheets;
using Fernwild.Content.Bodies.Skinning;

namespace Fernwild.Content.Bodies.Species;

/// <summary>Spinosaurus: a great sail, a long narrow snout and a deep swimming tail.</summary>
internal static class Spino
{
    /// <summary>
    /// Each read builds a new sheet. The sail's outline starts and ends with 0, so it rises from
    /// the back and sinks into it again, and its span from z = -2.2 to 2.9 stays within the trunk,
    /// which ends at 3.6. The tail is far deeper than wide: at z = -4.6 it is 0.93 m deep and 0.32
    /// m wide. The nostril sits at 0.66 of the head's length, well behind the tip. Foot height and
    /// radius are both 0.17.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Spino",
            Plan = BipedPlan.Large,
            Trunk =
            [
                (-7.2, 2.75, 2.62, 0.05),
                (-6.2, 2.98, 2.4, 0.15),
                (-4.6, 3.18, 2.25, 0.32),
                (-2.8, 3.32, 2.2, 0.62),
                (-1.2, 3.46, 2.1, 0.95),
                (0, 3.52, 1.9, 1.12),
                (1.3, 3.5, 1.66, 1.36),
                (2.5, 3.4, 1.74, 1.28),
                (3.6, 3.25, 2.15, 0.85),
            ],
            Neck = [(0, 2.75, 2.9, 0.58), (0, 3.05, 3.7, 0.46), (0, 3.65, 4.2, 0.37), (0, 4.05, 4.7, 0.32)],
            Head = new()
            {
                Length = 2.05f,
                Pitch = 12,
                NeckHeight = 0.04f,
                Squareness = 0.25f,
                Sections =
                [
                    (0, 0.17, 0.0, -0.12, 0.26),
                    (0.18, 0.2, 0.0, -0.14, 0.28),
                    (0.36, 0.16, 0.0, -0.11, 0.2),
                    (0.58, 0.1, -0.01, -0.08, 0.125),
                    (0.78, 0.08, 0.008, -0.065, 0.1),
                    (0.9, 0.08, -0.012, -0.075, 0.125),
                    (1, 0.06, -0.025, -0.07, 0.11),
                ],
                Eye = new(0.25f, 0.135f, 0.03f) { Scowl = 14 },
                Nostril = (0.66f, 0.06f, 0.014f),
            },
            Leg = new((0.44, 2.7, 0, 0.7), (0.6, 1.68, 0.5, 0.32), (0.58, 0.72, -0.2, 0.18), (0.57, 0.17, 0.1, 0.17))
            {
                Digits = new(3, 0.6f, 0.12f, 0.24f),
            },
            Arm = new(
                (0.45, 2.45, 2.85, 0.32),
                (0.7, 1.75, 2.65, 0.18),
                (0.64, 1.45, 3.25, 0.115),
                (0.62, 1.28, 3.45, 0.11)
            )
            {
                Digits = new(3, 0.3f, 0.058f, 0.24f) { InnerClaw = 1.5f },
            },
            Features =
            [
                new Teeth(14, 0.048f) { Hook = 0.08f, Stoutness = 0.2f },
                new Sail((-2.2, 0), (-1.5, 0.85), (-0.6, 1.7), (0.6, 2.0), (1.7, 1.75), (2.4, 1.0), (2.9, 0)),
            ],
            Skins =
            [
                new(Pattern.Stripes, 0x5E8C8A, 0x264550, 0xE4DFC0, 0xE2582C),
                new(Pattern.Spots, 0xA39A6A, 0x4C4430, 0xEFE6C8, 0xC8342E),
                new(Pattern.Bands, 0x6B7480, 0x2B2F3A, 0xD9D9D0, 0xF0B530),
            ],
        };
}
