/*
 * Gives the body of a low, sprawling hunter that carries a tall sail, using the sprawling plan and
 * a sheet rebuilt on each read. The limbs reach sideways before they go down, and the sail follows
 * the same lengthwise axis as the trunk. Changing the width of the trunk or the place of the hips
 * therefore affects how both of them sit.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Dimetrodon: a sprawling, deep-jawed hunter under a sail taller than itself.</summary>
internal static class Dime
{
    /// <summary>
    /// The sprawl is in the first two limb points: the leg goes from 0.15 out to 0.46 while
    /// dropping only from 0.5 to 0.42. The trunk is 0.43 wide at the hips, 0.215 to a side, so the
    /// knee is well clear of the flank. Sail pairs give a place along the back and a height. The
    /// first and last heights are 0, which brings the edge down to the back at -0.3 and 1.2, both
    /// within the trunk's -1.85 to 1.35. Its peak of 1.08 at 0.5 exceeds the back's own height of
    /// 0.82.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Dime",
            Plan = SprawlingPlan.Standard,
            Enlargement = 1.45f,
            Trunk =
            [
                (-1.85, 0.26, 0.22, 0.03),
                (-1.35, 0.4, 0.25, 0.11),
                (-0.8, 0.58, 0.3, 0.22),
                (-0.35, 0.72, 0.3, 0.34),
                (0, 0.78, 0.27, 0.43),
                (0.45, 0.82, 0.21, 0.56),
                (0.9, 0.82, 0.24, 0.53),
                (1.35, 0.78, 0.38, 0.36),
            ],
            Neck = [(0, 0.57, 1.08, 0.225), (0, 0.63, 1.33, 0.19), (0, 0.72, 1.52, 0.16)],
            Head = new()
            {
                Length = 0.64f,
                Pitch = 4,
                NeckHeight = 0.1f,
                Squareness = 0.4f,
                Taper = 0.3f,
                Boniness = 0.55f,
                Sections =
                [
                    (0, 0.36, 0.05, -0.14, 0.44),
                    (0.22, 0.44, 0.03, -0.2, 0.48),
                    (0.45, 0.41, -0.025, -0.19, 0.38),
                    (0.68, 0.33, -0.045, -0.175, 0.3),
                    (0.84, 0.27, -0.005, -0.15, 0.25),
                    (1, 0.15, -0.02, -0.13, 0.2),
                ],
                Eye = new(0.3f, 0.3f, 0.056f) { Scowl = 16, Brow = 1.2f },
                Nostril = (0.89f, 0.14f, 0.024f),
            },
            Leg = new(
                (0.15, 0.5, 0, 0.16),
                (0.46, 0.42, 0.16, 0.1),
                (0.5, 0.13, 0.0, 0.062),
                (0.52, 0.052, 0.08, 0.058)
            )
            {
                Digits = new(5, 0.16f, 0.026f, 0.055f) { Spread = 21 },
                Flatness = 0.9f,
            },
            Arm = new(
                (0.17, 0.48, 1.08, 0.15),
                (0.47, 0.39, 0.93, 0.095),
                (0.48, 0.125, 1.1, 0.058),
                (0.49, 0.05, 1.16, 0.055)
            )
            {
                Digits = new(5, 0.135f, 0.024f, 0.05f) { Spread = 23 },
                Flatness = 0.9f,
            },
            Features =
            [
                new Teeth(10, 0.085f),
                new Sail((-0.3, 0), (-0.16, 0.5), (0.12, 0.92), (0.5, 1.08), (0.85, 0.94), (1.08, 0.52), (1.2, 0))
                {
                    Spines = 15,
                    Thickness = 0.13f,
                    Scallop = 0.08f,
                    Fan = 0.32f,
                    Fringe = 0.7f,
                },
            ],
            Skins =
            [
                new(Pattern.Bands, 0x9A86B4, 0x3F3060, 0xEDDDC0, 0xF0602A),
                new(Pattern.Spots, 0xB98550, 0x4E3024, 0xF0E0BC, 0xF2C238),
                new(Pattern.Stripes, 0x6E98A0, 0x28404E, 0xE6E4D0, 0xD8383A),
            ],
            Iris = Irises.Gold + Irises.Slit,
        };
}
