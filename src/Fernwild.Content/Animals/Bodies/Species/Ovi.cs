/*
 * Defines a small feathered biped through one getter that returns a newly built Anatomy: trunk,
 * neck, beaked head, legs, short arms, crest, wing and tail feathers, and colours. Crest points
 * belong to the head's own space, but the feather lists repeat positions from the arm and tail, so
 * those copies have to be updated together with the parts they follow. The point lists agree with
 * each other as they are written. Enlargement stands apart from them and should not be worked into
 * any one list by itself.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Oviraptor: a tall round crest over a parrot's beak, wings, and a short tail that ends in a fan.</summary>
internal static class Ovi
{
    /// <summary>
    /// Feathers take a line of roots and a line of tips, and the two need not have equally many
    /// points: the tail uses two roots and three tips for its 7 feathers. Wing roots trace the arm
    /// from elbow to hand, for instance (0.2, 0.67, 0.33) beside the arm's (0.195, 0.66, 0.33);
    /// move the arm alone and the wing comes away from it. Tail roots lie inside the last stretch
    /// of trunk, and the tips reach -1.24, past its end at -0.85. The crest peaks at 0.94, twice
    /// the skull's height of about 0.47 there.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Ovi",
            Plan = BipedPlan.Small,
            Enlargement = 1.6f,
            Trunk =
            [
                (-0.85, 0.92, 0.87, 0.04),
                (-0.6, 0.9, 0.79, 0.085),
                (-0.3, 0.93, 0.7, 0.17),
                (0, 0.98, 0.58, 0.27),
                (0.2, 0.99, 0.53, 0.33),
                (0.38, 0.97, 0.58, 0.3),
                (0.55, 0.93, 0.69, 0.2),
            ],
            Neck = [(0, 0.83, 0.41, 0.125), (0, 0.94, 0.58, 0.085), (0, 1.11, 0.63, 0.064), (0, 1.28, 0.67, 0.06)],
            Head = new()
            {
                Length = 0.27f,
                Boniness = 0,
                Pitch = 6,
                Squareness = 0.2f,
                NeckHeight = 0.12f,
                JawLength = 0.93f,
                Gape = 34,
                Sections =
                [
                    (0, 0.38, 0.02, -0.15, 0.46),
                    (0.25, 0.48, 0.02, -0.23, 0.52),
                    (0.5, 0.47, 0.03, -0.25, 0.42),
                    (0.78, 0.39, 0.0, -0.2, 0.29),
                    (1, 0.2, -0.09, -0.15, 0.15),
                ],
                Eye = new(0.35f, 0.28f, 0.095f) { Brow = 0.4f },
                Nostril = (0.74f, 0.29f, 0.026f),
            },
            Leg = new(
                (0.12, 0.78, 0.015, 0.175),
                (0.165, 0.55, 0.19, 0.076),
                (0.135, 0.25, -0.02, 0.03),
                (0.13, 0.029, 0.07, 0.029)
            )
            {
                Digits = new(3, 0.125f, 0.019f, 0.04f),
                Calf = 1.2f,
            },
            Arm = new(
                (0.11, 0.8, 0.43, 0.055),
                (0.195, 0.66, 0.33, 0.032),
                (0.185, 0.63, 0.53, 0.022),
                (0.18, 0.57, 0.58, 0.02)
            )
            {
                Digits = new(3, 0.07f, 0.01f, 0.04f),
            },
            Features =
            [
                new Beak(0.6f) { Tint = Tint.Painted(0xF2C14A), Slant = 0.2f },
                new Fin(
                    Site.Head,
                    [(0, 0.38, 0.12, 0.16), (0, 0.38, 0.5, 0.2), (0, 0.25, 0.88, 0.14)],
                    [(0, 0.44, 0.06, 0), (0, 0.76, 0.14, 0), (0, 0.94, 0.46, 0), (0, 0.78, 0.82, 0), (0, 0.32, 0.9, 0)]
                )
                {
                    Fringe = 0.75f,
                    Rays = 7,
                },
                new Feathers(
                    Site.Arm,
                    [(0.2, 0.67, 0.33, 0), (0.195, 0.63, 0.52, 0), (0.19, 0.57, 0.58, 0)],
                    [(0.27, 0.62, 0.14, 0.036), (0.29, 0.47, 0.22, 0.038), (0.25, 0.39, 0.38, 0.034)]
                )
                {
                    Count = 9,
                },
                new Feathers(
                    Site.Body,
                    [(0.01, 0.895, -0.8, 0), (0.02, 0.86, -0.6, 0)],
                    [(0.022, 1.25, -1.12, 0.06), (0.12, 1.06, -1.24, 0.065), (0.19, 0.8, -1.06, 0.06)]
                )
                {
                    Count = 7,
                    Facing = new(0.85f, 0.45f, 0.2f),
                },
            ],
            Skins =
            [
                new(Pattern.Mottle, 0x4C7FC0, 0x23315E, 0xEDE8DA, 0xEA4A35),
                new(Pattern.Spots, 0xB4763E, 0x4E2E20, 0xF3E2BE, 0x35B3B0),
                new(Pattern.Bands, 0x4FA07C, 0x1F4A45, 0xF0EBC4, 0xF29A2E),
            ],
            Iris = Irises.Gold,
            Scaliness = 0.15f,
            PatternSize = 1.3f,
        };
}
