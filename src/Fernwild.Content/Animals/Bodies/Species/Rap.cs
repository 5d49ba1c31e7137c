/*
 * Describes a small feathered biped as one Anatomy of constants, made new on each read of Sheet.
 * The body rows and limbs come first, and three Feathers features are then fitted over them by
 * hand, one each for the arm, the tail and the back of the head. Their coordinates are typed in
 * rather than derived from the limbs, so moving a limb or the tail doesn't carry its feathers
 * along. The size of the animal is set apart from its shape, through Enlargement.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Velociraptor: a sickle on each foot, feathered arms and a long stiff tail.</summary>
internal static class Rap
{
    /// <summary>
    /// Each Feathers entry takes a line of roots, whose last value is 0, and a line of tips, whose
    /// last value is above 0. The arm roots shadow the last three Arm points: (0.14, 0.475, 0.26)
    /// sits by the joint at (0.135, 0.47, 0.26), so edit both together. The tail roots stay inside
    /// the trunk, which ends at -1.15, while the tips go on to -1.36 and lengthen the outline by
    /// 0.21. The Marking is placed at 0.17 and 0.32, next to the Eye at 0.19 and 0.33, and needs to
    /// follow it. InnerClaw is set on the foot's Digits, not on the hand's.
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
                Length = 0.33f,
                Boniness = 0.8f,
                Pitch = 6,
                Squareness = 0.3f,
                NeckHeight = 0.07f,
                Sections =
                [
                    (0, 0.25, 0.04, -0.12, 0.35),
                    (0.2, 0.31, 0.04, -0.16, 0.39),
                    (0.42, 0.275, 0.0, -0.135, 0.3),
                    (0.66, 0.2, -0.022, -0.11, 0.21),
                    (0.86, 0.175, -0.015, -0.1, 0.18),
                    (1, 0.13, 0.005, -0.08, 0.15),
                ],
                Eye = new(0.33f, 0.19f, 0.06f)
                {
                    Brow = 0.9f,
                    Scowl = 18,
                    Forward = 24,
                },
                Nostril = (0.9f, 0.1f, 0.018f),
            },
            Leg = new(
                (0.078, 0.59, 0.01, 0.125),
                (0.112, 0.41, 0.15, 0.057),
                (0.095, 0.17, -0.02, 0.024),
                (0.092, 0.023, 0.05, 0.023)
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
                new Teeth(9, 0.058f) { From = 0.46f },
                new Feathers(
                    Site.Arm,
                    [(0.14, 0.475, 0.26, 0), (0.138, 0.44, 0.41, 0), (0.133, 0.4, 0.465, 0)],
                    [(0.185, 0.46, 0.14, 0.022), (0.2, 0.35, 0.2, 0.025), (0.175, 0.28, 0.3, 0.022)]
                )
                {
                    Count = 9,
                },
                new Feathers(
                    Site.Body,
                    [(0.002, 0.69, -1.12, 0), (0.01, 0.655, -0.7, 0)],
                    [(0.015, 0.73, -1.36, 0.028), (0.085, 0.62, -1.24, 0.032), (0.075, 0.57, -0.9, 0.028)]
                )
                {
                    Count = 8,
                    Facing = new(0.7f, 0.7f, 0),
                },
                new Feathers(
                    Site.Head,
                    [(0.03, 0.28, 0.3, 0), (0.05, 0.22, 0.05, 0), (0.06, 0.05, -0.1, 0)],
                    [(0.04, 0.41, -0.06, 0.036), (0.08, 0.31, -0.32, 0.042), (0.1, 0.0, -0.33, 0.04)]
                )
                {
                    Count = 6,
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
