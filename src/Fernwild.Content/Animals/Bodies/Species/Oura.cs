/*
 * Sets down the proportions of a hoofed, sail-backed duckbill for whatever builds the animal's
 * body from an Anatomy. Sheet holds only literals and makes a new object whenever it is read, so
 * there is nothing to initialise or reset. The sail is tied to the trunk by its positions along
 * the body, and the limbs by both position and height. Lengthening the trunk therefore calls for
 * matching edits to both.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Ouranosaurus: a flat duck bill, and a sail from the shoulders to half-way down the tail.</summary>
internal static class Oura
{
    /// <summary>
    /// Sail pairs give a position along the body and a height above the back, not above the ground:
    /// the peak of 1.08 at 0.9 stands on a back about 2.64 high, so its top is near 3.72. Both end
    /// heights are 0, which lets the sail rise from the back without a step; it fades out at -3.0,
    /// before the tail ends at -3.9. The flat bill comes from the skull sections, whose width
    /// narrows to 0.21 at 0.66 and widens again to 0.33 at the tip while the height shrinks.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Oura",
            Plan = QuadrupedPlan.SwivelNecked,
            Ridge = 0.3f,
            Trunk =
            [
                (-3.9, 1.85, 1.78, 0.05),
                (-3.1, 2.05, 1.7, 0.15),
                (-2.1, 2.32, 1.62, 0.33),
                (-1.0, 2.58, 1.48, 0.62),
                (0, 2.7, 1.22, 0.95),
                (0.85, 2.64, 0.98, 1.2),
                (1.6, 2.42, 1.0, 1.08),
                (2.3, 2.05, 1.25, 0.7),
            ],
            Neck = [(0, 1.72, 1.8, 0.48), (0, 1.78, 2.45, 0.37), (0, 2.1, 2.92, 0.28), (0, 2.48, 3.2, 0.21)],
            Head = new()
            {
                Length = 1.3f,
                Pitch = 16,
                NeckHeight = 0.05f,
                Squareness = 0.35f,
                Boniness = 0.2f,
                JawWidth = 0.88f,
                Gape = 26,
                Sections =
                [
                    (0, 0.23, 0, -0.11, 0.31),
                    (0.2, 0.28, 0, -0.17, 0.36),
                    (0.42, 0.21, -0.01, -0.145, 0.27),
                    (0.66, 0.11, -0.015, -0.1, 0.21),
                    (0.86, 0.065, -0.02, -0.08, 0.3),
                    (1, 0.03, -0.035, -0.08, 0.33),
                ],
                Eye = new(0.27f, 0.16f, 0.05f) { Brow = 0.8f },
                Nostril = (0.7f, 0.05f, 0.02f),
            },
            Leg = new(
                (0.41, 2.08, 0.04, 0.63),
                (0.55, 1.25, 0.45, 0.3),
                (0.5, 0.5, -0.02, 0.165),
                (0.49, 0.165, 0.15, 0.175)
            )
            {
                Digits = new(3, 0.3f, 0.1f, 0.12f) { Hoofed = true },
            },
            Arm = new(
                (0.38, 1.55, 1.88, 0.35),
                (0.51, 0.96, 1.64, 0.2),
                (0.46, 0.38, 1.83, 0.118),
                (0.45, 0.115, 1.89, 0.128)
            )
            {
                Digits = new(3, 0.13f, 0.06f, 0.07f) { Hoofed = true, Spread = 22 },
            },
            Features =
            [
                new Beak(0.78f) { Tint = Tint.Painted(0xD9803A), Slant = 0.8f },
                new CheekPouches(0.66f),
                new Swelling(Site.Head, new(0.04f, 0.19f, 0.43f), new(0.055f, 0.06f, 0.09f)),
                new Sail((-3.0, 0), (-2.2, 0.36), (-1.2, 0.66), (-0.1, 0.86), (0.9, 1.08), (1.55, 0.85), (2.05, 0))
                {
                    Spines = 20,
                    Thickness = 0.42f,
                    Scallop = 0.025f,
                    Fan = 0.12f,
                    Fringe = 0.6f,
                },
            ],
            Skins =
            [
                new(Pattern.Stripes, 0xE4CC9C, 0x7C4434, 0xFAF3DE, 0x2F8AD0),
                new(Pattern.Spots, 0xC27C4E, 0x54302A, 0xF3E2C2, 0xF3CB48),
                new(Pattern.Bands, 0x9AA4B4, 0x3F4660, 0xEEEBDF, 0xE4552F),
            ],
            Iris = Irises.Brown,
        };
}
