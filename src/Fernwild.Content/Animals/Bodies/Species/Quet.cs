/*
 * Describes a very large flyer as one constant Anatomy, built again whenever Sheet is read. The
 * plan, the Arm and the Membrane together define the wing, so a change of span touches all three.
 * The head is 2.3 long while the trunk rows cover 1.83, from -0.55 to 1.28, which makes the skull
 * the longer of the two. Features placed on Site.Head use small numbers on the scale of the head's
 * own sections, not body units.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Quetzalcoatlus: as tall as a giraffe, with a spear of a head on a pole of a neck, and broad wings.</summary>
internal static class Quet
{
    /// <summary>
    /// The wing points run outwards from 0.23 to 2.92 in Arm, then 4.3 at FingerJoint and 5.4 at
    /// WingTip, all at height 1.78, so a new height must be set in six places. The neck begins at
    /// 1.02, inside the trunk's end at 1.28, which hides the join. In the Fin, the first list is
    /// the base and the second the outer edge; they hold three and five points, so they don't pair
    /// up by index. The edge peaks at 0.33 over 0.16 and comes down near the base at both ends.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Quet",
            Plan = new FlyerPlan
            {
                SpineBones = 2,
                NeckBones = 7,
                TailBones = 2,
                FingerJoint = (4.3, 1.78, 0.98, 0.035),
                WingTip = (5.4, 1.78, 0.2, 0),
                Stance = new(NeckRise: 62, HeadDip: 10),
            },
            Trunk =
            [
                (-0.55, 1.73, 1.67, 0.05),
                (-0.28, 1.8, 1.58, 0.2),
                (0, 1.87, 1.5, 0.38),
                (0.4, 1.94, 1.38, 0.54),
                (0.8, 1.99, 1.3, 0.64),
                (1.08, 1.95, 1.38, 0.55),
                (1.28, 1.88, 1.52, 0.34),
            ],
            Neck = [(0, 1.7, 1.02, 0.24), (0, 1.75, 1.55, 0.165), (0, 1.86, 2.5, 0.125), (0, 2, 3.45, 0.13)],
            Head = new()
            {
                Length = 2.3f,
                Pitch = 10,
                Boniness = 0,
                Cheeks = 0.5f,
                Squareness = 0.15f,
                Taper = 0.45f,
                NeckHeight = 0.03f,
                Sections =
                [
                    (0, 0.1, 0.01, -0.035, 0.115),
                    (0.14, 0.16, 0, -0.06, 0.15),
                    (0.32, 0.16, 0, -0.056, 0.125),
                    (0.55, 0.095, 0, -0.042, 0.08),
                    (0.8, 0.038, 0, -0.024, 0.042),
                    (1, 0.006, 0, -0.008, 0.014),
                ],
                Eye = new(0.14f, 0.07f, 0.023f) { Brow = 0.9f, Scowl = 14 },
            },
            Leg = new(
                (0.13, 1.7, 0, 0.16),
                (0.44, 1.7, -0.62, 0.08),
                (0.42, 1.7, -1.62, 0.044),
                (0.42, 1.7, -1.86, 0.048)
            )
            {
                Digits = new(4, 0.17f, 0.024f, 0.05f) { Spread = 16 },
            },
            Arm = new(
                (0.23, 1.78, 0.9, 0.18),
                (0.88, 1.78, 0.7, 0.105),
                (1.82, 1.78, 1.06, 0.07),
                (2.92, 1.78, 1.18, 0.062)
            )
            {
                Digits = new(3, 0.16f, 0.03f, 0.09f),
            },
            Features =
            [
                new Membrane((0.95, -0.9), (1.9, -0.56), (3.2, -0.34), (4.5, -0.12))
                {
                    // These three amounts belong to the Membrane, not to the skins, so they hold
                    // for all three colour schemes. The membrane's own points end at 4.5, past the
                    // FingerJoint at 4.3 but short of the WingTip at 5.4.
                    Flash = 0.16f,
                    Fringe = 0.2f,
                    Mantle = 0.42f,
                },
                new Beak(0.3f) { Tint = Tint.Painted(0xF08A3C) },
                new Fin(
                    Site.Head,
                    [(0, 0.1, 0.03, 0.04), (0, 0.14, 0.22, 0.05), (0, 0.1, 0.46, 0.03)],
                    [(0, 0.13, 0, 0), (0, 0.27, 0.03, 0), (0, 0.33, 0.16, 0), (0, 0.28, 0.33, 0), (0, 0.12, 0.48, 0)]
                )
                {
                    Inner = Tint.Bright,
                },
                new Marking(Site.Head, new(0.03f, 0.1f, 0.17f), new(0.13f, 0.14f, 0.24f), Tint.Bright),
            ],
            Skins =
            [
                new(Pattern.Bands, 0xE9C48C, 0x5A2F30, 0xFCF7EA, 0x2B8FD0),
                new(Pattern.Mottle, 0xC8964F, 0x53341F, 0xF5E7C6, 0xD53A30),
                new(Pattern.Stripes, 0x8C93A6, 0x272838, 0xEDEBE6, 0xF0B62E),
            ],
            Iris = Irises.Gold,
            Scaliness = 0.1f,
            PatternSize = 2.6f,
        };
}
