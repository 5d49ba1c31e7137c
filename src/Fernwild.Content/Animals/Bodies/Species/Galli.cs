/*
 * Describes a tall, long-necked runner as data, returned whole by one property. The Small biped
 * plan is shaped by rows for Trunk, Neck, Leg and Arm, and the Head is given as Sections that run
 * from 0 at the back to 1 at the tip. The Features depend on those rows, because the feathers and
 * the neck marking are placed by coordinates that repeat positions on the arm, the tail and the
 * neck. Changing the build of the animal therefore means editing in two places.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Gallimimus: an ostrich with a tail, all neck and shin, with a small toothless head.</summary>
internal static class Galli
{
    /// <summary>
    /// Builds a new Anatomy on each read. The arm feathers start at (0.38, 1.46, 0.97), beside the
    /// second Arm row at (0.37, 1.46, 0.95), and must follow if the arm is moved. The tail feathers
    /// start at height 2.1 and -2.85 along, which falls between the 2.12 and 2.07 of the Trunk row
    /// at -2.9. The bright Marking is centred on (0, 3.0, 1.72), next to the Neck row at (0, 2.98,
    /// 1.7). The last Leg row repeats 0.066 as height and thickness, so the foot rests on zero,
    /// while the arm ends at 1.21, well clear of it.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Galli",
            Plan = BipedPlan.Small,
            Trunk =
            [
                (-2.9, 2.12, 2.07, 0.03),
                (-2.2, 2.1, 1.94, 0.1),
                (-1.4, 2.16, 1.84, 0.22),
                (-0.65, 2.28, 1.72, 0.42),
                (0, 2.36, 1.52, 0.58),
                (0.5, 2.36, 1.4, 0.7),
                (0.95, 2.28, 1.46, 0.64),
                (1.35, 2.18, 1.66, 0.42),
            ],
            Neck =
            [
                (0, 1.97, 1.05, 0.26),
                (0, 2.16, 1.45, 0.165),
                (0, 2.56, 1.66, 0.118),
                (0, 2.98, 1.7, 0.1),
                (0, 3.24, 1.86, 0.098),
            ],
            NeckFlatness = 0.92f,
            Head = new()
            {
                Length = 0.62f,
                Boniness = 0.2f,
                Pitch = 8,
                Squareness = 0.15f,
                Cheeks = 0.6f,
                Gape = 32,
                Sections =
                [
                    (0, 0.25, 0.0, -0.1, 0.34),
                    (0.22, 0.32, 0.0, -0.125, 0.4),
                    (0.45, 0.25, 0.0, -0.1, 0.29),
                    (0.7, 0.16, -0.01, -0.085, 0.21),
                    (1, 0.07, -0.025, -0.07, 0.13),
                ],
                Eye = new(0.32f, 0.18f, 0.076f) { Brow = 0.4f },
                Nostril = (0.78f, 0.085f, 0.016f),
            },
            Leg = new(
                (0.26, 1.92, 0.03, 0.39),
                (0.35, 1.4, 0.44, 0.16),
                (0.28, 0.66, -0.08, 0.068),
                (0.26, 0.066, 0.14, 0.066)
            )
            {
                Digits = new(3, 0.26f, 0.044f, 0.08f),
                Calf = 1.2f,
            },
            Arm = new(
                (0.23, 1.82, 1.08, 0.115),
                (0.37, 1.46, 0.95, 0.06),
                (0.34, 1.3, 1.3, 0.042),
                (0.33, 1.21, 1.4, 0.04)
            )
            {
                Digits = new(3, 0.14f, 0.02f, 0.07f),
            },
            Features =
            [
                new Beak(0.6f) { Tint = Tint.Painted(0xE8B04A) },
                new Feathers(
                    Site.Arm,
                    [(0.38, 1.46, 0.97, 0), (0.35, 1.27, 1.34, 0)],
                    [(0.43, 1.25, 0.68, 0.06), (0.43, 1.0, 0.86, 0.065), (0.39, 0.92, 1.16, 0.06)]
                )
                {
                    Count = 7,
                },
                new Feathers(
                    Site.Body,
                    [(0.005, 2.1, -2.85, 0), (0.03, 2.04, -2.3, 0)],
                    [(0.04, 2.2, -3.35, 0.07), (0.18, 2.02, -3.15, 0.075), (0.18, 1.88, -2.65, 0.06)]
                )
                {
                    Count = 6,
                    Facing = new(0.7f, 0.7f, 0),
                },
                new Marking(Site.Body, new(0, 3.0f, 1.72f), new(0.3f, 0.3f, 0.3f), Tint.Bright),
            ],
            Skins =
            [
                new(Pattern.Stripes, 0xD8AE6E, 0x8A5630, 0xF8EFD8, 0x4C9FD0),
                new(Pattern.Spots, 0xA9A49A, 0x4A4644, 0xF2EEE4, 0xE2674E),
                new(Pattern.Bands, 0xB5784A, 0x3E2C26, 0xF0DDBC, 0xF2D04A),
            ],
            Iris = Irises.Brown,
            Scaliness = 0.3f,
            PatternSize = 0.8f,
        };
}
