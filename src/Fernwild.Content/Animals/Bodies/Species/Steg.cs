/*
 * Describes a plated four-legged animal as one Anatomy of constants, made again on each read of
 * Sheet. The plan preset supplies the rig, and the rows shape a back that is highest over the hind
 * legs, at 3.25. The plates and tail spikes are features set in body coordinates, so a change to
 * the trunk rows calls for a check of both.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Stegosaurus: two staggered rows of great plates over an arched back, a tiny head and four tail spikes.</summary>
internal static class Steg
{
    /// <summary>
    /// One Plates feature makes both rows, through Around and Alternates. Its heights climb from
    /// 0.52 at -3.0 to 1.35 at -0.4, then fall to 0.28 at 3.2, past the trunk's end at 2.5. Each
    /// Horn gives one spike on the positive side, from root to tip, with a last size of 0 for the
    /// point. Roots must start inside the tail: at -3.55 the trunk runs from about 1.93 to 2.27,
    /// and the first root is at 2.14. If the tail rows are lowered, the spikes must come down too,
    /// or they will float.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Steg",
            Plan = QuadrupedPlan.StiffTailed,
            Ridge = 0.28f,
            Trunk =
            [
                (-4.3, 2.12, 1.98, 0.12),
                (-3.4, 2.3, 1.92, 0.28),
                (-2.3, 2.66, 1.86, 0.52),
                (-1.1, 3.08, 1.68, 0.95),
                (0, 3.25, 1.25, 1.45),
                (0.9, 3.05, 0.92, 1.75),
                (1.7, 2.55, 0.88, 1.5),
                (2.5, 1.95, 1.05, 0.9),
            ],
            Neck = [(0, 1.6, 2.0, 0.56), (0, 1.48, 2.7, 0.41), (0, 1.5, 3.22, 0.29), (0, 1.64, 3.6, 0.215)],
            Head = new()
            {
                Length = 1f,
                Pitch = 12,
                NeckHeight = 0.08f,
                Squareness = 0.35f,
                Boniness = 0.2f,
                JawWidth = 0.88f,
                Gape = 26,
                Sections =
                [
                    (0, 0.29, 0, -0.15, 0.42),
                    (0.25, 0.33, 0, -0.19, 0.46),
                    (0.5, 0.27, -0.005, -0.165, 0.35),
                    (0.76, 0.2, -0.01, -0.13, 0.26),
                    (1, 0.08, -0.04, -0.11, 0.17),
                ],
                Eye = new(0.34f, 0.18f, 0.062f) { Brow = 0.8f },
                Nostril = (0.8f, 0.1f, 0.026f),
            },
            Leg = new((0.6, 2.35, 0, 0.76), (0.76, 1.3, 0.3, 0.36), (0.72, 0.5, 0, 0.235), (0.72, 0.22, 0.06, 0.255))
            {
                Digits = new(3, 0.27f, 0.115f, 0.12f) { Hoofed = true },
                Calf = 1.06f,
            },
            Arm = new(
                (0.52, 1.5, 2.0, 0.43),
                (0.74, 0.86, 1.78, 0.26),
                (0.68, 0.38, 1.98, 0.18),
                (0.68, 0.17, 2.02, 0.2)
            )
            {
                Digits = new(4, 0.2f, 0.08f, 0.09f) { Hoofed = true, Spread = 28 },
                Calf = 1.06f,
            },
            Features =
            [
                new Beak(0.84f),
                new CheekPouches(0.7f),
                new Plates((-3.0, 0.52), (-1.8, 0.98), (-0.4, 1.35), (1.0, 1.1), (2.2, 0.62), (3.2, 0.28))
                {
                    Count = 17,
                    Around = 15,
                    Alternates = true,
                    Rake = 0.08f,
                    Breadth = 0.8f,
                },
                new Horn(Site.Body, (0.06, 2.14, -3.55, 0.11), (0.36, 2.58, -3.72, 0.075), (0.66, 3.06, -3.98, 0)),
                new Horn(Site.Body, (0.03, 2.07, -4.05, 0.095), (0.32, 2.36, -4.42, 0.065), (0.6, 2.66, -4.88, 0)),
            ],
            Skins =
            [
                new(Pattern.Mottle, 0xA9737A, 0x552E45, 0xF3DFC4, 0xF5862A),
                new(Pattern.Stripes, 0xC9A262, 0x5F4330, 0xF4E8C6, 0xD63A2C),
                new(Pattern.Patches, 0x7FA6B0, 0x35506A, 0xE9E8D6, 0xF2C53E),
            ],
            Iris = Irises.Brown,
        };
}
