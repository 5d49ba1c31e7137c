/*
 * Builds the body description of a large two-legged hunter and returns it, with no state kept
 * between reads. The trunk, neck and limb figures are in body units, while the head's sections are
 * shares of its Length, so the head can be resized through that one number. Iris adds Slit to
 * Amber with +, which passes both on as one value.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Baryonyx: a low crocodile's snout and strong arms with great thumb hooks.</summary>
internal static class Bary
{
    /// <summary>
    /// Head sections run from 0 at the back to 1 at the snout tip and give top, mouth line, bottom
    /// and width. Width falls to 0.135 at 0.78, swells to 0.175 at 0.9 and narrows again, while the
    /// mouth line goes from -0.02 up to 0.008 and down to -0.018. Those rows together shape the
    /// notched snout, so edit them as a group. The last leg joint has height and radius both 0.125,
    /// which puts its underside at 0, the ground.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Bary",
            Plan = BipedPlan.Large,
            Trunk =
            [
                (-4.7, 2.2, 2.14, 0.04),
                (-3.9, 2.2, 1.95, 0.14),
                (-2.7, 2.34, 1.8, 0.32),
                (-1.6, 2.54, 1.7, 0.55),
                (-0.7, 2.7, 1.6, 0.74),
                (0, 2.76, 1.47, 0.8),
                (0.8, 2.7, 1.3, 1.04),
                (1.5, 2.58, 1.38, 0.98),
                (2.2, 2.45, 1.66, 0.66),
            ],
            Neck = [(0, 2.08, 1.7, 0.43), (0, 2.24, 2.3, 0.34), (0, 2.54, 2.68, 0.28), (0, 2.7, 3.08, 0.24)],
            Head = new()
            {
                Length = 1.58f,
                Pitch = 10,
                NeckHeight = 0.05f,
                Squareness = 0.4f,
                Boniness = 0.8f,
                Sections =
                [
                    (0, 0.19, 0.02, -0.12, 0.31),
                    (0.18, 0.225, 0.02, -0.165, 0.34),
                    (0.36, 0.185, 0.0, -0.13, 0.255),
                    (0.58, 0.122, -0.02, -0.1, 0.175),
                    (0.78, 0.095, 0.008, -0.078, 0.135),
                    (0.9, 0.1, -0.018, -0.094, 0.175),
                    (1, 0.07, -0.03, -0.088, 0.15),
                ],
                Eye = new(0.27f, 0.155f, 0.038f) { Scowl = 16, Brow = 1.2f },
                Nostril = (0.8f, 0.065f, 0.015f),
            },
            Leg = new(
                (0.38, 2.1, 0.03, 0.56),
                (0.53, 1.3, 0.52, 0.265),
                (0.47, 0.58, 0.0, 0.135),
                (0.45, 0.125, 0.23, 0.125)
            )
            {
                Digits = new(3, 0.45f, 0.09f, 0.18f),
                Calf = 1.22f,
            },
            Arm = new(
                (0.37, 1.92, 1.7, 0.28),
                (0.6, 1.42, 1.54, 0.155),
                (0.53, 1.26, 2.02, 0.097),
                (0.5, 1.2, 2.19, 0.088)
            )
            {
                Digits = new(3, 0.21f, 0.05f, 0.15f)
                {
                    InnerClaw = 2.7f,
                    ClawTint = Tint.Ivory,
                    Spread = 32,
                },
            },
            Features =
            [
                new Teeth(14, 0.05f)
                {
                    // These setters run after the constructor has taken 14 and 0.05, so they
                    // replace defaults and leave those two arguments standing. The low Horn that
                    // follows keeps 0 as the first number of both its points, which holds it on
                    // the midline.
                    Hook = 0.1f,
                    Stoutness = 0.26f,
                    From = 0.4f,
                },
                new Horn(Site.Head, (0, 0.12, 0.39, 0.1), (0, 0.26, 0.35, 0))
                {
                    Flatness = 0.35f,
                    Root = Tint.Bright,
                    Tip = Tint.Bright,
                    HasCollar = false,
                },
                new Scutes((-4.3, 0.05), (-2, 0.13), (0.8, 0.1), (3.0, 0.07))
                {
                    Count = 30,
                    Around = 13,
                    Root = Tint.Dark,
                    Tip = Tint.Bright,
                },
            ],
            Skins =
            [
                new(Pattern.Spots, 0x6C88A8, 0x27344F, 0xE4E4D8, 0xF2B93A),
                new(Pattern.Stripes, 0x8A9650, 0x2F4230, 0xE9E4B4, 0xF0872E),
                new(Pattern.Bands, 0x9C7C52, 0x4A3626, 0xEADBB8, 0x3FB0B5),
            ],
            Iris = Irises.Amber + Irises.Slit,
        };
}
