/*
 * Describes a very small biped in its real size and leaves the enlarging to Enlargement. Body
 * scales the finished rig by UnitsPerMetre, so the numbers here stay life-sized and in proportion
 * to each other. Head figures are shares of a Length of 0.135 m, so a longer head also gets larger
 * eyes and nostrils.
 */
using Fernwild.Content.Bodies.Colouring;
using Fernwild.Content.Bodies.Features;
using Fernwild.Content.Bodies.Rigging;
using Fernwild.Content.Bodies.Sheets;
using Fernwild.Content.Bodies.Skinning;

namespace Fernwild.Content.Bodies.Species;

/// <summary>Compsognathus: slight and quick, all tail, shin and eye.</summary>
internal static class Comp
{
    /// <summary>
    /// Each read builds a new sheet. The with expression copies the small plan before setting nine
    /// tail bones, so other users of that plan keep their own count. An Enlargement of 2.6 gives 4
    /// * 2.6 = 10.4 units to the metre, which makes the 0.895 m trunk about 9.3 units long. The
    /// foot's height and radius are both 0.011 to rest it on y = 0. The Brow of 0.55 makes a ridge
    /// 0.275 eye radii thick at its peak.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Comp",
            Plan = BipedPlan.Small with { TailBones = 9 },
            Enlargement = 2.6f,
            Trunk =
            [
                (-0.68, 0.352, 0.346, 0.006),
                (-0.52, 0.338, 0.318, 0.015),
                (-0.35, 0.338, 0.3, 0.028),
                (-0.2, 0.35, 0.286, 0.046),
                (-0.08, 0.364, 0.266, 0.068),
                (0, 0.37, 0.246, 0.08),
                (0.08, 0.366, 0.226, 0.098),
                (0.15, 0.356, 0.234, 0.09),
                (0.215, 0.342, 0.264, 0.06),
            ],
            Neck =
            [
                (0, 0.305, 0.165, 0.043),
                (0, 0.335, 0.222, 0.031),
                (0, 0.395, 0.252, 0.025),
                (0, 0.445, 0.285, 0.024),
            ],
            Head = new()
            {
                Length = 0.135f,
                Pitch = 6,
                Squareness = 0.2f,
                Sections =
                [
                    (0, 0.27, 0.01, -0.12, 0.38),
                    (0.22, 0.33, 0.01, -0.15, 0.44),
                    (0.45, 0.28, 0.0, -0.125, 0.34),
                    (0.7, 0.18, -0.01, -0.095, 0.22),
                    (1, 0.1, -0.005, -0.07, 0.13),
                ],
                Eye = new(0.36f, 0.185f, 0.078f) { Brow = 0.55f, Scowl = 6 },
                Nostril = (0.88f, 0.08f, 0.018f),
            },
            Leg = new(
                (0.032, 0.305, 0, 0.056),
                (0.046, 0.215, 0.055, 0.023),
                (0.042, 0.1, -0.035, 0.0105),
                (0.04, 0.011, 0.002, 0.011)
            )
            {
                Digits = new(3, 0.052f, 0.007f, 0.017f),
            },
            Arm = new(
                (0.033, 0.28, 0.17, 0.019),
                (0.052, 0.232, 0.158, 0.0105),
                (0.047, 0.212, 0.2, 0.0072),
                (0.046, 0.202, 0.214, 0.0068)
            )
            {
                Digits = new(3, 0.022f, 0.0036f, 0.012f),
            },
            Features = [new Teeth(8, 0.045f) { From = 0.52f }],
            Skins =
            [
                new(Pattern.Bands, 0x86BE3F, 0x2C6A3A, 0xF1EFB8, 0xF5892A),
                new(Pattern.Bands, 0xD8913E, 0x6B3A20, 0xF8EBCB, 0x3DA9C9),
                new(Pattern.Spots, 0x55AFA0, 0x214F5C, 0xE8F0D2, 0xF2D23C),
            ],
        };
}
