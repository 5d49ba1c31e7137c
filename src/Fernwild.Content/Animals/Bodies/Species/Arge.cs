/*
 * Describes one very large four-legged animal purely as data: body outline, limbs, surface
 * features and colour schemes. The single property runs its whole initializer on each read, so a
 * caller gets a newly built Anatomy and nothing is cached here between reads. Trunk, neck and
 * limbs share one set of axes: the trunk runs lengthwise through 0, the hind leg hangs at 0 and
 * the front leg near 4.7. Moving one of them therefore means checking the parts that touch it.
 * Members left unassigned keep the values Anatomy gives them.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Argentinosaurus: a vast barrel on pillars set wide apart, a long thick neck and a short stout tail.</summary>
internal static class Arge
{
    /// <summary>
    /// Trunk rows go from tail to chest and give the place along the body, the top, the bottom and
    /// the width; the row at 0 is 6.7 - 2.65 = 4.05 deep and 3.7 wide. Keep the first number
    /// rising, since the rows trace one outline. The neck starts at 4.8, behind the last trunk row
    /// at 6, so the two overlap and leave no gap. The bright Marking, at height 8.35 and length
    /// 12.4, lies just under the neck's line between its rows at 11.9 and 13.1, so it has to move
    /// when the neck does.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Arge",
            Plan = QuadrupedPlan.LongNecked,
            Trunk =
            [
                (-10, 4.16, 3.78, 0.32),
                (-8, 4.45, 3.62, 0.8),
                (-5.8, 5.05, 3.42, 1.5),
                (-3.6, 5.8, 3.12, 2.3),
                (-1.6, 6.35, 2.9, 3.1),
                (0, 6.7, 2.65, 3.7),
                (2, 6.9, 2.2, 4.6),
                (4, 6.8, 2.4, 4.8),
                (6, 6.25, 3.35, 3.1),
            ],
            Neck =
            [
                (0, 5.2, 4.8, 1.75),
                (0, 6.3, 6.6, 1.36),
                (0, 7.35, 8.4, 1.05),
                (0, 8.15, 10.2, 0.8),
                (0, 8.65, 11.9, 0.6),
                (0, 8.85, 13.1, 0.45),
            ],
            Head = new()
            {
                Length = 1.85f,
                Pitch = 16,
                NeckHeight = 0.1f,
                Squareness = 0.45f,
                Boniness = 0.15f,
                JawWidth = 0.9f,
                Gape = 28,
                Sections =
                [
                    (0, 0.32, 0, -0.14, 0.43),
                    (0.24, 0.4, 0, -0.18, 0.47),
                    (0.5, 0.32, -0.01, -0.155, 0.39),
                    (0.76, 0.2, -0.01, -0.125, 0.35),
                    (1, 0.11, -0.015, -0.11, 0.33),
                ],
                Eye = new(0.28f, 0.23f, 0.058f) { Brow = 0.8f },
                Nostril = (0.8f, 0.11f, 0.02f),
            },
            Leg = new((1.5, 4.7, 0, 1.6), (1.84, 2.6, 0.52, 0.84), (1.8, 1.0, 0, 0.62), (1.8, 0.52, 0.08, 0.68))
            {
                Digits = new(4, 0.62f, 0.25f, 0.24f) { Hoofed = true, Spread = 25 },
                Calf = 1.05f,
                Flatness = 0.74f,
            },
            Arm = new((1.5, 4.4, 4.7, 1.25), (1.86, 2.55, 4.3, 0.72), (1.8, 1.05, 4.66, 0.54), (1.8, 0.46, 4.72, 0.6))
            {
                Digits = new(4, 0.46f, 0.22f, 0.16f) { Hoofed = true, Spread = 30 },
                Calf = 1.05f,
                Flatness = 0.78f,
            },
            Features =
            [
                new CheekPouches(0.6f),
                new Marking(Site.Body, new(0, 8.35f, 12.4f), new(0.9f, 0.5f, 1.5f), Tint.Bright),
                new Scutes((-9.2, 0.1), (-4, 0.2), (2, 0.24), (8, 0.16), (13, 0.08))
                {
                    Count = 40,
                    Flatness = 0.9f,
                    Stoutness = 1.2f,
                    Root = Tint.Horn,
                    Tip = Tint.Horn,
                },
                new Scutes((-4, 0.16), (1, 0.3), (5, 0.2))
                {
                    Count = 10,
                    Around = 30,
                    Stoutness = 1,
                    Flatness = 0.9f,
                    Root = Tint.Horn,
                    Tip = Tint.Horn,
                },
            ],
            PatternSize = 0.7f,
            Skins =
            [
                new(Pattern.Patches, 0xD9B08C, 0x8A4E3E, 0xF4E4C8, 0xE8AE3C),
                new(Pattern.Mottle, 0x9CA2AC, 0x4A4F62, 0xE9E5D8, 0xD85A36),
                new(Pattern.Spots, 0xD2B680, 0x6C5238, 0xF5ECD0, 0x4A9CC4),
            ],
            Iris = Irises.Brown,
        };
}
