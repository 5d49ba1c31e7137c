/*
 * Describes a large biped with a short, deep head and horns, entirely as data. The end of the neck
 * carries the head, so moving the last neck joint moves the skull, eyes and nostrils with it. The
 * limbs have their own joints in metres and stay where they are, so a change to the trunk has to
 * be matched there by hand.
 */
using Fernwild.Content.Bodies.Colouring;
using Fernwild.Content.Bodies.Features;
using Fernwild.Content.Bodies.Rigging;
using Fernwild.Content.Bodies.Sheets;
using Fernwild.Content.Bodies.Skinning;

namespace Fernwild.Content.Bodies.Species;

/// <summary>Carnotaurus: bull's horns over a short deep face, a sprinter's legs and stubs for arms.</summary>
internal static class Carn
{
    /// <summary>
    /// Each read builds a new sheet. The horn's joints are shares of the head's length: its base at
    /// y = 0.41 lies about 0.05 below the top of the skull at that z, so it grows out of the bone,
    /// and the last radius of 0 gives it a point. The arm measures only about 0.47 m from shoulder
    /// to last joint. The leg's last joint has height and radius both 0.115, which puts the foot on
    /// the ground.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Carn",
            Plan = BipedPlan.Large,
            Trunk =
            [
                (-4.4, 2.42, 2.36, 0.04),
                (-3.5, 2.44, 2.22, 0.15),
                (-2.4, 2.56, 2.08, 0.36),
                (-1.4, 2.72, 1.95, 0.64),
                (-0.6, 2.8, 1.8, 0.8),
                (0, 2.82, 1.64, 0.82),
                (0.8, 2.76, 1.46, 0.98),
                (1.5, 2.68, 1.54, 0.92),
                (2.2, 2.58, 1.82, 0.64),
            ],
            Neck = [(0, 2.22, 1.7, 0.43), (0, 2.48, 2.22, 0.37), (0, 2.85, 2.55, 0.32), (0, 3.06, 2.85, 0.29)],
            Head = new()
            {
                Length = 0.95f,
                Pitch = 8,
                NeckHeight = 0.12f,
                Sections =
                [
                    (0, 0.42, 0.04, -0.18, 0.52),
                    (0.22, 0.48, 0.03, -0.24, 0.58),
                    (0.45, 0.46, -0.01, -0.21, 0.5),
                    (0.68, 0.39, -0.03, -0.18, 0.4),
                    (0.86, 0.33, -0.015, -0.16, 0.36),
                    (1, 0.26, 0.02, -0.13, 0.3),
                ],
                Eye = new(0.42f, 0.32f, 0.052f) { Forward = 22, Scowl = 16 },
                Nostril = (0.88f, 0.2f, 0.034f),
            },
            Leg = new(
                (0.32, 2.22, 0, 0.56),
                (0.44, 1.42, 0.42, 0.235),
                (0.41, 0.66, -0.2, 0.12),
                (0.4, 0.115, 0.06, 0.115)
            )
            {
                Digits = new(3, 0.4f, 0.082f, 0.15f),
            },
            Arm = new(
                (0.34, 1.92, 1.72, 0.13),
                (0.48, 1.68, 1.6, 0.07),
                (0.5, 1.58, 1.63, 0.052),
                (0.5, 1.53, 1.66, 0.048)
            )
            {
                Digits = new(3, 0.06f, 0.024f, 0.035f),
            },
            Features =
            [
                new Teeth(9, 0.075f),
                new Horn(Site.Head, (0.14, 0.41, 0.42, 0.09), (0.28, 0.55, 0.42, 0.062), (0.36, 0.74, 0.46, 0)),
            ],
            Skins =
            [
                new(Pattern.Mottle, 0xC8462F, 0x4A2224, 0xF0CFA6, 0xF2A03A),
                new(Pattern.Stripes, 0xD09A4E, 0x6A3A22, 0xF3E3BC, 0xC23B2A),
                new(Pattern.Patches, 0x8A7B70, 0x40353A, 0xDDD0BE, 0xD9532E),
            ],
        };
}
