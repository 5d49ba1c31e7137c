/*
 * Defines a heavy two-legged hunter with a short, deep head, horns and very small arms, as one
 * Anatomy built anew on each read. The plan sets the kind of skeleton, the rows give it shape, and
 * the features are then placed against that shape. Features marked Site.Head use the head's own
 * measure, in which length runs from 0 to 1, while Scutes are placed along the body. A change to
 * the head sections can therefore leave horns and knobs floating or buried, whereas a change to
 * Length alone keeps their places on the head.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Carnotaurus: bull's horns over a short deep face, a sprinter's legs and stubs for arms.</summary>
internal static class Carn
{
    /// <summary>
    /// The horn's base is at height 0.46 and length 0.4, where the skull's top is about 0.49, so
    /// its root is sunk in the head and shows no gap. From there its points move outward from 0.13
    /// to 0.45 and upward to 0.8, while the radius shrinks from 0.1 to 0 for a sharp tip. The knobs
    /// follow the falling snout in the same way: they end at height 0.37 and length 0.86, exactly
    /// the section's top. The two outer Scutes rows, Around 32 and 68, repeat the same shape and
    /// tint settings, so change both to keep them matched.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Carn",
            Plan = BipedPlan.Large,
            Trunk =
            [
                (-4.3, 2.5, 2.44, 0.04),
                (-3.5, 2.46, 2.24, 0.16),
                (-2.4, 2.56, 2.07, 0.38),
                (-1.4, 2.72, 1.94, 0.66),
                (-0.6, 2.8, 1.8, 0.78),
                (0, 2.84, 1.66, 0.8),
                (0.7, 2.82, 1.5, 1.0),
                (1.35, 2.76, 1.6, 0.94),
                (2.0, 2.68, 1.92, 0.64),
            ],
            Neck = [(0, 2.3, 1.5, 0.44), (0, 2.58, 2.0, 0.38), (0, 2.96, 2.28, 0.33), (0, 3.18, 2.6, 0.29)],
            Head = new()
            {
                Length = 1.08f,
                Pitch = 8,
                NeckHeight = 0.14f,
                Squareness = 0.55f,
                Boniness = 0.9f,
                Sections =
                [
                    (0, 0.44, 0.07, -0.18, 0.54),
                    (0.22, 0.5, 0.06, -0.27, 0.6),
                    (0.45, 0.49, 0.0, -0.25, 0.52),
                    (0.68, 0.43, -0.035, -0.215, 0.42),
                    (0.86, 0.37, -0.02, -0.19, 0.38),
                    (1, 0.29, 0.02, -0.15, 0.32),
                ],
                Eye = new(0.45f, 0.31f, 0.062f)
                {
                    Forward = 22,
                    Scowl = 22,
                    Brow = 1.2f,
                },
                Nostril = (0.88f, 0.23f, 0.034f),
            },
            Leg = new(
                (0.38, 2.22, 0.03, 0.58),
                (0.52, 1.42, 0.53, 0.265),
                (0.45, 0.66, -0.06, 0.13),
                (0.43, 0.12, 0.2, 0.12)
            )
            {
                Digits = new(3, 0.43f, 0.088f, 0.16f),
                Calf = 1.24f,
            },
            Arm = new(
                (0.35, 2.0, 1.55, 0.13),
                (0.52, 1.78, 1.45, 0.072),
                (0.54, 1.68, 1.5, 0.052),
                (0.54, 1.63, 1.54, 0.048)
            )
            {
                Digits = new(3, 0.06f, 0.024f, 0.035f),
            },
            Features =
            [
                new Teeth(8, 0.085f),
                new Horn(
                    Site.Head,
                    (0.13, 0.46, 0.4, 0.1),
                    (0.29, 0.58, 0.4, 0.076),
                    (0.4, 0.69, 0.44, 0.042),
                    (0.45, 0.8, 0.51, 0)
                ),
                new Knobs(Site.Head, (0.04, 0.46, 0.6, 0.04), (0.04, 0.37, 0.86, 0.03))
                {
                    Count = 4,
                    Stoutness = 0.9f,
                    Root = Tint.Dark,
                    Tip = Tint.Dark,
                },
                new Scutes((-3.9, 0.04), (-1.2, 0.11), (1, 0.12), (2.8, 0.11)) { Count = 34 },
                new Scutes((-2.6, 0.035), (0, 0.07), (2.6, 0.05))
                {
                    Count = 17,
                    Around = 32,
                    Flatness = 1,
                    Stoutness = 0.9f,
                    Rake = 0.1f,
                    Root = Tint.Bright,
                    Tip = Tint.Bright,
                },
                new Scutes((0.7, 0.05), (2.3, 0.04))
                {
                    Count = 6,
                    Around = 68,
                    Flatness = 1,
                    Stoutness = 0.9f,
                    Rake = 0.1f,
                    Root = Tint.Bright,
                    Tip = Tint.Bright,
                },
            ],
            Skins =
            [
                new(Pattern.Mottle, 0xB9432F, 0x42222A, 0xF0CFA6, 0xE8B878),
                new(Pattern.Stripes, 0xD09A4E, 0x6A3A22, 0xF3E3BC, 0xC23B2A),
                new(Pattern.Patches, 0x8A7B70, 0x40353A, 0xDDD0BE, 0xD9532E),
            ],
            Iris = Irises.Gold,
            PatternSize = 0.8f,
        };
}
