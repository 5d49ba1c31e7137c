/*
 * Holds the measurements of one large biped as plain data, with no logic of its own. Body hands
 * the sheet to the plan, which adds the limbs, and then scales the rig by UnitsPerMetre; the
 * head's figures feed the skull and eyes. Trunk, neck and limbs are in metres, while the head's
 * sections, eye and nostril are shares of its Length.
 */
using Fernwild.Content.Bodies.Colouring;
using Fernwild.Content.Bodies.Features;
using Fernwild.Content.Bodies.Rigging;
using Fernwild.Content.Bodies.Sheets;
using Fernwild.Content.Bodies.Skinning;

namespace Fernwild.Content.Bodies.Species;

/// <summary>Baryonyx: a low crocodile's snout and strong arms with great thumb hooks.</summary>
internal static class Bary
{
    /// <summary>
    /// Each read builds a new sheet. The last leg joint has its height equal to its radius (0.12),
    /// so the foot rests on y = 0; change both together. The snout narrows to 0.11 at z = 0.78 and
    /// widens to 0.14 at 0.9, while the lip line rises and dips with it. The scowl of 12 brings the
    /// upper lid down from 52 to 38.8 degrees.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Bary",
            Plan = BipedPlan.Large,
            Trunk =
            [
                (-4.8, 2.1, 2.04, 0.04),
                (-3.9, 2.17, 1.92, 0.13),
                (-2.7, 2.33, 1.8, 0.3),
                (-1.6, 2.52, 1.7, 0.52),
                (-0.7, 2.66, 1.58, 0.72),
                (0, 2.72, 1.44, 0.82),
                (0.9, 2.62, 1.24, 1.0),
                (1.7, 2.46, 1.28, 0.94),
                (2.45, 2.3, 1.52, 0.62),
            ],
            Neck = [(0, 1.95, 1.95, 0.41), (0, 2.1, 2.55, 0.32), (0, 2.38, 2.98, 0.26), (0, 2.52, 3.38, 0.225)],
            Head = new()
            {
                Length = 1.35f,
                Pitch = 12,
                NeckHeight = 0.04f,
                Squareness = 0.25f,
                Sections =
                [
                    (0, 0.18, 0.0, -0.12, 0.28),
                    (0.18, 0.21, 0.0, -0.145, 0.3),
                    (0.36, 0.17, 0.0, -0.115, 0.22),
                    (0.58, 0.11, -0.012, -0.085, 0.14),
                    (0.78, 0.085, 0.008, -0.068, 0.11),
                    (0.9, 0.085, -0.012, -0.078, 0.14),
                    (1, 0.06, -0.025, -0.07, 0.12),
                ],
                Eye = new(0.26f, 0.14f, 0.034f) { Scowl = 12 },
                Nostril = (0.78f, 0.055f, 0.015f),
            },
            Leg = new(
                (0.32, 2.05, 0, 0.53),
                (0.45, 1.28, 0.4, 0.235),
                (0.43, 0.57, -0.16, 0.125),
                (0.42, 0.12, 0.07, 0.12)
            )
            {
                Digits = new(3, 0.42f, 0.085f, 0.17f),
            },
            Arm = new(
                (0.33, 1.78, 1.95, 0.26),
                (0.54, 1.26, 1.78, 0.145),
                (0.5, 1.04, 2.24, 0.09),
                (0.48, 0.95, 2.4, 0.085)
            )
            {
                Digits = new(3, 0.21f, 0.044f, 0.16f) { InnerClaw = 2.3f },
            },
            Features = [new Teeth(15, 0.045f) { Hook = 0.12f, Stoutness = 0.2f }],
            Skins =
            [
                new(Pattern.Spots, 0x7E9B4E, 0x2F4A30, 0xE9E4B4, 0xF0A12E),
                new(Pattern.Stripes, 0x6584A0, 0x2A3850, 0xDFE2DA, 0xF2C94A),
                new(Pattern.Bands, 0x9C7C52, 0x4A3626, 0xEADBB8, 0x3FB0B5),
            ],
        };
}
