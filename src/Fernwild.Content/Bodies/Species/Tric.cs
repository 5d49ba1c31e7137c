using Fernwild.Content.Bodies.Rigging;
using Fernwild.Content.Bodies.Sheets;

namespace Fernwild.Content.Bodies.Species;

/// <summary>Triceratops: three horns, a solid frill and a parrot's beak on a rhinoceros of a body.</summary>
internal static class Tric
{
    public static Anatomy Sheet =>
        new()
        {
            Name = "Tric",
            Plan = QuadrupedPlan.Standard,
            Trunk =
            [
                (-3.1, 1.42, 1.34, 0.07),
                (-2.4, 1.78, 1.42, 0.28),
                (-1.6, 2.32, 1.52, 0.62),
                (-0.8, 2.8, 1.45, 1.15),
                (0, 3.0, 1.15, 1.65),
                (0.9, 2.94, 0.88, 2.0),
                (1.8, 2.64, 0.86, 1.8),
                (2.8, 2.25, 1.1, 1.15),
            ],
            Neck = [(0, 1.7, 2.25, 0.64), (0, 1.72, 2.75, 0.55), (0, 1.78, 3.2, 0.48)],
            Head = new()
            {
                Length = 1.7f,
                Pitch = 14,
                NeckHeight = 0.12f,
                Squareness = 0.3f,
                Taper = 0.3f,
                Sections =
                [
                    (0, 0.42, 0.0, -0.17, 0.58),
                    (0.22, 0.48, 0.0, -0.22, 0.64),
                    (0.45, 0.42, 0.0, -0.2, 0.48),
                    (0.68, 0.33, 0.0, -0.17, 0.31),
                    (0.86, 0.27, -0.01, -0.15, 0.22),
                    (1, 0.12, -0.07, -0.12, 0.1),
                ],
                JawLength = 0.94f,
                Eye = new(0.39f, 0.27f, 0.042f),
                Nostril = (0.77f, 0.16f, 0.036f),
            },
            Leg = new(
                (0.6, 2.15, 0, 0.74),
                (0.78, 1.25, 0.35, 0.38),
                (0.76, 0.52, -0.08, 0.25),
                (0.76, 0.22, 0.04, 0.26)
            )
            {
                Digits = new(4, 0.3f, 0.11f, 0.13f) { Hoofed = true, Spread = 25 },
            },
            Arm = new(
                (0.6, 1.62, 2.15, 0.52),
                (0.86, 0.95, 1.92, 0.3),
                (0.8, 0.38, 2.16, 0.2),
                (0.8, 0.18, 2.22, 0.215)
            )
            {
                Digits = new(4, 0.23f, 0.088f, 0.1f) { Hoofed = true, Spread = 28 },
            },
        };
}
