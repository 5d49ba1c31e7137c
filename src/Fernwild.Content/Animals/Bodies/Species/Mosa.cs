/*
 * Supplies the measurements of a long-skulled marine reptile: trunk, neck, toothed head, two sorts
 * of paddle, a two-lobed tail, a row of back plates and three colourings. All of it is literal
 * data in a single getter, which keeps no state and returns a freshly built Anatomy for each read.
 * The parts depend on one another through their numbers alone, because paddles, tail lobes and
 * plates are placed along the same tail-to-head axis as the trunk. Moving or resizing a stretch of
 * the trunk means checking the features that sit on that stretch.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Features.Sea;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Mosasaurus: a sea lizard with a long toothed skull, four paddles and a shark's tail upside down.</summary>
internal static class Mosa
{
    /// <summary>
    /// The neck starts at 2.5, well inside a trunk that ends at 3.4, so the two overlap and hide
    /// the join. At the tail the outline bends down, its top falling from 0.2 at -5.6 to -0.3 at
    /// -6.6, and the lower foil follows it: that one reaches -7.7, the upper only -7.0, which makes
    /// the lower lobe the longer. The plate row runs from -4.8 to 3.5, ending just ahead of the
    /// upper foil's first point at -5.0; 30 plates over 8.3 units leave about 0.28 for each.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Mosa",
            Plan = SwimmerPlan.Reptile,
            Trunk =
            [
                (-6.6, -0.3, -0.48, 0.07),
                (-5.6, 0.2, -0.3, 0.24),
                (-4.2, 0.46, -0.42, 0.5),
                (-2.5, 0.66, -0.6, 0.98),
                (-0.8, 0.84, -0.86, 1.55),
                (0.8, 0.9, -0.98, 1.8),
                (2.2, 0.8, -0.84, 1.6),
                (3.4, 0.6, -0.55, 1.1),
            ],
            Neck = [(0, 0.02, 2.5, 0.7), (0, 0.05, 3.1, 0.63), (0, 0.08, 3.7, 0.54)],
            NeckFlatness = 0.96f,
            Head = new()
            {
                Length = 2.7f,
                Pitch = 3,
                NeckHeight = 0.02f,
                Squareness = 0.3f,
                Boniness = 0.7f,
                JawWidth = 0.88f,
                Sections =
                [
                    (0, 0.2, 0.01, -0.17, 0.4),
                    (0.2, 0.215, 0.01, -0.185, 0.43),
                    (0.42, 0.175, -0.005, -0.145, 0.32),
                    (0.65, 0.125, -0.012, -0.115, 0.225),
                    (0.86, 0.088, -0.01, -0.09, 0.16),
                    (1, 0.05, -0.012, -0.065, 0.1),
                ],
                Eye = new(0.34f, 0.125f, 0.036f) { Scowl = 22, Brow = 1.2f },
                Nostril = (0.8f, 0.075f, 0.012f),
            },
            Features =
            [
                new Teeth(12, 0.066f) { Stoutness = 0.26f, From = 0.38f },
                new Flipper(
                    AppendageKind.ForeFin,
                    (0.6, -0.4, 2.5, 0.7),
                    (1.15, -0.66, 2.45, 0.92),
                    (1.85, -0.98, 2.1, 1.2),
                    (2.5, -1.26, 1.35, 0.82),
                    (2.85, -1.42, 0.35, 0)
                )
                {
                    Thickness = 0.24f,
                    Bones = 3,
                    Root = Tint.Patterned,
                },
                new Flipper(
                    AppendageKind.HindFin,
                    (0.42, -0.36, -1.3, 0.6),
                    (0.9, -0.58, -1.4, 0.66),
                    (1.45, -0.86, -1.75, 0.92),
                    (1.9, -1.08, -2.4, 0.6),
                    (2.1, -1.18, -3.1, 0)
                )
                {
                    Thickness = 0.24f,
                    Root = Tint.Patterned,
                },
                new Foil(Site.Body, (0, 0, -5.0, 1.4), (0, 0.5, -5.65, 0.95), (0, 1.0, -6.25, 0.55), (0, 1.35, -7.0, 0))
                {
                    Thickness = 0.13f,
                    Tip = Tint.Bright,
                    TipShare = 0.4f,
                },
                new Foil(
                    Site.Body,
                    (0, 0.02, -4.9, 1.5),
                    (0, -0.55, -5.55, 1.2),
                    (0, -1.15, -6.5, 0.7),
                    (0, -1.6, -7.7, 0)
                )
                {
                    Thickness = 0.14f,
                    Tip = Tint.Bright,
                },
                new Scutes((-4.8, 0.1), (-1, 0.22), (1.5, 0.24), (3.5, 0.12))
                {
                    Count = 30,
                    Flatness = 0.35f,
                    Rake = 0.5f,
                    Tip = Tint.Bright,
                },
            ],
            Skins =
            [
                new(Pattern.Stripes, 0x8494A8, 0x1A2238, 0xF1EEDC, 0xE88A3C),
                new(Pattern.Spots, 0x7A8F7C, 0x2C3B36, 0xECE8CC, 0xD9B84A),
                new(Pattern.Bands, 0x6C6F7C, 0x1E1F29, 0xF2F2EE, 0xB9443A),
            ],
            BellyLine = -0.25f,
            Scaliness = 0.7f,
            Iris = Irises.Gold + Irises.Slit,
        };
}
