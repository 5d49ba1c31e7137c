/*
 * Supplies the measurements and colours of a long-necked, four-legged animal whose shoulders stand
 * above its hips. Reading the property assembles the trunk, neck, head, limbs, features and skins
 * into a new Anatomy each time. Enlargement is handed on as a value of its own and is not
 * multiplied into any figure here, so the rows can be compared with one another directly. The plan
 * is the shared long-necked one, so the animal's own character comes from the figures.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Brachiosaurus: fore legs longer than the hind, a back that climbs to a towering neck, and a domed head.</summary>
internal static class Brach
{
    /// <summary>
    /// The slope of the back comes from three sets of numbers that must agree. The top of the trunk
    /// climbs from 2.72 at the tail to 6.2 at 3.2, the arm starts at height 4.4 against the leg's
    /// 3.85, and the neck begins at 3.7, inside a trunk that ends at 4.9. On the head, the Swelling
    /// is centred at height 0.31, near the top of the skull there, to raise the dome. The Marking
    /// is centred higher, at 0.48, and almost level with it lengthwise, 0.47 against 0.41, so move
    /// both together.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Brach",
            Plan = QuadrupedPlan.LongNecked,
            // Tall enough at the hips for the rules to count it a browser, which feeds from trees.
            Enlargement = 1.1f,
            Trunk =
            [
                (-7.4, 2.72, 2.6, 0.09),
                (-5.5, 3.12, 2.68, 0.36),
                (-3.5, 3.85, 2.82, 0.8),
                (-1.7, 4.6, 2.8, 1.45),
                (0, 5.15, 2.45, 2.15),
                (1.6, 5.7, 2.15, 2.8),
                (3.2, 6.2, 2.45, 2.65),
                (4.9, 6.1, 3.6, 1.7),
            ],
            Neck =
            [
                (0, 5.0, 3.7, 1.25),
                (0, 6.1, 4.9, 0.98),
                (0, 7.7, 5.75, 0.72),
                (0, 9.4, 6.25, 0.54),
                (0, 10.7, 6.65, 0.42),
                (0, 11.35, 7.15, 0.34),
            ],
            Head = new()
            {
                Length = 1.55f,
                Pitch = 12,
                NeckHeight = 0.1f,
                Squareness = 0.4f,
                Boniness = 0.15f,
                JawWidth = 0.9f,
                Gape = 28,
                Sections =
                [
                    (0, 0.31, 0, -0.14, 0.42),
                    (0.24, 0.37, 0, -0.19, 0.47),
                    (0.5, 0.29, -0.01, -0.16, 0.39),
                    (0.76, 0.2, -0.01, -0.145, 0.39),
                    (1, 0.14, -0.015, -0.13, 0.36),
                ],
                Eye = new(0.29f, 0.2f, 0.058f) { Brow = 0.7f },
                Nostril = (0.8f, 0.12f, 0.022f),
            },
            Leg = new((0.88, 3.85, 0, 1.12), (1.08, 2.15, 0.42, 0.55), (1.02, 0.8, 0, 0.4), (1.02, 0.38, 0.06, 0.46))
            {
                Digits = new(4, 0.44f, 0.17f, 0.18f) { Hoofed = true, Spread = 25 },
                Calf = 1.06f,
                Flatness = 0.72f,
            },
            Arm = new((0.92, 4.4, 3.75, 0.9), (1.14, 2.6, 3.4, 0.5), (1.06, 1.0, 3.72, 0.36), (1.06, 0.35, 3.78, 0.42))
            {
                Digits = new(4, 0.34f, 0.15f, 0.13f) { Hoofed = true, Spread = 30 },
                Calf = 1.08f,
                Flatness = 0.76f,
            },
            Features =
            [
                new CheekPouches(0.6f),
                new Swelling(Site.Head, new(0, 0.31f, 0.41f), new(0.13f, 0.21f, 0.25f)) { Blend = 1.2f },
                new Marking(Site.Head, new(0, 0.48f, 0.47f), new(0.26f, 0.2f, 0.3f), Tint.Bright),
            ],
            PatternSize = 1.1f,
            Skins =
            [
                new(Pattern.Bands, 0x86A8CC, 0x465C8C, 0xF1ECDA, 0xEC6A48),
                new(Pattern.Patches, 0xE2C48E, 0x9A5C32, 0xF7EED6, 0xD8452F),
                new(Pattern.Mottle, 0xA59AA6, 0x554A64, 0xEAE3D8, 0xF0BA40),
            ],
            Iris = Irises.Brown,
        };
}
