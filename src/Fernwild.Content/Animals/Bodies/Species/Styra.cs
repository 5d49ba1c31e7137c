/*
 * Describes one four-legged animal purely as data: a single static property returns an Anatomy
 * holding the whole body, and there is no logic or stored state. Trunk, Neck, Head, Leg and Arm
 * set the basic shape on the standard quadruped plan, Features adds beak, frill, horns and scutes
 * on top, and Skins and Iris give the colouring. The parts share one set of model coordinates, so
 * moving or resizing one usually means moving its neighbours too. What makes this animal distinct
 * is mostly in the Frill's Spikes and the tall central Horn.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Styracosaurus: one great nose horn, and a crown of long spikes round its frill.</summary>
internal static class Styra
{
    /// <summary>
    /// Each read runs the whole initializer and returns a new Anatomy, so keep the result if the
    /// same object is needed twice. Trunk stations run from tail to chest by rising first number,
    /// and the second stays above the third: at 0 they are 2.22 and 0.9, a depth of 1.32. Head
    /// sections run from 0 to 1, whatever Length is. Spikes falls from 0.62 to 0.06, so the order
    /// of the list shapes the crown. A Horn ends in 0 to close in a point; the second one starts
    /// 0.27 off centre, with only that side written.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Styra",
            Plan = QuadrupedPlan.Standard,
            Enlargement = 1.1f,
            Trunk =
            [
                (-2.4, 1.14, 1.07, 0.06),
                (-1.85, 1.36, 1.09, 0.22),
                (-1.2, 1.74, 1.15, 0.47),
                (-0.6, 2.08, 1.1, 0.84),
                (0, 2.22, 0.9, 1.15),
                (0.65, 2.2, 0.7, 1.46),
                (1.3, 2.02, 0.72, 1.3),
                (2.0, 1.76, 0.92, 0.86),
            ],
            Neck = [(0, 1.34, 1.6, 0.47), (0, 1.42, 2.02, 0.4), (0, 1.55, 2.4, 0.35)],
            Head = new()
            {
                Length = 1.3f,
                Pitch = 12,
                NeckHeight = 0.1f,
                Squareness = 0.3f,
                Taper = 0.3f,
                Boniness = 0.3f,
                JawLength = 0.95f,
                JawWidth = 0.88f,
                Gape = 26,
                UpwardFreedom = 0.45f,
                Sections =
                [
                    (0, 0.46, 0.03, -0.18, 0.58),
                    (0.22, 0.5, 0.03, -0.25, 0.64),
                    (0.45, 0.47, 0, -0.23, 0.5),
                    (0.68, 0.42, 0, -0.195, 0.35),
                    (0.86, 0.33, -0.01, -0.17, 0.25),
                    (1, 0.14, -0.09, -0.14, 0.11),
                ],
                Eye = new(0.38f, 0.29f, 0.054f) { Brow = 1.3f },
                Nostril = (0.74f, 0.18f, 0.038f),
            },
            Leg = new(
                (0.49, 1.6, 0, 0.55),
                (0.61, 0.94, 0.25, 0.27),
                (0.58, 0.41, -0.02, 0.18),
                (0.58, 0.165, 0.05, 0.195)
            )
            {
                Digits = new(4, 0.22f, 0.08f, 0.1f) { Hoofed = true, Spread = 25 },
                Calf = 1.08f,
            },
            Arm = new(
                (0.47, 1.27, 1.55, 0.37),
                (0.64, 0.75, 1.39, 0.22),
                (0.59, 0.32, 1.54, 0.15),
                (0.59, 0.14, 1.57, 0.165)
            )
            {
                Digits = new(4, 0.175f, 0.065f, 0.08f) { Hoofed = true, Spread = 28 },
                Calf = 1.06f,
            },
            Features =
            [
                new Beak(0.82f),
                new CheekPouches(0.7f),
                new Frill(new(0, 0.28f, 0.18f), Height: 0.8f, HalfWidth: 0.54f)
                {
                    Lean = 50,
                    Spikes = [0.62f, 0.58f, 0.42f, 0.22f, 0.12f, 0.08f, 0.06f],
                    SpikeRadius = 0.07f,
                },
                new Horn(
                    Site.Head,
                    (0, 0.35, 0.68, 0.105),
                    (0, 0.64, 0.76, 0.072),
                    (0, 0.9, 0.8, 0.04),
                    (0, 1.12, 0.78, 0)
                ),
                new Horn(Site.Head, (0.27, 0.08, 0.26, 0.075), (0.38, -0.02, 0.22, 0.04), (0.44, -0.1, 0.18, 0)),
                new Scutes((-2.0, 0.06), (-0.4, 0.16), (1.3, 0.07))
                {
                    Count = 20,
                    Stoutness = 0.45f,
                    Tip = Tint.Bright,
                },
            ],
            Skins =
            [
                new(Pattern.Stripes, 0xC25A40, 0x4F2430, 0xF3DDBC, 0xF5C63A),
                new(Pattern.Spots, 0xD4B47C, 0x5E4434, 0xF5EBD0, 0x38A0C8),
                new(Pattern.Bands, 0x7E8CAE, 0x32385A, 0xE8E4D8, 0xE85634),
            ],
            Iris = Irises.Amber,
        };
}
