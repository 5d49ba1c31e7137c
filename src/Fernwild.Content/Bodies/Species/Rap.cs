/*
 * Describes a small, feathered biped as data, in life size, with Enlargement scaling it up for the
 * game. The base shape comes from the trunk, neck, head and limbs; the features then add teeth,
 * feathers, plates and a marking. A feature gives its points in the coordinates of its Site: body
 * metres for the arm and tail feathers, shares of the head's length for the marking. Such points
 * do not follow an edit to the joints beside them.
 */
using Fernwild.Content.Bodies.Colouring;
using Fernwild.Content.Bodies.Features;
using Fernwild.Content.Bodies.Rigging;
using Fernwild.Content.Bodies.Sheets;
using Fernwild.Content.Bodies.Skinning;

namespace Fernwild.Content.Bodies.Species;

/// <summary>Velociraptor: a sickle on each foot, feathered arms and a long stiff tail.</summary>
internal static class Rap
{
    /// <summary>
    /// Each read builds a new sheet. The first point list of the arm feathers traces the arm:
    /// (0.14, 0.475, 0.26) lies beside the second arm joint at (0.135, 0.47, 0.26), and the next
    /// two lie beside the third and fourth, so move them together. The tail feathers start on the
    /// last stretch of the trunk and reach z = -1.36, 0.21 m past its end at -1.15. The sickle is
    /// the InnerClaw of 2.5 on the leg; the arm sets none. With 4 * 2.1 = 8.4 units to the metre,
    /// the 1.58 m trunk becomes about 13.3 units long.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Rap",
            Plan = BipedPlan.Small,
            Enlargement = 2.1f,
            Trunk =
            [
                (-1.15, 0.7, 0.68, 0.016),
                (-0.85, 0.68, 0.635, 0.035),
                (-0.5, 0.68, 0.595, 0.062),
                (-0.22, 0.7, 0.55, 0.11),
                (0, 0.725, 0.47, 0.17),
                (0.16, 0.72, 0.43, 0.21),
                (0.3, 0.7, 0.45, 0.195),
                (0.43, 0.675, 0.52, 0.13),
            ],
            Neck = [(0, 0.6, 0.33, 0.088), (0, 0.66, 0.45, 0.066), (0, 0.76, 0.5, 0.055), (0, 0.835, 0.56, 0.052)],
            Head = new()
            {
                Length = 0.29f,
                Pitch = 6,
                Squareness = 0.3f,
                NeckHeight = 0.07f,
                Sections =
                [
                    (0, 0.24, 0.015, -0.12, 0.34),
                    (0.2, 0.3, 0.015, -0.15, 0.38),
                    (0.42, 0.25, 0.0, -0.12, 0.28),
                    (0.66, 0.17, -0.015, -0.095, 0.19),
                    (0.86, 0.16, -0.01, -0.085, 0.165),
                    (1, 0.13, 0.005, -0.07, 0.14),
                ],
                Eye = new(0.33f, 0.185f, 0.056f)
                {
                    Brow = 0.9f,
                    Scowl = 18,
                    Forward = 24,
                },
                Nostril = (0.9f, 0.1f, 0.018f),
            },
            Leg = new(
                (0.066, 0.59, 0, 0.12),
                (0.1, 0.41, 0.12, 0.054),
                (0.09, 0.17, -0.07, 0.023),
                (0.088, 0.023, 0.0, 0.023)
            )
            {
                Digits = new(3, 0.1f, 0.015f, 0.032f) { InnerClaw = 2.5f },
                Calf = 1.2f,
            },
            Arm = new(
                (0.072, 0.57, 0.34, 0.042),
                (0.135, 0.47, 0.26, 0.025),
                (0.13, 0.44, 0.42, 0.017),
                (0.125, 0.4, 0.47, 0.015)
            )
            {
                Digits = new(3, 0.06f, 0.008f, 0.036f),
            },
            Features =
            [
                new Teeth(10, 0.05f) { From = 0.46f, Hook = 0.3f },
                new Feathers(
                    Site.Arm,
                    [(0.14, 0.475, 0.26, 0), (0.138, 0.44, 0.41, 0), (0.133, 0.4, 0.465, 0)],
                    [(0.16, 0.41, 0.11, 0.028), (0.18, 0.29, 0.18, 0.03), (0.165, 0.22, 0.32, 0.026)]
                )
                {
                    Count = 9,
                },
                new Feathers(
                    Site.Body,
                    [(0.002, 0.69, -1.12, 0), (0.01, 0.655, -0.7, 0)],
                    [(0.02, 0.71, -1.36, 0.03), (0.11, 0.66, -1.2, 0.032), (0.1, 0.61, -0.86, 0.028)]
                )
                {
                    Count = 8,
                    Facing = new(0.4f, 0.9f, 0),
                },
                new Plates((0.42, 0.05), (0.56, 0.085), (0.66, 0.11))
                {
                    Count = 7,
                    Outline = BladeOutline.Feather,
                    Breadth = 0.32f,
                    Rake = 1.1f,
                },
                new Marking(Site.Head, new(0.15f, 0.17f, 0.32f), new(0.16f, 0.08f, 0.34f), Tint.Dark),
            ],
            Skins =
            [
                new(Pattern.Stripes, 0xD98A3A, 0x4A2A1E, 0xF6EAD0, 0x2FA6C8),
                new(Pattern.Stripes, 0x7F93A6, 0x28334A, 0xECECE4, 0xE5532F),
                new(Pattern.Spots, 0xB8A070, 0x4C3A28, 0xF5EDD8, 0xC5322B),
            ],
            Iris = Irises.Gold + Irises.Slit,
            Scaliness = 0.25f,
        };
}
