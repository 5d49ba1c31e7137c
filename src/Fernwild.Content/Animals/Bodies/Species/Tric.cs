/*
 * Supplies the measurements, added parts and colours of a heavy four-legged animal as one Anatomy
 * value, with no behaviour of its own. The basic shape comes from the Trunk, Neck, Head and limb
 * stations on the standard quadruped plan, and the Features then sit on that shape at positions
 * given in numbers. Nothing links those numbers to the stations, so a change to the skull or back
 * has to be carried over by hand to the horns, frill or scutes. Enlargement is not set here, so
 * the Anatomy keeps its default.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Triceratops: three horns, a solid frill and a parrot's beak on a rhinoceros of a body.</summary>
internal static class Tric
{
    /// <summary>
    /// A new Anatomy is built on each read, so altering one result does not alter the next. Neck
    /// stations put the forward position third, not first as in Trunk: they go from 2.2 to 3.25,
    /// starting behind the trunk's last station at 2.7 so that the two overlap. Leg and Arm both
    /// come down to about 0.2, which sets the animal on all fours. The long Horn starts 0.12 off
    /// centre and the nose Horn at 0, and just one side is written. The frill's Spikes stay between
    /// 0.06 and 0.045, a low, even edging.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Tric",
            Plan = QuadrupedPlan.Standard,
            Trunk =
            [
                (-3.2, 1.56, 1.48, 0.07),
                (-2.5, 1.82, 1.48, 0.28),
                (-1.65, 2.32, 1.56, 0.62),
                (-0.8, 2.8, 1.5, 1.12),
                (0, 3.0, 1.2, 1.55),
                (0.9, 2.94, 0.9, 2.0),
                (1.8, 2.66, 0.92, 1.75),
                (2.7, 2.3, 1.2, 1.15),
            ],
            Neck = [(0, 1.76, 2.2, 0.62), (0, 1.82, 2.75, 0.53), (0, 1.95, 3.25, 0.46)],
            Head = new()
            {
                Length = 1.85f,
                Pitch = 12,
                NeckHeight = 0.1f,
                Squareness = 0.3f,
                Taper = 0.3f,
                Boniness = 0.3f,
                Gape = 26,
                JawLength = 0.95f,
                JawWidth = 0.88f,
                UpwardFreedom = 0.3f,
                Sections =
                [
                    (0, 0.46, 0.03, -0.17, 0.56),
                    (0.22, 0.49, 0.03, -0.24, 0.62),
                    (0.45, 0.43, 0.0, -0.22, 0.48),
                    (0.68, 0.35, 0.0, -0.185, 0.32),
                    (0.86, 0.29, -0.01, -0.165, 0.23),
                    (1, 0.13, -0.08, -0.13, 0.1),
                ],
                Eye = new(0.42f, 0.26f, 0.048f),
                Nostril = (0.75f, 0.17f, 0.034f),
            },
            Leg = new(
                (0.66, 2.15, 0, 0.74),
                (0.82, 1.25, 0.32, 0.37),
                (0.78, 0.55, -0.02, 0.255),
                (0.78, 0.23, 0.06, 0.275)
            )
            {
                Digits = new(4, 0.3f, 0.11f, 0.14f) { Hoofed = true, Spread = 25 },
                Calf = 1.06f,
            },
            Arm = new((0.64, 1.66, 2.1, 0.5), (0.86, 0.98, 1.9, 0.3), (0.8, 0.42, 2.08, 0.21), (0.8, 0.19, 2.12, 0.23))
            {
                Digits = new(4, 0.24f, 0.09f, 0.11f) { Hoofed = true, Spread = 28 },
                Calf = 1.06f,
            },
            Features =
            [
                new Beak(0.81f),
                new CheekPouches(0.7f),
                new Frill(new(0, 0.27f, 0.2f), Height: 0.88f, HalfWidth: 0.6f)
                {
                    Spikes = [0.06f, 0.06f, 0.06f, 0.06f, 0.06f, 0.055f, 0.05f, 0.045f],
                },
                new Horn(
                    Site.Head,
                    (0.12, 0.38, 0.41, 0.085),
                    (0.17, 0.64, 0.55, 0.064),
                    (0.21, 0.87, 0.75, 0.038),
                    (0.2, 1.03, 0.94, 0)
                ),
                new Horn(Site.Head, (0, 0.27, 0.76, 0.075), (0, 0.41, 0.82, 0.05), (0, 0.54, 0.84, 0)),
                new Horn(Site.Head, (0.26, 0.08, 0.28, 0.06), (0.35, 0.0, 0.25, 0.034), (0.4, -0.07, 0.22, 0)),
                new Scutes((-2.8, 0.05), (-0.5, 0.12), (1.9, 0.08)) { Count = 20, Stoutness = 0.95f },
            ],
            Skins =
            [
                new(Pattern.Patches, 0x93A0AB, 0x46546B, 0xE6E0CC, 0xEE7F2E),
                new(Pattern.Bands, 0xC09A62, 0x6E452C, 0xF0E2C0, 0xD23C2D),
                new(Pattern.Stripes, 0x8C9A6A, 0x3F5238, 0xE3DDB5, 0xF2BE3A),
            ],
            Iris = Irises.Brown,
        };
}
