/*
 * Describes a long, low, sprawling reptile as one Anatomy of constants, created on each read of
 * Sheet. The rows give a body from -5.3 to 3.3, with limbs that go outwards before they go down.
 * The armour is layered from three Scutes features whose spans overlap, and the end of the snout
 * is shaped twice, by the head sections and by a Swelling on top. Those pairs of numbers are typed
 * separately and must be kept in step.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Sarcosuchus: a crocodile as long as a bus, armoured in rows, with a knob on the end of its long snout.</summary>
internal static class Sarco
{
    /// <summary>
    /// The Leg moves from 0.45 to 1.12 sideways while dropping just 0.14, then falls to 0.28, which
    /// gives the sprawl. The snout narrows to 0.145 at 0.8, widens to 0.19 at 0.91 and ends at
    /// 0.15; the first Swelling sits at 0.92, on that bulge, and the small hollow one at 0.93. The
    /// with expression copies Tint.Dark, so the shared tint isn't altered. Of the Scutes, the sets
    /// with Around 14 and 42 cover the back, and the last covers the tail up to -2.3, overlapping
    /// the set that starts at -2.6, so no bare band is left.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Sarco",
            Plan = SprawlingPlan.Standard,
            Trunk =
            [
                (-5.3, 0.62, 0.5, 0.04),
                (-4.3, 0.88, 0.44, 0.16),
                (-3.0, 1.12, 0.44, 0.42),
                (-1.5, 1.38, 0.46, 0.9),
                (0, 1.54, 0.5, 1.3),
                (1.2, 1.58, 0.36, 1.78),
                (2.3, 1.52, 0.42, 1.55),
                (3.3, 1.38, 0.6, 1.05),
            ],
            Ridge = 0.05f,
            Neck = [(0, 1.0, 2.7, 0.48), (0, 1.03, 3.2, 0.45), (0, 1.1, 3.7, 0.37)],
            NeckFlatness = 1.2f,
            Head = new()
            {
                Length = 2.35f,
                Gape = 38,
                Pitch = 2,
                NeckHeight = 0.0f,
                Squareness = 0.5f,
                Taper = 0.2f,
                Boniness = 0.35f,
                JawWidth = 0.9f,
                Sections =
                [
                    (0, 0.14, 0.01, -0.135, 0.42),
                    (0.18, 0.158, 0.01, -0.14, 0.44),
                    (0.36, 0.105, -0.008, -0.105, 0.28),
                    (0.58, 0.066, -0.016, -0.082, 0.18),
                    (0.8, 0.056, -0.004, -0.068, 0.145),
                    (0.91, 0.062, -0.022, -0.076, 0.19),
                    (1, 0.04, -0.036, -0.074, 0.15),
                ],
                Eye = new(0.25f, 0.135f, 0.032f) { Scowl = 14, Brow = 1.5f },
            },
            Leg = new(
                (0.45, 1.0, 0, 0.44),
                (1.12, 0.86, 0.42, 0.26),
                (1.2, 0.28, 0.05, 0.155),
                (1.24, 0.125, 0.24, 0.14)
            )
            {
                Digits = new(4, 0.46f, 0.068f, 0.14f) { Spread = 22 },
                Flatness = 0.9f,
            },
            Arm = new(
                (0.5, 0.92, 2.55, 0.34),
                (1.1, 0.76, 2.25, 0.21),
                (1.1, 0.27, 2.6, 0.135),
                (1.12, 0.115, 2.74, 0.125)
            )
            {
                Digits = new(5, 0.32f, 0.055f, 0.1f) { Spread = 24 },
                Flatness = 0.9f,
            },
            Features =
            [
                new Teeth(17, 0.05f)
                {
                    // From matches the head section at 0.36, where the width has dropped from 0.44
                    // to 0.28. If that section moves, move this value too, so that the tooth row
                    // still begins where the snout narrows.
                    Stoutness = 0.26f,
                    Hook = 0.05f,
                    From = 0.36f,
                },
                new Swelling(Site.Head, new(0, 0.052f, 0.92f), new(0.07f, 0.045f, 0.066f)),
                new Swelling(Site.Head, new(0.024f, 0.1f, 0.93f), new(0.016f, 0.016f, 0.022f))
                {
                    Hollow = true,
                    Tint = Tint.Dark with { Shade = 1 },
                },
                new Scutes((-1.9, 0.15), (0.8, 0.17), (3.5, 0.11))
                {
                    Count = 18,
                    Around = 14,
                    Stoutness = 0.85f,
                    Rake = 0.2f,
                    Tip = Tint.Bright,
                },
                new Scutes((-2.6, 0.2), (-0.8, 0.15), (1.2, 0.14), (3.3, 0.1))
                {
                    Count = 19,
                    Around = 42,
                    Stoutness = 0.8f,
                    Rake = 0.2f,
                    Tip = Tint.Bright,
                },
                new Scutes((-5.1, 0.12), (-4, 0.28), (-2.3, 0.26))
                {
                    Count = 11,
                    Flatness = 0.25f,
                    Stoutness = 0.5f,
                    Tip = Tint.Bright,
                },
            ],
            Skins =
            [
                new(Pattern.Bands, 0x8C8250, 0x35351F, 0xF0E2A8, 0xC9A24A),
                new(Pattern.Spots, 0x6C7A70, 0x252E2C, 0xE4E0C4, 0x9CA890),
                new(Pattern.Mottle, 0xA8845A, 0x4E3622, 0xF0DEB8, 0xD0703A),
            ],
            Scaliness = 1.5f,
            Iris = Irises.Gold + Irises.Slit,
        };
}
