/*
 * Describes a broad, shelled swimmer through its measurements, with a beak, a carapace and two
 * kinds of flipper as features. Only the side of positive x is written down for the flippers, each
 * as a line of points from root to tip. The trunk, neck and flipper roots share the same metres,
 * so widening or moving the trunk calls for the flipper roots and the carapace to follow.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Features.Sea;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Archelon: a sea turtle as big as a boat, with a hooked beak and flippers like wings.</summary>
internal static class Arche
{
    /// <summary>
    /// The plan is a changed copy, which leaves SwimmerPlan.Reptile as it was. The neck starts at z
    /// 1.1, inside a trunk that ends at 1.6, and Workpiece.CentreLine eases the trunk's middle
    /// toward the neck's y of -0.12 from half that z onward: nothing at 0.55, half at 0.825, all at
    /// 1.1. Moving the first neck joint therefore bends the line through the front of the trunk as
    /// well. The flipper tints raise the pattern's cover from 0.5 to 0.7, or 0.6 midway in a
    /// Tint.Lerp, and follow the skin; the beak's paint does not.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Arche",
            Plan = SwimmerPlan.Reptile with { SpineBones = 1, TailBones = 2 },
            Trunk =
            [
                (-2.15, -0.08, -0.16, 0.06),
                (-1.7, 0.02, -0.24, 0.4),
                (-1.1, 0.2, -0.38, 1.7),
                (0, 0.4, -0.48, 2.5),
                (0.9, 0.25, -0.42, 2.1),
                (1.6, 0.1, -0.3, 1.0),
            ],
            Neck = [(0, -0.12, 1.1, 0.34), (0, -0.08, 1.6, 0.3), (0, 0.04, 2.05, 0.27)],
            NeckFlatness = 1.1f,
            Head = new()
            {
                Length = 1.0f,
                Pitch = 4,
                NeckHeight = 0.06f,
                Squareness = 0.25f,
                Boniness = 0,
                JawLength = 0.9f,
                Sections =
                [
                    (0, 0.3, -0.02, -0.2, 0.54),
                    (0.25, 0.37, -0.03, -0.24, 0.62),
                    (0.55, 0.34, -0.01, -0.2, 0.5),
                    (0.8, 0.25, -0.01, -0.14, 0.3),
                    (1, 0.1, -0.13, -0.16, 0.1),
                ],
                Eye = new(0.56f, 0.185f, 0.075f) { Brow = 0.7f },
                Nostril = (0.86f, 0.14f, 0.016f),
            },
            Features =
            [
                new Beak(0.72f) { Tint = Tint.Painted(0xD8B870) },
                new Carapace(new(0, -0.06f, -0.08f), new(1.42f, 0.78f, 1.7f)),
                new Flipper(
                    AppendageKind.ForeFin,
                    (0.7, -0.24, 1.25, 0.55),
                    (1.3, -0.28, 1.5, 0.66),
                    (2.0, -0.33, 1.4, 0.8),
                    (2.7, -0.38, 0.85, 0.55),
                    (3.15, -0.41, 0, 0)
                )
                {
                    Thickness = 0.24f,
                    Bones = 3,
                    Root = Tint.Patterned,
                    Tip = new(0, 0.7f, 0),
                },
                new Flipper(
                    AppendageKind.HindFin,
                    (0.5, -0.24, -1.0, 0.5),
                    (0.95, -0.29, -1.25, 0.72),
                    (1.3, -0.33, -1.7, 0.62),
                    (1.48, -0.35, -2.3, 0)
                )
                {
                    Thickness = 0.22f,
                    Root = Tint.Patterned,
                    Tip = new(0, 0.7f, 0),
                },
            ],
            Skins =
            [
                new(Pattern.Patches, 0xB9C08A, 0x45502E, 0xF4E9BC, 0xB9772F),
                new(Pattern.Spots, 0x8496A4, 0x232C3A, 0xE8E8E0, 0x4E6478),
                new(Pattern.Patches, 0xD0B080, 0x5C3422, 0xF6E8C4, 0xD8963A),
            ],
            BellyLine = -0.3f,
            PatternSize = 0.9f,
            Iris = Irises.Brown,
        };
}
