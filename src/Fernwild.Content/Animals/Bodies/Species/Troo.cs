/*
 * Defines a small two-legged animal as a single Anatomy, made of plain values and computed from
 * nothing else. The small biped plan goes with one Leg and one Arm description, and the arm is a
 * hanging limb that stays well clear of the ground. Head carries the large, forward-turned eyes,
 * while Features adds teeth, a row of feather-shaped plates and a pale marking on the head. Sizes
 * are small numbers, with Enlargement set to 1.5, so compare proportions and not raw figures with
 * those of other animals.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Troodon: a slender night hunter with a round skull and enormous eyes that face ahead.</summary>
internal static class Troo
{
    /// <summary>
    /// Every read creates a fresh Anatomy. Leg goes down from 0.82 to 0.022, but Arm stops at 0.6,
    /// so the legs alone reach the ground. InnerClaw is set on the leg's Digits and not on the
    /// arm's. The Plates run from -1.15 to 0.78, past the trunk's last station at 0.48, so the row
    /// carries on over the neck; if either is lengthened, check that end. The outline is a changed
    /// copy of BladeOutline.Feather, made by the with expression, which leaves the shared one as it
    /// was. In each skin the second colour is the darkest.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Troo",
            Plan = BipedPlan.Small,
            Enlargement = 1.5f,
            Trunk =
            [
                (-1.3, 0.98, 0.965, 0.012),
                (-1.0, 0.92, 0.875, 0.034),
                (-0.6, 0.9, 0.805, 0.07),
                (-0.25, 0.93, 0.76, 0.125),
                (0, 0.96, 0.69, 0.18),
                (0.18, 0.96, 0.655, 0.215),
                (0.34, 0.945, 0.68, 0.195),
                (0.48, 0.92, 0.76, 0.13),
            ],
            Neck = [(0, 0.84, 0.37, 0.088), (0, 0.92, 0.51, 0.06), (0, 1.06, 0.56, 0.048), (0, 1.19, 0.61, 0.048)],
            Head = new()
            {
                Length = 0.3f,
                Boniness = 0.2f,
                Pitch = 8,
                Squareness = 0.1f,
                Taper = 0.1f,
                NeckHeight = 0.1f,
                JawWidth = 0.8f,
                Cheeks = 0.5f,
                Sections =
                [
                    (0, 0.32, 0.01, -0.1, 0.42),
                    (0.22, 0.41, 0.01, -0.125, 0.5),
                    (0.44, 0.33, 0.0, -0.105, 0.36),
                    (0.68, 0.18, -0.01, -0.08, 0.19),
                    (1, 0.09, -0.005, -0.06, 0.11),
                ],
                Eye = new(0.37f, 0.22f, 0.112f)
                {
                    Brow = 0.35f,
                    Forward = 34,
                    Scowl = 13,
                },
                Nostril = (0.88f, 0.07f, 0.015f),
            },
            Leg = new(
                (0.082, 0.82, 0.01, 0.135),
                (0.118, 0.6, 0.175, 0.058),
                (0.097, 0.27, -0.035, 0.023),
                (0.094, 0.022, 0.055, 0.022)
            )
            {
                Digits = new(3, 0.11f, 0.0145f, 0.03f) { InnerClaw = 1.6f },
                Calf = 1.2f,
            },
            Arm = new(
                (0.072, 0.79, 0.38, 0.04),
                (0.125, 0.67, 0.33, 0.022),
                (0.115, 0.63, 0.46, 0.015),
                (0.11, 0.6, 0.5, 0.014)
            )
            {
                Digits = new(3, 0.055f, 0.0075f, 0.028f),
            },
            Features =
            [
                new Teeth(9, 0.04f) { From = 0.54f },
                new Plates((-1.15, 0.05), (-0.5, 0.07), (0.2, 0.085), (0.78, 0.07))
                {
                    Count = 52,
                    Outline = BladeOutline.Feather with { Roundness = 0, TipShare = 0.5f },
                    Breadth = 0.4f,
                    Rake = 1.2f,
                },
                new Marking(Site.Head, new(0.2f, 0.2f, 0.38f), new(0.2f, 0.2f, 0.26f), Tint.Pale),
            ],
            Skins =
            [
                new(Pattern.Bands, 0x8C7FB0, 0x352E55, 0xECE6E4, 0xF5C93A),
                new(Pattern.Mottle, 0xB9B2A4, 0x574E48, 0xF6F2EA, 0xE2762F),
                new(Pattern.Spots, 0x6C8E7A, 0x263B38, 0xE4EAD2, 0xEDE7D0),
            ],
            Iris = Irises.Gold,
            Scaliness = 0.3f,
            PatternSize = 0.7f,
        };
}
