/*
 * Describes one large shark as plain data: a body outline, a head, fins, gill slits and three
 * colour schemes, gathered in the Anatomy that Sheet hands to its caller. The getter builds a new
 * Anatomy on every read, so code that needs it often should hold on to the result. The outline,
 * the neck and the features placed on the body are written in one set of coordinates, running from
 * negative at the tail to positive at the head. Nothing here links them, so a change to the
 * outline has to be carried into the fins by hand.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features.Sea;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Megalodon: a bull of a shark, grey over white, with a tall fin and a mouthful of triangles.</summary>
internal static class Mega
{
    /// <summary>
    /// Root tint shared by the foils and flippers below, so the colour where a fin meets the body
    /// is set in one place. It is created once for the type, while the sheet around it is built
    /// anew; a fin added without it takes whatever default its own type has.
    /// </summary>
    private static readonly Tint Flank = new(0, 0.45f, 0);

    /// <summary>
    /// Trunk rows run from tail to chest, the second value (back) staying above the third (belly).
    /// Fins start inside that outline so that no gap shows: the tall foil begins at height 1.3,
    /// where the back stands at about 1.53. Two foils rooted near -5.2 form the tail, the upper
    /// climbing to 2.65 at -8.0, the lower dropping to -1.9 at -7.3. A last value of 0 closes a fin
    /// to a point. Five gill seams spaced 0.22 apart span 4 x 0.22 = 0.88.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Mega",
            Plan = GreatSharkPlan.Standard,
            Trunk =
            [
                (-6.3, 0.2, -0.12, 0.16),
                (-5.2, 0.3, -0.24, 0.62),
                (-3.6, 0.72, -0.62, 1.15),
                (-1.7, 1.28, -1.15, 2.1),
                (0.1, 1.55, -1.45, 2.7),
                (1.4, 1.53, -1.48, 2.8),
            ],
            Neck = [(0, 0, 1.8, 1.3), (0, 0, 3.0, 1.2)],
            Head = new()
            {
                Length = 3.6f,
                NeckHeight = 0,
                Sections =
                [
                    (0, 0.39, -0.17, -0.39, 0.75),
                    (0.25, 0.35, -0.165, -0.355, 0.7),
                    (0.5, 0.29, -0.105, -0.29, 0.61),
                    (0.7, 0.23, -0.07, -0.185, 0.48),
                    (0.85, 0.175, -0.07, -0.055, 0.31),
                    (1, 0.11, -0.07, 0.035, 0.09),
                ],
                Eye = new(0.66f, 0.095f, 0.032f) { Brow = 0.7f, Scowl = 16 },
            },
            Features =
            [
                new FishTeeth(11, 0.066f) { Breadth = 0.42f },
                new Seams(Site.Body, (0, 0.55, 2.85, 0.004), (0, 0, 2.72, 0.036), (0, -0.6, 2.85, 0.004))
                {
                    Count = 5,
                    Spacing = 0.22f,
                },
                new Seams(Site.Head, (0, 0.045, 0.9, 0.002), (0, 0.04, 0.87, 0.008), (0, 0.045, 0.84, 0.002)),
                new Foil(Site.Body, (0, 1.3, 1.2, 2.6), (0, 1.9, 0.6, 1.6), (0, 2.7, -0.1, 0.85), (0, 3.35, -1.15, 0))
                {
                    Root = Flank,
                    Tip = Tint.Bright,
                    TipShare = 0.4f,
                },
                new Foil(Site.Body, (0, 0.45, -3.7, 0.75), (0, 0.75, -4.05, 0.35), (0, 0.98, -4.5, 0)) { Root = Flank },
                new Foil(Site.Body, (0, -0.38, -3.9, 0.7), (0, -0.66, -4.25, 0.32), (0, -0.88, -4.68, 0))
                {
                    Root = Flank,
                },
                new Foil(Site.Body, (0, 0, -5.2, 1.55), (0, 0.7, -5.85, 1.15), (0, 1.7, -6.7, 0.75), (0, 2.65, -8.0, 0))
                {
                    Root = Flank,
                    Tip = Tint.Bright,
                    TipShare = 0.4f,
                },
                new Foil(
                    Site.Body,
                    (0, 0.02, -5.25, 1.5),
                    (0, -0.6, -5.8, 1.05),
                    (0, -1.3, -6.4, 0.58),
                    (0, -1.9, -7.3, 0)
                )
                {
                    Root = Flank,
                    Tip = Tint.Bright,
                    TipShare = 0.4f,
                },
                new Flipper(
                    AppendageKind.ForeFin,
                    (0.95, -0.7, 2.0, 1.7),
                    (1.7, -1.05, 1.6, 1.35),
                    (2.7, -1.55, 0.85, 0.85),
                    (3.55, -1.98, -0.45, 0)
                )
                {
                    Root = Flank,
                    Tip = Tint.Bright,
                    TipShare = 0.4f,
                },
                new Flipper(
                    AppendageKind.HindFin,
                    (0.4, -0.7, -2.1, 0.95),
                    (0.85, -1.1, -2.55, 0.55),
                    (1.2, -1.42, -3.2, 0)
                )
                {
                    Root = Flank,
                    Bones = 1,
                },
            ],
            Skins =
            [
                new(Pattern.Mottle, 0x70757E, 0x565B68, 0xFAF8F2, 0x2B3644),
                new(Pattern.Stripes, 0x8A9296, 0x474F58, 0xF4F1E6, 0x2E3238),
                new(Pattern.Spots, 0x8E8574, 0x5A5144, 0xF6F0E0, 0x37302A),
            ],
            BellyLine = -0.1f,
            Scaliness = 0,
            Iris = Irises.Brown,
        };
}
