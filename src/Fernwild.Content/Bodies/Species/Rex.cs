/*
 * Describes a large, heavy biped as data. The plan turns the limbs into a rig, the skull and eyes
 * read the head, and the features add teeth and a row of scutes. The trunk and neck are separate
 * outlines that must overlap: the neck starts at z = 2.4, well inside a trunk that ends at 3.1.
 */
using Fernwild.Content.Bodies.Colouring;
using Fernwild.Content.Bodies.Features;
using Fernwild.Content.Bodies.Rigging;
using Fernwild.Content.Bodies.Sheets;
using Fernwild.Content.Bodies.Skinning;

namespace Fernwild.Content.Bodies.Species;

/// <summary>Tyrannosaurus: a deep skull on a bull neck, a barrel chest and tiny two-fingered arms.</summary>
internal static class Rex
{
    /// <summary>
    /// Each read builds a new sheet. The scutes run from z = -5.6 to 3.9, past the breast at 3.1
    /// and just beyond the last neck joint at 3.85, so a longer neck or tail needs new end points.
    /// The Brow of 1.3 makes a ridge 0.65 eye radii thick, and the Scowl of 16 lowers the upper lid
    /// to 34.4 degrees. Arms have two digits and legs three. The foot's height and radius match at
    /// 0.19.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Rex",
            Plan = BipedPlan.Large,
            Trunk =
            [
                (-6.3, 3.22, 3.14, 0.06),
                (-5.2, 3.25, 2.93, 0.2),
                (-3.8, 3.42, 2.76, 0.42),
                (-2.4, 3.68, 2.6, 0.74),
                (-1.1, 3.88, 2.36, 1.1),
                (0, 3.95, 2.05, 1.3),
                (1.1, 3.88, 1.74, 1.62),
                (2.1, 3.76, 1.86, 1.52),
                (3.1, 3.6, 2.3, 1.05),
            ],
            Neck = [(0, 3.05, 2.4, 0.68), (0, 3.42, 3.05, 0.6), (0, 3.9, 3.45, 0.54), (0, 4.15, 3.85, 0.48)],
            Head = new()
            {
                Length = 1.85f,
                Pitch = 7,
                Sections =
                [
                    (0, 0.3, 0.02, -0.17, 0.48),
                    (0.2, 0.36, 0.02, -0.23, 0.54),
                    (0.4, 0.34, 0.0, -0.2, 0.44),
                    (0.6, 0.29, -0.03, -0.16, 0.33),
                    (0.8, 0.26, -0.035, -0.15, 0.3),
                    (1, 0.2, -0.01, -0.135, 0.26),
                ],
                Eye = new(0.37f, 0.235f, 0.042f)
                {
                    Forward = 28,
                    Brow = 1.3f,
                    Scowl = 16,
                },
                Nostril = (0.9f, 0.15f, 0.026f),
            },
            Leg = new((0.5, 3.05, 0, 0.82), (0.68, 1.9, 0.55, 0.37), (0.64, 0.85, -0.22, 0.2), (0.62, 0.19, 0.12, 0.19))
            {
                Digits = new(3, 0.62f, 0.135f, 0.26f),
            },
            Arm = new(
                (0.56, 2.55, 2.45, 0.2),
                (0.74, 2.15, 2.42, 0.11),
                (0.68, 2.08, 2.8, 0.075),
                (0.66, 2.03, 2.93, 0.07)
            )
            {
                Digits = new(2, 0.16f, 0.042f, 0.13f),
            },
            Features =
            [
                new Teeth(11, 0.085f),
                new Scutes((-5.6, 0.05), (-2, 0.11), (1, 0.13), (3.9, 0.1)) { Count = 38 },
            ],
            Skins =
            [
                new(Pattern.Stripes, 0xB9683A, 0x5A2E24, 0xEBD3A4, 0xD8402A),
                new(Pattern.Stripes, 0x6F8F45, 0x30452A, 0xDDD9A6, 0xE08A2B),
                new(Pattern.Mottle, 0x7C8791, 0x39414D, 0xDAD5C5, 0xC9452F),
            ],
        };
}
