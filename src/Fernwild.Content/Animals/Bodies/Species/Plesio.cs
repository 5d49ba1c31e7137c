/*
 * Describes a swimming reptile as one Anatomy value built from literal numbers, with no state or
 * input of its own. Each read of Sheet runs the whole initialiser again and yields a new Anatomy,
 * so a caller that needs it often should keep the result. Trunk, neck and head are rows of
 * cross-sections, and the remaining parts are added through Features. Leg and Arm are not set
 * here; the limbs come from two Flipper features instead.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Features.Sea;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Plesiosaurus: a small head on a swan's neck, and a round body that flies on four long paddles.</summary>
internal static class Plesio
{
    /// <summary>
    /// The with expression copies the Reptile plan before changing the two bone counts, so the
    /// preset keeps its own values. Trunk rows rise from -3.6 to 1.75, and the neck starts at 1.2,
    /// inside that span, so the two overlap and no gap opens at the shoulders. Each Flipper lists
    /// points on the positive side alone, from the body outwards, and its last size is 0, which
    /// closes the tip. The fore one reaches 2.75 and the hind one 2.35.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Plesio",
            Plan = SwimmerPlan.Reptile with { NeckBones = 12, TailBones = 5 },
            Trunk =
            [
                (-3.6, 0.04, -0.04, 0.06),
                (-2.6, 0.17, -0.15, 0.28),
                (-1.55, 0.38, -0.36, 0.8),
                (-0.7, 0.62, -0.56, 1.45),
                (0.2, 0.68, -0.62, 1.65),
                (1.0, 0.54, -0.52, 1.3),
                (1.75, 0.36, -0.3, 0.7),
            ],
            Neck =
            [
                (0, 0.02, 1.2, 0.42),
                (0, 0.1, 2.1, 0.29),
                (0, 0.42, 3.1, 0.215),
                (0, 0.92, 4.0, 0.175),
                (0, 1.12, 4.8, 0.16),
            ],
            NeckFlatness = 0.95f,
            Head = new()
            {
                Length = 0.95f,
                Pitch = 6,
                NeckHeight = 0.04f,
                Squareness = 0.25f,
                Boniness = 0.3f,
                Sections =
                [
                    (0, 0.21, 0.01, -0.14, 0.36),
                    (0.22, 0.26, 0.01, -0.165, 0.44),
                    (0.46, 0.225, -0.005, -0.135, 0.36),
                    (0.72, 0.14, -0.012, -0.105, 0.26),
                    (1, 0.075, -0.012, -0.075, 0.16),
                ],
                Eye = new(0.42f, 0.145f, 0.06f) { Brow = 0.6f },
                Nostril = (0.72f, 0.1f, 0.016f),
            },
            Features =
            [
                new Teeth(9, 0.075f)
                {
                    // Set against the head sections, which run from 0 to 1, 0.48 lies just past
                    // the section at 0.46, so check it again if those sections move.
                    Stoutness = 0.16f,
                    Hook = 0.02f,
                    From = 0.48f,
                },
                new Flipper(
                    AppendageKind.ForeFin,
                    (0.45, -0.22, 1.15, 0.55),
                    (0.95, -0.3, 1.12, 0.5),
                    (1.55, -0.4, 0.98, 0.66),
                    (2.2, -0.5, 0.55, 0.46),
                    (2.75, -0.58, -0.2, 0)
                )
                {
                    Thickness = 0.3f,
                    Bones = 3,
                    Root = Tint.Patterned,
                    Tip = Tint.Bright,
                },
                new Flipper(
                    AppendageKind.HindFin,
                    (0.38, -0.2, -0.85, 0.52),
                    (0.85, -0.28, -0.95, 0.48),
                    (1.4, -0.37, -1.2, 0.62),
                    (1.95, -0.46, -1.7, 0.44),
                    (2.35, -0.53, -2.45, 0)
                )
                {
                    Thickness = 0.3f,
                    Bones = 3,
                    Root = Tint.Patterned,
                    Tip = Tint.Bright,
                },
            ],
            Skins =
            [
                new(Pattern.Spots, 0xC2A36B, 0x5A4630, 0xF8F1DC, 0x3C2E26),
                new(Pattern.Bands, 0x6F93A8, 0x2A3F58, 0xF2F0E4, 0xE8E4D0),
                new(Pattern.Patches, 0x9C86A4, 0x4A3A5C, 0xF2E8E0, 0xE8A04A),
            ],
            BellyLine = -0.25f,
            PatternSize = 1.3f,
            Scaliness = 0.3f,
            Iris = Irises.Amber,
        };
}
