/*
 * Describes a giant, toothless fish as data, returned whole by one property. It starts from the
 * Fish plan but replaces that plan's Build step with its own short list, a Streamline and the
 * Eyes. The Trunk, Neck and Head rows give the long body, Seams mark the gills and head, Foil
 * entries make the back, belly and tail fins, and one Flipper entry makes the fore fins. Seams on
 * the head are written in the 0 to 1 measure of the Head sections, while those on the body use the
 * larger measure of the Trunk, so numbers cannot be copied between the two sites.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Features.Sea;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Leedsichthys: the largest of bony fish, with a toothless cavern of a mouth and fins like scythes.</summary>
internal static class Leed
{
    /// <summary>
    /// Builds a new Anatomy on each read, and the with expression changes a copy, leaving
    /// SwimmerPlan.Fish alone. Build is replaced, not extended, so anything it should make has to
    /// be in this list; Eyes is there for that reason. The lambda makes new parts on each call. The
    /// tail lobes mirror each other, from -5.7 out to 3.0 and -3.0 at -8.8, so edit both alike,
    /// with their Rays and TipShare. The back and belly fins are rooted inside the body: the belly
    /// fin starts at -0.8 where the trunk's underside is near -1.09.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Leed",
            Plan = SwimmerPlan.Fish with { Build = () => [new Streamline { Corner = 0.24f }, new Eyes()] },
            Trunk =
            [
                (-6.7, 0.2, -0.2, 0.18),
                (-5.6, 0.36, -0.34, 0.5),
                (-3.8, 0.92, -0.88, 1.2),
                (-1.6, 1.52, -1.46, 2.1),
                (0.6, 1.76, -1.7, 2.55),
            ],
            Neck = [(0, 0, 2.9, 1.4)],
            Head = new()
            {
                Length = 3.8f,
                NeckHeight = 0,
                Sections =
                [
                    (0, 0.44, -0.1, -0.44, 0.68),
                    (0.3, 0.385, -0.09, -0.395, 0.64),
                    (0.6, 0.29, -0.035, -0.3, 0.55),
                    (0.83, 0.2, 0.01, -0.18, 0.42),
                    (1, 0.11, 0.025, -0.07, 0.26),
                ],
                Eye = new(0.72f, 0.125f, 0.042f) { Brow = 0 },
            },
            Features =
            [
                new Seams(
                    Site.Body,
                    (0, 1.3, 2.9, 0.01),
                    (0, 0.7, 2.25, 0.05),
                    (0, -0.2, 2.0, 0.06),
                    (0, -1.2, 2.3, 0.01)
                ),
                new Seams(Site.Head, (0, 0.28, 0.4, 0.003), (0, 0.14, 0.27, 0.009), (0, -0.03, 0.24, 0.003)),
                new Foil(Site.Body, (0, 1.3, -0.7, 2.0), (0, 1.9, -1.2, 1.3), (0, 2.6, -1.9, 0.7), (0, 3.1, -2.9, 0))
                {
                    Rays = 5,
                    Thickness = 0.1f,
                    Tip = Tint.Bright,
                },
                new Foil(Site.Body, (0, -0.8, -3.0, 1.4), (0, -1.3, -3.5, 0.8), (0, -1.85, -4.5, 0))
                {
                    Rays = 4,
                    Thickness = 0.1f,
                    Tip = Tint.Bright,
                },
                new Foil(Site.Body, (0, 0, -5.7, 1.6), (0, 0.9, -6.4, 1.2), (0, 2.0, -7.3, 0.75), (0, 3.0, -8.8, 0))
                {
                    Rays = 6,
                    Thickness = 0.12f,
                    Tip = Tint.Bright,
                    TipShare = 0.45f,
                },
                new Foil(
                    Site.Body,
                    (0, 0.02, -5.7, 1.6),
                    (0, -0.9, -6.4, 1.2),
                    (0, -2.0, -7.3, 0.75),
                    (0, -3.0, -8.8, 0)
                )
                {
                    Rays = 6,
                    Thickness = 0.12f,
                    Tip = Tint.Bright,
                    TipShare = 0.45f,
                },
                new Flipper(
                    AppendageKind.ForeFin,
                    (0.9, -0.85, 1.8, 1.15),
                    (1.9, -1.25, 1.4, 1.1),
                    (3.2, -1.75, 0.45, 0.75),
                    (4.3, -2.2, -1.3, 0)
                )
                {
                    Rays = 4,
                    Thickness = 0.12f,
                    Bones = 3,
                    Tip = Tint.Bright,
                },
            ],
            Skins =
            [
                new(Pattern.Spots, 0x39425E, 0xC8C8C0, 0xF2F0DE, 0xE8B648),
                new(Pattern.Bands, 0x7E9C9A, 0x33505A, 0xF0EEDC, 0xC8563C),
                new(Pattern.Patches, 0xA8A284, 0x5A5A48, 0xF2ECD4, 0x3E6C8C),
            ],
            BellyLine = -0.3f,
            PatternSize = 0.8f,
            Scaliness = 0.4f,
            Iris = Irises.Gold,
        };
}
