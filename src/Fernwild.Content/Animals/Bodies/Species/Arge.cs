using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Argentinosaurus: a vast barrel on pillars, between a long level neck and a longer tail.</summary>
internal static class Arge
{
    public static Anatomy Sheet =>
        new()
        {
            Name = "Arge",
            Plan = QuadrupedPlan.LongNecked,
            Trunk =
            [
                (-12.5, 4.3, 4.18, 0.1),
                (-10, 4.45, 3.98, 0.38),
                (-7.2, 4.85, 3.8, 0.85),
                (-4.4, 5.5, 3.6, 1.55),
                (-2, 6.15, 3.2, 2.45),
                (0, 6.55, 2.65, 3.25),
                (2, 6.7, 2.2, 4.0),
                (4, 6.55, 2.45, 3.6),
                (6, 6.1, 3.6, 2.3),
            ],
            Neck =
            [
                (0, 5.0, 4.8, 1.5),
                (0, 5.5, 6.9, 1.15),
                (0, 6.1, 9.0, 0.88),
                (0, 6.75, 11.1, 0.66),
                (0, 7.3, 12.9, 0.48),
                (0, 7.5, 14.1, 0.36),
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
            Leg = new((1.32, 4.7, 0, 1.5), (1.62, 2.6, 0.52, 0.76), (1.56, 1.0, 0, 0.56), (1.56, 0.52, 0.08, 0.63))
            {
                Digits = new(4, 0.6f, 0.23f, 0.24f) { Hoofed = true, Spread = 25 },
                Calf = 1.05f,
                Flatness = 0.74f,
            },
            Arm = new(
                (1.28, 4.4, 4.7, 1.15),
                (1.62, 2.55, 4.3, 0.66),
                (1.54, 1.05, 4.66, 0.49),
                (1.54, 0.46, 4.72, 0.56)
            )
            {
                Digits = new(4, 0.44f, 0.2f, 0.16f) { Hoofed = true, Spread = 30 },
                Calf = 1.05f,
                Flatness = 0.78f,
            },
            Features =
            [
                new CheekPouches(0.6f),
                new Marking(Site.Body, new(0, 6.8f, 13.3f), new(0.9f, 0.5f, 1.5f), Tint.Bright),
                new Scutes((-11.5, 0.12), (-4, 0.34), (2, 0.42), (8, 0.28), (13.8, 0.12))
                {
                    Count = 52,
                    Flatness = 0.45f,
                    Stoutness = 0.6f,
                    Tip = Tint.Bright,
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
