/*
 * Lays out a long-bodied fish as one Anatomy on the fish swimmer plan. It sets neither Leg nor
 * Arm: the paired fins are Flipper features, and the unpaired ones are a Sail along the back and
 * two Foils below the body towards the tail. The trunk is centred near height 0 instead of
 * standing above the ground, so heights here are often negative. BodyColliders treats a rig
 * without legs as a swimmer, and it gives fins no collider of their own, as it looks only for
 * shells and tentacles among the appendages.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Features.Sea;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Xenacanthus: a shark like an eel, with a ribbon of a fin down its back and a spine behind its head.</summary>
internal static class Xena
{
    /// <summary>
    /// Reading this builds another Anatomy each time. The Sail starts at -1.5 and ends at 0.45,
    /// exactly the first and last Trunk stations, with height 0 at both so that it runs out into
    /// the body; change the two together. The Horn rises from 0.26 to 0.95 while its third number
    /// drops from 0.2 to -0.7, which sweeps the spine backwards. Four Seams at a Spacing of 0.035
    /// cover 0.105 from first to last. Foils and Flippers end in a 0 to close their tips, and the
    /// hind Flipper, with three stations to the front one's four, sets Bones to 1.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Xena",
            Plan = SwimmerPlan.Fish,
            Enlargement = 1.6f,
            Trunk =
            [
                (-1.5, 0.015, -0.015, 0.02),
                (-1.15, 0.05, -0.05, 0.06),
                (-0.6, 0.11, -0.11, 0.15),
                (0, 0.15, -0.155, 0.24),
                (0.45, 0.16, -0.16, 0.27),
            ],
            Neck = [(0, 0, 0.75, 0.14)],
            Head = new()
            {
                Length = 0.46f,
                NeckHeight = 0,
                Sections =
                [
                    (0, 0.33, -0.08, -0.33, 0.6),
                    (0.3, 0.3, -0.08, -0.3, 0.58),
                    (0.6, 0.23, -0.05, -0.235, 0.5),
                    (0.85, 0.14, -0.03, -0.145, 0.36),
                    (1, 0.075, -0.03, -0.07, 0.2),
                ],
                Eye = new(0.66f, 0.1f, 0.07f) { Brow = 0.7f, Scowl = 12 },
            },
            Features =
            [
                new FishTeeth(8, 0.06f),
                new Horn(Site.Head, (0, 0.26, 0.2, 0.05), (0, 0.56, -0.12, 0.034), (0, 0.95, -0.7, 0)),
                new Seams(Site.Body, (0, 0.06, 0.7, 0.001), (0, 0, 0.685, 0.006), (0, -0.07, 0.7, 0.001))
                {
                    Count = 4,
                    Spacing = 0.035f,
                },
                new Sail((-1.5, 0), (-1.3, 0.1), (-0.95, 0.09), (-0.5, 0.13), (0.1, 0.12), (0.45, 0))
                {
                    Spines = 22,
                    Thickness = 0.03f,
                    Fan = 0,
                    Fringe = 0.55f,
                },
                new Foil(Site.Body, (0, 0, -0.9, 0.66), (0, -0.1, -1.02, 0.42), (0, -0.17, -1.25, 0))
                {
                    Thickness = 0.05f,
                    Tip = Tint.Bright,
                    TipShare = 0.55f,
                },
                new Foil(Site.Body, (0, -0.06, -0.6, 0.14), (0, -0.16, -0.67, 0.13), (0, -0.25, -0.85, 0))
                {
                    Tip = Tint.Bright,
                },
                new Flipper(
                    AppendageKind.ForeFin,
                    (0.09, -0.08, 0.55, 0.12),
                    (0.2, -0.13, 0.53, 0.2),
                    (0.32, -0.18, 0.43, 0.17),
                    (0.41, -0.22, 0.24, 0)
                )
                {
                    Rays = 3,
                    Tip = Tint.Bright,
                },
                new Flipper(
                    AppendageKind.HindFin,
                    (0.06, -0.08, -0.15, 0.12),
                    (0.16, -0.14, -0.2, 0.15),
                    (0.27, -0.2, -0.4, 0)
                )
                {
                    Rays = 3,
                    Tip = Tint.Bright,
                    Bones = 1,
                },
            ],
            Skins =
            [
                new(Pattern.Bands, 0xC8B050, 0x4A4020, 0xF6EEC4, 0xE86A2C),
                new(Pattern.Spots, 0x8A7462, 0x34281F, 0xEADCC0, 0xE8C040),
                new(Pattern.Stripes, 0x7A94A8, 0x2A3850, 0xECECE0, 0xD8485C),
            ],
            Scaliness = 0.15f,
            Iris = Irises.Red,
        };
}
