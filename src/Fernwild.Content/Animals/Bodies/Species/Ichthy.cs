/*
 * Describes a dolphin-shaped swimmer as data, returned whole by one property. It uses the Necked
 * swimmer plan, with two Neck rows on the centre line joining the Trunk to a long, thin-snouted
 * Head. The back fin and both tail lobes are Foil entries on the body, and the two pairs of
 * paddles come from Flipper entries told apart by AppendageKind. Enlargement is a figure of its
 * own: the fins line up with the Trunk rows as they are written, so new rows belong in that same
 * unenlarged measure.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features.Sea;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Ichthyosaurus: a dolphin's shape with a needle of a snout, a huge eye, four paddles and an upright tail.</summary>
internal static class Ichthy
{
    /// <summary>
    /// Builds a new Anatomy on each read. The snout narrows sharply in the Sections, from 0.25 in
    /// the last number at 0.36 to 0.135 at 0.5, and the teeth begin there through From = 0.48;
    /// shift one and the other should follow. The back fin starts at height 0.33, below the trunk's
    /// top of 0.42 at 0.25, so its root is sunk in the body. The tail lobes start at -1.38, beside
    /// the Trunk row at -1.4, and reach 0.64 up and -0.7 down. Their last rows end in 0, which
    /// closes them to a point.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Ichthy",
            Plan = SwimmerPlan.Necked,
            Enlargement = 1.35f,
            Trunk =
            [
                (-1.72, 0.03, -0.06, 0.04),
                (-1.4, 0.08, -0.08, 0.11),
                (-0.9, 0.23, -0.22, 0.33),
                (-0.3, 0.4, -0.38, 0.58),
                (0.25, 0.42, -0.4, 0.64),
            ],
            Neck = [(0, 0, 0.5, 0.34), (0, 0, 0.85, 0.27)],
            Head = new()
            {
                Length = 1.15f,
                Gape = 30,
                NeckHeight = 0,
                Sections =
                [
                    (0, 0.3, -0.09, -0.29, 0.47),
                    (0.18, 0.245, -0.09, -0.245, 0.38),
                    (0.36, 0.14, -0.085, -0.19, 0.25),
                    (0.5, 0.02, -0.085, -0.155, 0.135),
                    (0.66, -0.022, -0.085, -0.137, 0.092),
                    (1, -0.052, -0.085, -0.116, 0.052),
                ],
                Eye = new(0.27f, 0.05f, 0.075f) { Brow = 0 },
            },
            Features =
            [
                new FishTeeth(15, 0.026f) { From = 0.48f },
                new Foil(
                    Site.Body,
                    (0, 0.33, 0.2, 0.72),
                    (0, 0.52, 0.02, 0.44),
                    (0, 0.72, -0.18, 0.24),
                    (0, 0.86, -0.5, 0)
                ),
                new Foil(
                    Site.Body,
                    (0, -0.02, -1.38, 0.42),
                    (0, 0.2, -1.56, 0.3),
                    (0, 0.45, -1.78, 0.18),
                    (0, 0.64, -2.12, 0)
                )
                {
                    Tip = Tint.Bright,
                },
                new Foil(
                    Site.Body,
                    (0, -0.01, -1.38, 0.42),
                    (0, -0.24, -1.56, 0.31),
                    (0, -0.5, -1.8, 0.19),
                    (0, -0.7, -2.16, 0)
                )
                {
                    Tip = Tint.Bright,
                },
                new Flipper(
                    AppendageKind.ForeFin,
                    (0.2, -0.2, 0.62, 0.26),
                    (0.42, -0.32, 0.56, 0.32),
                    (0.68, -0.46, 0.36, 0.24),
                    (0.86, -0.56, 0.02, 0)
                )
                {
                    Thickness = 0.22f,
                    Tip = Tint.Bright,
                },
                new Flipper(
                    AppendageKind.HindFin,
                    (0.1, -0.18, -0.55, 0.2),
                    (0.26, -0.31, -0.64, 0.19),
                    (0.42, -0.44, -0.92, 0)
                )
                {
                    Thickness = 0.22f,
                    Bones = 1,
                },
            ],
            Skins =
            [
                new(Pattern.Bands, 0x4A5878, 0x1C2238, 0xFFFDF4, 0xF4F0E0),
                new(Pattern.Spots, 0x9AA6AE, 0x3C4652, 0xF8F6EE, 0x20242C),
                new(Pattern.Stripes, 0x58B0A8, 0x1F5660, 0xF6F2D8, 0xF2C244),
            ],
            BellyLine = -0.1f,
            Scaliness = 0,
            Iris = Irises.Gold,
        };
}
