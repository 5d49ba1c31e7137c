/*
 * Describes the body of one species as plain data: outline points for trunk, neck, head and limbs,
 * then beak, frill and horns, then three colourings. Nothing is computed here; the single property
 * hands a finished Anatomy to whatever builds a body from it. Points are listed in order along a
 * part, so a new one belongs between its neighbours and not at the end.
 */
using Fernwild.Content.Bodies.Colouring;
using Fernwild.Content.Bodies.Features;
using Fernwild.Content.Bodies.Rigging;
using Fernwild.Content.Bodies.Sheets;
using Fernwild.Content.Bodies.Skinning;

namespace Fernwild.Content.Bodies.Species;

/// <summary>Triceratops: three horns, a solid frill and a parrot's beak on a rhinoceros of a body.</summary>
internal static class Tric
{
    /// <summary>
    /// Makes a new Anatomy on each read, so a caller that needs one and the same object must keep
    /// it. The first value climbs from -3.1 to 2.8 in Trunk and from 0 to 1 in the head's Sections,
    /// and new entries should keep that rise. The horn with first values of 0.12 to 0.2 stands off
    /// the midline, while the one with zeros stays on it; both close with a last value of 0, which
    /// brings them to a point.
    /// </summary>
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
            Features =
            [
                new Beak(0.82f),
                new Frill(new(0, 0.2f, 0.16f), 0.86f, 0.62f)
                {
                    Spikes = [0.07f, 0.07f, 0.07f, 0.07f, 0.065f, 0.06f, 0.06f, 0.05f],
                },
                new Horn(
                    Site.Head,
                    (0.12, 0.38, 0.38, 0.085),
                    (0.17, 0.62, 0.58, 0.06),
                    (0.2, 0.8, 0.85, 0.033),
                    (0.19, 0.95, 1.05, 0)
                ),
                new Horn(Site.Head, (0, 0.25, 0.76, 0.07), (0, 0.39, 0.82, 0.045), (0, 0.51, 0.84, 0)),
            ],
            Skins =
            [
                new(Pattern.Bands, 0x7D9468, 0x41563F, 0xE3DDB5, 0xE0702E),
                new(Pattern.Patches, 0xC09A62, 0x7A4E30, 0xF0E2C0, 0xC8372D),
                new(Pattern.Stripes, 0x7C8EA3, 0x3C4860, 0xDEDCD0, 0xF2BE3A),
            ],
        };
}
