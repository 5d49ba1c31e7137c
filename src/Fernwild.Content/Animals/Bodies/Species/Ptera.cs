/*
 * Describes a flying animal as one Anatomy made of constants, created anew on every read of Sheet.
 * The wing is spread over three places that have to agree: Arm gives the limb as far as the hand,
 * the FlyerPlan carries it on through FingerJoint to WingTip, and the Membrane feature supplies
 * the trailing points. The head is likewise split between its sections and the features placed on
 * Site.Head.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Pteranodon: a toothless dagger of a beak, a crest as long that points the other way, and narrow wings.</summary>
internal static class Ptera
{
    /// <summary>
    /// Arm, FingerJoint and WingTip form one line outwards: 0.14, 0.5, 1, 1.53, then 2.45 and 3.3.
    /// They share the height 0.84, and their sizes fall from 0.1 to 0, so raising the wing means
    /// changing all six points. The Leg keeps a height of 0.8 and runs back to -0.85, so the limbs
    /// are laid out stretched and level, with the Stance angles given separately. The Horn starts
    /// on the skull at 0.27, crosses the head's rear end at 0 and goes on to -0.675, swelling to
    /// 0.075 before it closes at 0. The Beak's painted colour is written outside Skins, so it
    /// doesn't vary with them.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Ptera",
            Plan = new FlyerPlan
            {
                SpineBones = 2,
                NeckBones = 7,
                TailBones = 2,
                FingerJoint = (2.45, 0.84, 0.62, 0.02),
                WingTip = (3.3, 0.84, 0.12, 0),
                Stance = new(NeckRise: 50, HeadDip: 10),
            },
            Trunk =
            [
                (-0.4, 0.82, 0.785, 0.03),
                (-0.18, 0.86, 0.73, 0.12),
                (0, 0.9, 0.68, 0.23),
                (0.25, 0.94, 0.61, 0.32),
                (0.5, 0.97, 0.56, 0.39),
                (0.68, 0.94, 0.61, 0.33),
                (0.8, 0.89, 0.7, 0.2),
            ],
            Neck = [(0, 0.8, 0.64, 0.135), (0, 0.82, 0.85, 0.1), (0, 0.88, 1.05, 0.082), (0, 0.95, 1.22, 0.08)],
            Head = new()
            {
                Length = 1.15f,
                Pitch = 8,
                Boniness = 0,
                Cheeks = 0.5f,
                Squareness = 0.15f,
                Taper = 0.4f,
                NeckHeight = 0.035f,
                JawLength = 0.96f,
                Sections =
                [
                    (0, 0.11, 0.01, -0.045, 0.14),
                    (0.14, 0.15, 0.005, -0.075, 0.175),
                    (0.3, 0.12, 0, -0.07, 0.13),
                    (0.55, 0.07, 0, -0.045, 0.08),
                    (0.8, 0.04, 0.006, -0.016, 0.045),
                    (1, 0.026, 0.018, 0.008, 0.018),
                ],
                Eye = new(0.17f, 0.08f, 0.03f) { Brow = 0.7f, Scowl = 8 },
            },
            Leg = new(
                (0.08, 0.8, 0, 0.085),
                (0.27, 0.8, -0.26, 0.046),
                (0.26, 0.8, -0.72, 0.026),
                (0.26, 0.8, -0.85, 0.028)
            )
            {
                Digits = new(4, 0.12f, 0.014f, 0.04f) { Spread = 18 },
            },
            Arm = new(
                (0.14, 0.84, 0.56, 0.1),
                (0.5, 0.84, 0.44, 0.058),
                (1, 0.84, 0.66, 0.04),
                (1.53, 0.84, 0.73, 0.038)
            )
            {
                Digits = new(3, 0.11f, 0.018f, 0.07f),
            },
            Features =
            [
                new Membrane((0.55, -0.36), (1.1, -0.2), (1.9, -0.1), (2.7, 0)),
                new Beak(0.27f) { Tint = Tint.Painted(0xF4C552) },
                new Swelling(Site.Head, new(0, 0.115f, 0.09f), new(0.042f, 0.062f, 0.16f))
                {
                    Pitch = 22,
                    Tint = Tint.Bright,
                },
                new Horn(
                    Site.Head,
                    (0, 0.07, 0.27, 0.04),
                    (0, 0.11, 0.06, 0.075),
                    (0, 0.19, -0.2, 0.066),
                    (0, 0.3, -0.48, 0.048),
                    (0, 0.385, -0.65, 0.026),
                    (0, 0.4, -0.675, 0)
                )
                {
                    Root = Tint.Bright,
                    Tip = Tint.Bright,
                    Flatness = 0.42f,
                    HasCollar = false,
                },
            ],
            Skins =
            [
                new(Pattern.Mottle, 0xF0DFBE, 0x3A4C7E, 0xFAF3E2, 0xE2452F),
                new(Pattern.Bands, 0xC98A4B, 0x4A2E24, 0xF6E6C6, 0x2BA5B8),
                new(Pattern.Spots, 0x8FA3B8, 0x2A3140, 0xF1F1EA, 0xF2A22C),
            ],
            Iris = Irises.Gold,
            Scaliness = 0.1f,
            PatternSize = 2.4f,
        };
}
