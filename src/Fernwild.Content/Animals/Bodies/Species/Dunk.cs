/*
 * Describes an armoured fish as data, with one colour shared by the whole class and one property
 * that assembles the Anatomy from it. The Fish plan supplies the skeleton, and the Trunk, Neck and
 * Head rows give a deep front that narrows to a thin tail. The rest of the animal comes from
 * Features: Armour plates over shoulder, skull and jaw, Foil blades for the biting edges and the
 * upright fins, and Flipper entries for the side fins. Features name the Site they belong to, and
 * their numbers are read against that site, so a plate cannot be moved from body to head by
 * changing its Site alone.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Features.Sea;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Dunkleosteus: a blunt head in plates of bone, and shears of bone in place of teeth.</summary>
internal static class Dunk
{
    /// <summary>
    /// Holds the colour of the four biting blades, two at Site.Head and two at Site.Jaw, which use
    /// it for both Root and Tip so that the two ends match. It is set once when the class is
    /// initialised, while the sheet around it is rebuilt on each read. The colour is written here
    /// and not taken from a Skins entry, so editing the skins leaves this value as it is.
    /// </summary>
    private static readonly Tint Bone = Tint.Painted(0xF0E6C8);

    /// <summary>
    /// Builds a new Anatomy on each read. Neighbouring Armour plates leave a narrow seam: the first
    /// shoulder plate ends at 44 and 50 in its second numbers and the next starts at 47 and 53, so
    /// moving one edge means moving the other. Fins are rooted inside the trunk: the back fin
    /// starts at height 0.7 where the trunk's top is near 0.99, and both tail lobes start close to
    /// the middle at -3.0. Their last rows end in 0, closing the fin to a point. The with on
    /// Tint.Bright changes a copy, leaving the shared tint alone.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Dunk",
            Plan = SwimmerPlan.Fish,
            Trunk =
            [
                (-3.9, 0.24, 0.04, 0.08),
                (-3.1, 0.25, -0.2, 0.26),
                (-1.9, 0.58, -0.52, 0.7),
                (-0.6, 0.92, -0.82, 1.2),
                (0.6, 1.08, -0.94, 1.5),
            ],
            Neck = [(0, 0, 1.6, 0.85)],
            Head = new()
            {
                Length = 1.9f,
                NeckHeight = 0,
                Sections =
                [
                    (0, 0.56, -0.1, -0.49, 0.82),
                    (0.3, 0.51, -0.1, -0.46, 0.8),
                    (0.6, 0.42, -0.07, -0.39, 0.7),
                    (0.82, 0.32, -0.06, -0.31, 0.56),
                    (1, 0.17, -0.07, -0.22, 0.36),
                ],
                Eye = new(0.72f, 0.17f, 0.058f)
                {
                    Brow = 1.5f,
                    Scowl = 20,
                    Forward = 28,
                },
            },
            Features =
            [
                new Marking(Site.Body, new(0, 0.2f, 2.6f), new(3, 3, 1.85f), Tint.Bright with { Shade = 0.55f }),
                // The shoulder shield, the roof of the skull, the cheeks and the jaw.
                new Armour(Site.Body, (-0.55, 0), (0.0, 0), (-0.02, 44), (-0.36, 50)),
                new Armour(Site.Body, (-0.36, 53), (-0.02, 47), (0.04, 98), (-0.3, 102)),
                new Armour(Site.Body, (-0.3, 105), (0.0, 102), (-0.04, 160), (-0.42, 160)),
                new Armour(Site.Head, (0.03, 0), (0.48, 0), (0.42, 36), (0.2, 48), (0.01, 42)),
                new Armour(Site.Head, (0.5, 0), (0.93, 0), (0.9, 34), (0.7, 33), (0.44, 38)),
                new Armour(
                    Site.Head,
                    (0.02, 46),
                    (0.2, 52),
                    (0.42, 41),
                    (0.56, 44),
                    (0.58, 76),
                    (0.36, 98),
                    (0.07, 96)
                ),
                new Armour(Site.Head, (0.4, 99), (0.6, 80), (0.76, 83), (0.93, 72), (0.93, 102), (0.66, 100)),
                new Armour(Site.Jaw, (0.32, 113), (0.62, 109), (0.92, 116), (0.9, 165), (0.6, 160), (0.34, 150)),
                new Foil(Site.Head, (0.11, -0.02, 0.96, 0.16), (0.115, -0.13, 0.965, 0.1), (0.11, -0.27, 0.94, 0))
                {
                    Root = Bone,
                    Tip = Bone,
                    Thickness = 0.5f,
                },
                new Foil(Site.Head, (0.25, -0.01, 0.78, 0.34), (0.26, -0.11, 0.76, 0.22), (0.26, -0.2, 0.72, 0))
                {
                    Root = Bone,
                    Tip = Bone,
                    Thickness = 0.2f,
                },
                new Foil(Site.Jaw, (0.17, -0.13, 0.89, 0.17), (0.19, -0.02, 0.885, 0.11), (0.2, 0.11, 0.85, 0))
                {
                    Root = Bone,
                    Tip = Bone,
                    Thickness = 0.5f,
                },
                new Foil(Site.Jaw, (0.24, -0.13, 0.7, 0.32), (0.24, -0.03, 0.66, 0.2), (0.24, 0.05, 0.6, 0))
                {
                    Root = Bone,
                    Tip = Bone,
                    Thickness = 0.2f,
                },
                new Foil(
                    Site.Body,
                    (0, 0.7, -0.1, 1.7),
                    (0, 1.1, -0.5, 1.15),
                    (0, 1.48, -1.0, 0.6),
                    (0, 1.66, -1.65, 0)
                )
                {
                    Rays = 5,
                },
                new Foil(
                    Site.Body,
                    (0, 0.05, -3.0, 1.15),
                    (0, 0.5, -3.55, 0.85),
                    (0, 1.0, -4.2, 0.5),
                    (0, 1.4, -5.1, 0)
                )
                {
                    Rays = 4,
                },
                new Foil(
                    Site.Body,
                    (0, 0.06, -3.0, 1.15),
                    (0, -0.4, -3.35, 0.8),
                    (0, -0.8, -3.75, 0.45),
                    (0, -1.08, -4.35, 0)
                )
                {
                    Rays = 4,
                },
                new Flipper(
                    AppendageKind.ForeFin,
                    (0.5, -0.5, 0.75, 0.8),
                    (0.95, -0.7, 0.55, 0.85),
                    (1.45, -0.92, 0.1, 0.6),
                    (1.75, -1.05, -0.6, 0)
                )
                {
                    Rays = 4,
                },
                new Flipper(
                    AppendageKind.HindFin,
                    (0.22, -0.45, -1.3, 0.6),
                    (0.55, -0.75, -1.55, 0.45),
                    (0.8, -0.98, -2.1, 0)
                )
                {
                    Bones = 1,
                },
            ],
            Skins =
            [
                new(Pattern.Bands, 0xB5683E, 0x542A22, 0xF0DDB8, 0x8C8E8C),
                new(Pattern.Mottle, 0x5F7F94, 0x27384A, 0xE2E4D8, 0xB8A47C),
                new(Pattern.Spots, 0x8A8A56, 0x3A3C26, 0xE8E0BC, 0x6A6560),
            ],
            Scaliness = 0.25f,
            Iris = Irises.Amber,
        };
}
