/*
 * Describes a tiny two-legged runner in figures well below 1, with Enlargement passed on
 * separately as 2.6. The property starts from a shared small biped plan, adjusts its tail, and
 * fills in the outline, limbs, features and skins on every read. Iris and PatternSize are not
 * assigned, so both stay as Anatomy sets them. At this size a change of 0.01 is large: it is about
 * a tenth of the widest trunk row, 0.098.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Compsognathus: slight and quick, all tail, shin and eye.</summary>
internal static class Comp
{
    /// <summary>
    /// The with expression copies BipedPlan.Small and changes TailBones in the copy alone, so other
    /// animals built on Small keep their own tail. Behind the hips at 0 the trunk reaches back 0.66
    /// and ahead only 0.19, so the tail makes up most of its length. Head sections only fit once
    /// scaled by Length: the widest, 0.44, becomes 0.44 x 0.155 = 0.068, narrower than the trunk.
    /// The second Marking sits at -0.66, the first trunk row, and so colours the tail's tip; the
    /// first is near the neck's end at 0.266. Shift them along with those rows.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Comp",
            Plan = BipedPlan.Small with { TailBones = 9 },
            Enlargement = 2.6f,
            Trunk =
            [
                (-0.66, 0.385, 0.379, 0.006),
                (-0.52, 0.35, 0.331, 0.015),
                (-0.35, 0.338, 0.302, 0.028),
                (-0.2, 0.348, 0.286, 0.046),
                (-0.08, 0.364, 0.268, 0.066),
                (0, 0.373, 0.25, 0.078),
                (0.07, 0.374, 0.234, 0.098),
                (0.13, 0.369, 0.245, 0.09),
                (0.19, 0.36, 0.28, 0.06),
            ],
            Neck =
            [
                (0, 0.326, 0.148, 0.045),
                (0, 0.356, 0.2, 0.034),
                (0, 0.388, 0.236, 0.028),
                (0, 0.414, 0.266, 0.025),
            ],
            Head = new()
            {
                Length = 0.155f,
                Pitch = 5,
                Squareness = 0.25f,
                Boniness = 0.35f,
                NeckHeight = 0.1f,
                Sections =
                [
                    (0, 0.3, 0.03, -0.13, 0.4),
                    (0.22, 0.37, 0.03, -0.18, 0.44),
                    (0.45, 0.3, 0.0, -0.14, 0.32),
                    (0.7, 0.2, -0.015, -0.11, 0.24),
                    (1, 0.115, -0.005, -0.08, 0.15),
                ],
                Eye = new(0.37f, 0.205f, 0.088f) { Brow = 0.55f, Scowl = 6 },
                Nostril = (0.88f, 0.09f, 0.017f),
            },
            Leg = new(
                (0.037, 0.305, 0.003, 0.058),
                (0.053, 0.215, 0.064, 0.025),
                (0.045, 0.1, -0.022, 0.011),
                (0.042, 0.011, 0.016, 0.011)
            )
            {
                Digits = new(3, 0.054f, 0.0072f, 0.017f),
                Calf = 1.22f,
            },
            Arm = new(
                (0.035, 0.295, 0.148, 0.018),
                (0.055, 0.258, 0.14, 0.0095),
                (0.048, 0.246, 0.172, 0.0068),
                (0.046, 0.24, 0.184, 0.0062)
            )
            {
                Digits = new(2, 0.021f, 0.0038f, 0.013f) { Spread = 22 },
            },
            Features =
            [
                new Teeth(7, 0.052f) { From = 0.52f },
                new Marking(Site.Body, new(0, 0.378f, 0.262f), new(0.04f, 0.035f, 0.026f), Tint.Bright),
                new Marking(Site.Body, new(0, 0.38f, -0.66f), new(0.1f, 0.1f, 0.1f), Tint.Bright),
                new Scutes((-0.4, 0.006), (0, 0.011), (0.32, 0.005))
                {
                    Count = 40,
                    Stoutness = 0.6f,
                    Rake = 0.5f,
                    Root = Tint.Dark,
                    Tip = Tint.Bright,
                },
            ],
            Skins =
            [
                new(Pattern.Stripes, 0x45B3AE, 0x1C4568, 0xF5F0CC, 0xF5892A),
                new(Pattern.Bands, 0xD8913E, 0x6B3A20, 0xF8EBCB, 0x3DA9C9),
                new(Pattern.Spots, 0xC4C852, 0x28503A, 0xF1EFB8, 0xE8582E),
            ],
            Scaliness = 0.7f,
        };
}
