/*
 * Describes a small four-legged animal as a single Anatomy, computed afresh from constants each
 * time Sheet is read. A ready-made quadruped plan supplies the rig, while the rows for trunk,
 * neck, head, Leg and Arm give the shape in one set of units. Features then add what the
 * cross-sections can't express, such as the beak, frill and tail bristles. Members that the
 * initialiser leaves out keep whatever Anatomy gives them by default.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Protoceratops: small and hornless, with a parrot's beak, a round frill and a deep, bristly tail.</summary>
internal static class Proto
{
    /// <summary>
    /// The parts must agree with each other before Enlargement comes into it, so don't resize one
    /// table alone. For example, the Leg starts at height 0.62 and position 0, where the trunk row
    /// runs from 0.34 up to 0.84, so the hip is buried in the body. The Arm starts at 0.56, between
    /// the trunk rows at 0.48 and 0.72, for the same reason. The Plates stay between -0.92 and
    /// -0.15, behind the hips, and are tallest (0.19) at -0.55. CheekPouches at 0.73 stop short of
    /// the Beak at 0.77.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Proto",
            Plan = QuadrupedPlan.Standard,
            Enlargement = 1.7f,
            Trunk =
            [
                (-1.05, 0.52, 0.48, 0.025),
                (-0.82, 0.64, 0.46, 0.07),
                (-0.52, 0.77, 0.45, 0.14),
                (-0.25, 0.82, 0.42, 0.27),
                (0, 0.84, 0.34, 0.39),
                (0.24, 0.82, 0.27, 0.48),
                (0.48, 0.75, 0.28, 0.43),
                (0.72, 0.66, 0.36, 0.29),
            ],
            Neck = [(0, 0.51, 0.56, 0.165), (0, 0.55, 0.73, 0.14), (0, 0.62, 0.87, 0.125)],
            Head = new()
            {
                Length = 0.5f,
                Pitch = 12,
                NeckHeight = 0.08f,
                Squareness = 0.25f,
                Taper = 0.35f,
                Boniness = 0.2f,
                JawLength = 0.93f,
                JawWidth = 0.88f,
                Gape = 28,
                UpwardFreedom = 0.45f,
                Sections =
                [
                    (0, 0.44, 0.03, -0.2, 0.62),
                    (0.24, 0.5, 0.03, -0.29, 0.72),
                    (0.46, 0.46, 0, -0.27, 0.52),
                    (0.68, 0.43, 0, -0.22, 0.31),
                    (0.86, 0.3, -0.02, -0.18, 0.2),
                    (1, 0.09, -0.13, -0.17, 0.09),
                ],
                Eye = new(0.4f, 0.28f, 0.075f) { Brow = 0.7f },
                Nostril = (0.74f, 0.24f, 0.028f),
            },
            Leg = new(
                (0.165, 0.62, 0, 0.2),
                (0.22, 0.38, 0.12, 0.095),
                (0.205, 0.17, -0.02, 0.054),
                (0.205, 0.052, 0.04, 0.055)
            )
            {
                Digits = new(4, 0.1f, 0.026f, 0.04f) { Hoofed = true, Spread = 20 },
            },
            Arm = new(
                (0.155, 0.47, 0.56, 0.12),
                (0.22, 0.28, 0.48, 0.068),
                (0.2, 0.115, 0.56, 0.044),
                (0.2, 0.044, 0.575, 0.048)
            )
            {
                Digits = new(4, 0.065f, 0.021f, 0.03f) { Hoofed = true, Spread = 26 },
            },
            Features =
            [
                new Beak(0.77f),
                new CheekPouches(0.73f),
                new Frill(new(0, 0.28f, 0.2f), Height: 0.88f, HalfWidth: 0.68f) { Lean = 52, Sweep = 112 },
                new Swelling(Site.Head, new(0.34f, 0.05f, 0.28f), new(0.11f, 0.07f, 0.09f)),
                new Plates((-0.92, 0.08), (-0.55, 0.19), (-0.15, 0.08))
                {
                    Count = 15,
                    Outline = BladeOutline.Feather,
                    Breadth = 0.26f,
                    Rake = 0.45f,
                },
            ],
            Skins =
            [
                new(Pattern.Spots, 0xE8BC88, 0x96502F, 0xFAF0DA, 0x27AEBE),
                new(Pattern.Stripes, 0xC98260, 0x5C3230, 0xF4E2C8, 0xF4C63E),
                new(Pattern.Mottle, 0xA8A2B0, 0x4C465E, 0xEEE9DE, 0xE8583A),
            ],
            Iris = Irises.Brown,
        };
}
