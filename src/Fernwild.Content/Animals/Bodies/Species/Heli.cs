/*
 * Describes a slender shark as data, returned whole by one property. The Fish plan takes a Trunk
 * that tapers toward the tail, a single Neck row and a Head whose lower jaw is shaped to make room
 * for a whorl of teeth. Foil entries form the back fin and the two tail lobes, and Flipper entries
 * form the side fins. These are placed by coordinates that must stay in touch with the Trunk rows,
 * so a slimmer or longer body needs its fins moved as well.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features.Sea;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Helicoprion: a slim shark with a circular saw of teeth in its lower jaw.</summary>
internal static class Heli
{
    /// <summary>
    /// Builds a new Anatomy on each read. In the last two Head sections the fourth number rises
    /// above the third, -0.005 over -0.02 and then 0.075 over -0.02, while in the earlier ones it
    /// stays below; the ToothWhorl sits just behind them at 0.735, so edit the two together. The
    /// back fin starts at height 0.62, under the trunk's top of 0.78, which hides its root. The
    /// tail lobes share a start at -3.1 and part to 1.6 above and -1.38 below, so the upper one is
    /// longer.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Heli",
            Plan = SwimmerPlan.Fish,
            Trunk =
            [
                (-3.8, 0.12, -0.06, 0.08),
                (-3.1, 0.17, -0.14, 0.26),
                (-2.0, 0.42, -0.38, 0.58),
                (-0.7, 0.7, -0.66, 1.0),
                (0.6, 0.78, -0.74, 1.16),
            ],
            Neck = [(0, 0, 1.8, 0.6)],
            Head = new()
            {
                Length = 2.1f,
                NeckHeight = 0,
                Sections =
                [
                    (0, 0.345, -0.1, -0.335, 0.52),
                    (0.25, 0.305, -0.1, -0.31, 0.47),
                    (0.5, 0.25, -0.055, -0.265, 0.38),
                    (0.7, 0.2, -0.02, -0.17, 0.28),
                    (0.86, 0.16, -0.02, -0.005, 0.17),
                    (1, 0.125, -0.02, 0.075, 0.05),
                ],
                Eye = new(0.56f, 0.115f, 0.044f) { Brow = 0.5f, Scowl = 10 },
            },
            Features =
            [
                new ToothWhorl((0, -0.135, 0.735, 0.165)),
                new Seams(Site.Body, (0, 0.3, 1.62, 0.003), (0, 0, 1.54, 0.02), (0, -0.32, 1.62, 0.003))
                {
                    Count = 5,
                    Spacing = 0.12f,
                },
                new Foil(Site.Body, (0, 0.62, 0.7, 1.45), (0, 1.0, 0.35, 0.9), (0, 1.5, -0.1, 0.45), (0, 1.9, -0.75, 0))
                {
                    Tip = Tint.Bright,
                },
                new Foil(Site.Body, (0, 0, -3.1, 0.9), (0, 0.45, -3.5, 0.62), (0, 1.05, -4.0, 0.38), (0, 1.6, -4.85, 0))
                {
                    Tip = Tint.Bright,
                },
                new Foil(
                    Site.Body,
                    (0, 0.01, -3.1, 0.9),
                    (0, -0.42, -3.48, 0.6),
                    (0, -0.92, -3.92, 0.36),
                    (0, -1.38, -4.65, 0)
                )
                {
                    Tip = Tint.Bright,
                },
                new Flipper(
                    AppendageKind.ForeFin,
                    (0.38, -0.36, 1.1, 0.85),
                    (0.85, -0.56, 0.85, 0.7),
                    (1.45, -0.84, 0.35, 0.42),
                    (1.95, -1.06, -0.45, 0)
                )
                {
                    Tip = Tint.Bright,
                },
                new Flipper(
                    AppendageKind.HindFin,
                    (0.16, -0.36, -1.4, 0.5),
                    (0.4, -0.58, -1.65, 0.3),
                    (0.58, -0.75, -2.0, 0)
                )
                {
                    Bones = 1,
                },
            ],
            Skins =
            [
                new(Pattern.Stripes, 0x9A8FB8, 0x413A68, 0xF6F0EA, 0xF4F0E6),
                new(Pattern.Spots, 0xB59C72, 0x5C4630, 0xF6EEDA, 0x26211E),
                new(Pattern.Bands, 0x6E9CA8, 0x2C4C5C, 0xEEF2EC, 0xF0C040),
            ],
            BellyLine = -0.15f,
            Scaliness = 0,
            Iris = Irises.Green,
        };
}
