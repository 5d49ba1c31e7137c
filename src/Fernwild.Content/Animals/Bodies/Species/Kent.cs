/*
 * Describes a low, plated four-legged animal as data, returned whole by one property. The
 * StiffTailed quadruped plan is shaped by Trunk, Neck, Leg and Arm rows, with the back highest
 * over the hips and falling toward the shoulders. The armour is built from separate Features that
 * share the line of the back: Plates cover the front part and long, thin Scutes take over toward
 * the tail. A Horn adds the shoulder spine. Where one set stops and the other begins is fixed only
 * by their numbers, so the two must be changed together.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Kentrosaurus: paired plates that turn to long spikes toward the tail, and a spine on each shoulder.</summary>
internal static class Kent
{
    /// <summary>
    /// Builds a new Anatomy on each read. The spikes run from -2.6 to -0.15 and the plates from
    /// 0.25 to 2.1, which leaves a gap of 0.4 between the sets; stretching either across it would
    /// make them overlap. Plates shrink forward, from 0.6 to 0.16, and the low Stoutness of 0.07 is
    /// what makes spikes of the Scutes. The Horn starts near the first Arm row but is sited on the
    /// body, so it belongs to the trunk and not to the limb. Leg and arm end 0.02 and 0.015 below
    /// zero, which keeps all feet level.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Kent",
            Plan = QuadrupedPlan.StiffTailed,
            Enlargement = 1.15f,
            Ridge = 0.24f,
            Trunk =
            [
                (-2.8, 1.27, 1.19, 0.07),
                (-2.2, 1.38, 1.15, 0.17),
                (-1.45, 1.58, 1.1, 0.34),
                (-0.7, 1.8, 1.0, 0.62),
                (0, 1.9, 0.76, 0.95),
                (0.55, 1.8, 0.58, 1.14),
                (1.05, 1.56, 0.56, 0.98),
                (1.55, 1.25, 0.68, 0.58),
            ],
            Neck = [(0, 1.0, 1.22, 0.35), (0, 0.96, 1.7, 0.24), (0, 1.02, 2.08, 0.17), (0, 1.14, 2.36, 0.13)],
            Head = new()
            {
                Length = 0.66f,
                Pitch = 14,
                NeckHeight = 0.08f,
                Squareness = 0.3f,
                Boniness = 0.2f,
                JawWidth = 0.88f,
                Gape = 26,
                Sections =
                [
                    (0, 0.29, 0, -0.14, 0.42),
                    (0.25, 0.34, 0, -0.18, 0.46),
                    (0.5, 0.27, -0.005, -0.155, 0.34),
                    (0.76, 0.18, -0.01, -0.12, 0.23),
                    (1, 0.07, -0.04, -0.105, 0.15),
                ],
                Eye = new(0.34f, 0.18f, 0.066f) { Brow = 0.8f },
                Nostril = (0.8f, 0.09f, 0.025f),
            },
            Leg = new((0.39, 1.38, 0, 0.46), (0.5, 0.78, 0.2, 0.22), (0.47, 0.3, 0, 0.14), (0.47, 0.13, 0.04, 0.15))
            {
                Digits = new(3, 0.17f, 0.07f, 0.08f) { Hoofed = true },
                Calf = 1.08f,
            },
            Arm = new(
                (0.34, 0.96, 1.24, 0.27),
                (0.49, 0.55, 1.08, 0.16),
                (0.45, 0.24, 1.22, 0.11),
                (0.45, 0.105, 1.25, 0.12)
            )
            {
                Digits = new(4, 0.125f, 0.05f, 0.06f) { Hoofed = true, Spread = 28 },
                Calf = 1.06f,
            },
            Features =
            [
                new Beak(0.84f),
                new CheekPouches(0.7f),
                new Plates((0.25, 0.6), (1.0, 0.44), (2.1, 0.16))
                {
                    Count = 7,
                    Around = 15,
                    Rake = 0.2f,
                    Breadth = 0.55f,
                },
                new Scutes((-2.6, 0.62), (-1.4, 0.72), (-0.15, 0.68))
                {
                    Count = 6,
                    Around = 24,
                    Rake = 0.6f,
                    Stoutness = 0.07f,
                    Flatness = 0.85f,
                    Root = Tint.Bright,
                    Tip = Tint.Ivory,
                },
                new Horn(Site.Body, (0.42, 1.16, 1.12, 0.1), (0.82, 1.3, 0.9, 0.065), (1.14, 1.52, 0.42, 0)),
            ],
            Skins =
            [
                new(Pattern.Stripes, 0xEFB752, 0x4A3428, 0xF8EFCE, 0xD8402C),
                new(Pattern.Spots, 0x8E9EC0, 0x363E66, 0xECEADF, 0xF29A34),
                new(Pattern.Bands, 0xBE7658, 0x55302E, 0xF2DFC4, 0x48B4C0),
            ],
            Iris = Irises.Brown,
        };
}
