/*
 * Describes one body as pure data: a trunk, a neck and a head to sculpt, two features to build on
 * them, and three colour schemes. A Workpiece turns the trunk rows into a Profile and the neck
 * into a Curve, and the features then add to that shape.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features.Sea;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>An ammonite: a little squid under a ribbed and coiled shell.</summary>
internal static class Ammo
{
    /// <summary>
    /// Each read builds a new Anatomy. The neck's one joint, at z 0.04, gives its curve no length,
    /// which is why Workpiece.CentreLine divides by at least 1e-6. Past 0.04 that line follows the
    /// neck, though the trunk rows go on to 0.62.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Ammo",
            Plan = SquidPlan.Standard,
            Enlargement = 1.2f,
            Trunk =
            [
                (-0.12, 0.16, -0.14, 0.26),
                (0.1, 0.22, -0.22, 0.38),
                (0.32, 0.21, -0.2, 0.4),
                (0.62, 0.14, -0.15, 0.3),
            ],
            Neck = [(0, 0, 0.04, 0.16)],
            Head = new()
            {
                Length = 0.75f,
                NeckHeight = 0,
                Sections = [(0, 0.26, 0, -0.26, 0.5), (1, 0.2, 0, -0.2, 0.4)],
                Eye = new(0.44f, 0.04f, 0.125f) { Brow = 0.3f },
            },
            Features =
            [
                new CoiledShell((0, 0, 0.1, 0.29))
                {
                    // A whole multiple of the BandEvery of 3 below, 18 times over; changing either
                    // alone can leave a remainder.
                    Ribs = 54,
                    Relief = 0.06f,
                    Flatness = 0.85f,
                    BandEvery = 3,
                },
                new Tentacles((0, -0.01, 0.52, 0.115), Length: 0.72f, Girth: 0.048f),
            ],
            Skins =
            [
                new(Pattern.Spots, 0xE8907C, 0xA8444C, 0xFAEED6, 0xD9722C),
                new(Pattern.Spots, 0x9CA8E0, 0x4C4C9C, 0xF2F0F0, 0x7A4CA8),
                new(Pattern.Mottle, 0xE8C468, 0x9C6A2C, 0xF6F2DC, 0x2C8C94),
            ],
            BellyLine = -0.6f,
            PatternSize = 2,
            Scaliness = 0,
            Iris = Irises.Teal,
        };
}
