using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Tyrannosaurus: a deep skull on a bull neck, a barrel chest and tiny two-fingered arms.</summary>
internal static class Rex
{
    public static Anatomy Sheet =>
        new()
        {
            Name = "Rex",
            Plan = BipedPlan.Large,
            Trunk =
            [
                (-6.2, 3.32, 3.24, 0.06),
                (-5.2, 3.26, 2.94, 0.22),
                (-3.8, 3.38, 2.72, 0.46),
                (-2.4, 3.64, 2.56, 0.78),
                (-1.1, 3.88, 2.36, 1.1),
                (0, 3.98, 2.08, 1.25),
                (1.0, 3.95, 1.8, 1.62),
                (1.9, 3.88, 1.95, 1.56),
                (2.8, 3.76, 2.45, 1.05),
            ],
            Neck = [(0, 3.18, 2.1, 0.7), (0, 3.58, 2.72, 0.62), (0, 4.08, 3.05, 0.54), (0, 4.36, 3.5, 0.46)],
            Head = new()
            {
                Length = 2.05f,
                Pitch = 6,
                Squareness = 0.6f,
                Boniness = 1,
                NeckHeight = 0.1f,
                Sections =
                [
                    (0, 0.33, 0.05, -0.17, 0.5),
                    (0.2, 0.39, 0.05, -0.26, 0.56),
                    (0.4, 0.385, 0.005, -0.235, 0.46),
                    (0.6, 0.33, -0.04, -0.19, 0.35),
                    (0.8, 0.3, -0.045, -0.185, 0.325),
                    (1, 0.24, -0.015, -0.18, 0.28),
                ],
                Eye = new(0.37f, 0.27f, 0.05f)
                {
                    Forward = 28,
                    Brow = 1.6f,
                    Scowl = 22,
                },
                Nostril = (0.9f, 0.19f, 0.026f),
            },
            Leg = new(
                (0.58, 3.05, 0.05, 0.86),
                (0.78, 1.86, 0.72, 0.42),
                (0.7, 0.85, 0.0, 0.22),
                (0.68, 0.2, 0.34, 0.2)
            )
            {
                Digits = new(3, 0.68f, 0.145f, 0.28f),
                Calf = 1.22f,
            },
            Arm = new(
                (0.56, 2.66, 2.2, 0.2),
                (0.77, 2.3, 2.2, 0.115),
                (0.7, 2.24, 2.56, 0.078),
                (0.68, 2.19, 2.68, 0.07)
            )
            {
                Digits = new(2, 0.15f, 0.045f, 0.13f),
            },
            Features =
            [
                new Teeth(10, 0.088f),
                new Marking(Site.Head, new(0.17f, 0.385f, 0.4f), new(0.11f, 0.065f, 0.14f), Tint.Bright),
                new Knobs(Site.Head, (0.15, 0.37, 0.29, 0.04), (0.14, 0.39, 0.38, 0.055), (0.11, 0.37, 0.48, 0.045))
                {
                    Count = 3,
                    Stoutness = 0.8f,
                    Root = Tint.Bright,
                    Tip = Tint.Bright,
                },
                new Knobs(Site.Head, (0.04, 0.35, 0.55, 0.026), (0.04, 0.3, 0.82, 0.018))
                {
                    Count = 5,
                    Stoutness = 0.9f,
                    Root = Tint.Dark,
                    Tip = Tint.Dark,
                },
                new Scutes((-5.7, 0.05), (-2, 0.13), (1, 0.15), (3.8, 0.13)) { Count = 44, Tip = Tint.Bright },
                new Scutes((-3.6, 0.05), (-1, 0.09), (3.7, 0.08))
                {
                    Count = 22,
                    Around = 21,
                    Flatness = 0.8f,
                    Stoutness = 0.9f,
                },
            ],
            Skins =
            [
                new(Pattern.Stripes, 0xB46A3C, 0x4E2A22, 0xEBD3A4, 0xC2402A),
                new(Pattern.Stripes, 0x6F8F45, 0x2C4028, 0xDDD9A6, 0xE08A2B),
                new(Pattern.Mottle, 0x7C8791, 0x343B47, 0xDAD5C5, 0xC9452F),
            ],
        };
}
