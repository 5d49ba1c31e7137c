/*
 * Describes a small flying animal laid out in its flight pose, with wings spread sideways and legs
 * trailing behind. Unlike a sheet that takes a ready-made plan, it creates its own FlyerPlan,
 * because the outer wing points are stored there. The plan and the Arm must therefore be edited
 * together, and the Membrane has to fit the wing that they form.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Dimorphodon: a puffin's deep head full of teeth, short wings, and a long tail that ends in a vane.</summary>
internal static class Dimo
{
    /// <summary>
    /// The wing is one chain split between two places. The Arm's first numbers go 0.042, 0.15, 0.29
    /// and 0.37, then the plan's FingerJoint continues at 0.6 and WingTip at 0.82, while the radius
    /// shrinks from 0.031 to 0. Keep that order rising, or the wing folds back on itself. Heights
    /// stay at 0.25 along the wing and 0.24 along the leg, whose third number runs from 0 to
    /// -0.245, so the limbs lie flat and not on the ground.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Dimo",
            Plan = new FlyerPlan
            {
                SpineBones = 2,
                NeckBones = 4,
                TailBones = 6,
                FingerJoint = (0.6, 0.25, 0.2, 0.005),
                WingTip = (0.82, 0.25, 0.04, 0),
                Stance = new(NeckRise: 30, HeadDip: 2),
            },
            Enlargement = 2.7f,
            Trunk =
            [
                (-0.56, 0.245, 0.235, 0.01),
                (-0.35, 0.248, 0.232, 0.015),
                (-0.16, 0.254, 0.226, 0.026),
                (-0.06, 0.266, 0.212, 0.052),
                (0, 0.275, 0.198, 0.078),
                (0.08, 0.286, 0.176, 0.108),
                (0.16, 0.29, 0.168, 0.12),
                (0.24, 0.275, 0.2, 0.075),
            ],
            Neck = [(0, 0.24, 0.19, 0.046), (0, 0.252, 0.255, 0.038), (0, 0.275, 0.31, 0.037)],
            Head = new()
            {
                Length = 0.25f,
                Pitch = 8,
                Boniness = 0.3f,
                Squareness = 0.2f,
                Taper = 0.4f,
                NeckHeight = 0.1f,
                Sections =
                [
                    (0, 0.29, 0.02, -0.09, 0.3),
                    (0.2, 0.39, 0.01, -0.13, 0.36),
                    (0.45, 0.42, 0, -0.12, 0.3),
                    (0.7, 0.35, -0.01, -0.115, 0.22),
                    (0.88, 0.22, -0.015, -0.1, 0.15),
                    (1, 0.07, -0.02, -0.07, 0.09),
                ],
                Eye = new(0.24f, 0.23f, 0.07f) { Brow = 0.6f, Scowl = 8 },
                Nostril = (0.8f, 0.16f, 0.025f),
            },
            Leg = new(
                (0.028, 0.24, 0, 0.032),
                (0.085, 0.24, -0.075, 0.016),
                (0.082, 0.24, -0.205, 0.009),
                (0.082, 0.24, -0.245, 0.01)
            )
            {
                Digits = new(4, 0.04f, 0.005f, 0.018f) { Spread = 20 },
            },
            Arm = new(
                (0.042, 0.25, 0.17, 0.031),
                (0.15, 0.25, 0.135, 0.018),
                (0.29, 0.25, 0.205, 0.012),
                (0.37, 0.25, 0.222, 0.012)
            )
            {
                Digits = new(3, 0.036f, 0.006f, 0.024f),
            },
            Features =
            [
                new Membrane((0.17, -0.115), (0.32, -0.075), (0.52, -0.045), (0.7, -0.01))
                {
                    // The four pairs above stop at 0.7, short of the wing tip at 0.82. The Fin
                    // further down makes the tail vane: its edge widens from 0.002 to 0.056 and
                    // back at nearly constant height, so it lies flat, and it runs to -0.66,
                    // beyond the trunk's last point at -0.56.
                    Rays = 10,
                    Flash = 0.2f,
                    Mantle = 0.36f,
                    Patterning = 0.22f,
                },
                new Marking(Site.Head, new(0, 0.2f, 0.82f), new(0.4f, 0.34f, 0.42f), Tint.Bright),
                new Beak(0.8f) { Tint = Tint.Painted(0xE8482E), Slant = -0.3f },
                new Teeth(7, 0.1f) { From = 0.45f, Stoutness = 0.2f },
                new Fin(
                    Site.Body,
                    [(0.001, 0.24, -0.47, 0), (0.001, 0.24, -0.56, 0), (0.001, 0.24, -0.66, 0)],
                    [(0.002, 0.24, -0.47, 0), (0.056, 0.25, -0.56, 0), (0.002, 0.24, -0.66, 0)]
                )
                {
                    Fringe = 1,
                },
            ],
            Skins =
            [
                new(Pattern.Spots, 0xCC6A36, 0x3A2230, 0xF7E8CC, 0xF7C531),
                new(Pattern.Stripes, 0x5A74B0, 0x20264A, 0xEDEFF0, 0xF58A2C),
                new(Pattern.Mottle, 0x9A9488, 0x33302E, 0xF4EFE2, 0x35BDB0),
            ],
            Iris = Irises.Gold,
            Scaliness = 0.1f,
            PatternSize = 1.2f,
        };
}
