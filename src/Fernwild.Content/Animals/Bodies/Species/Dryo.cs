/*
 * Describes a small two-legged animal purely as data: one property hands back an Anatomy, and
 * nothing here computes, draws or keeps state. The Plan picks the kind of skeleton, the rows of
 * Trunk, Neck, Leg and Arm give the shape around it, and Features lists the parts laid over that
 * shape. Those rows share one coordinate space, so moving one part of the body calls for a look at
 * its neighbours and at the features placed along it.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Dryosaurus: a small, plump browser with a short beaked face and large mild eyes.</summary>
internal static class Dryo
{
    /// <summary>
    /// Each read builds a new Anatomy with new lists, so a caller that needs the same object twice
    /// must keep it. The first Neck row lies at 0.68, short of the last Trunk row at 0.88, so the
    /// two overlap. The Scutes run from -1.6 to 1.2, past the trunk and along the neck, which ends
    /// at 1.13. The last Leg row has 0.045 both as height and as thickness, which sets the foot on
    /// zero; change the two together.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Dryo",
            Plan = BipedPlan.Small,
            Enlargement = 1.2f,
            Trunk =
            [
                (-1.85, 1.03, 1.0, 0.02),
                (-1.4, 1.06, 0.94, 0.06),
                (-0.9, 1.13, 0.88, 0.14),
                (-0.4, 1.22, 0.8, 0.27),
                (0, 1.27, 0.66, 0.4),
                (0.32, 1.25, 0.6, 0.48),
                (0.62, 1.19, 0.67, 0.41),
                (0.88, 1.12, 0.8, 0.26),
            ],
            Neck = [(0, 0.98, 0.68, 0.165), (0, 1.1, 0.92, 0.12), (0, 1.29, 1.04, 0.098), (0, 1.42, 1.13, 0.094)],
            Head = new()
            {
                Length = 0.41f,
                Boniness = 0.15f,
                Pitch = 12,
                Squareness = 0.15f,
                NeckHeight = 0.12f,
                Gape = 28,
                Sections =
                [
                    (0, 0.38, 0.05, -0.15, 0.48),
                    (0.25, 0.48, 0.05, -0.2, 0.56),
                    (0.5, 0.41, 0.0, -0.18, 0.44),
                    (0.75, 0.27, -0.005, -0.14, 0.28),
                    (1, 0.13, -0.04, -0.1, 0.15),
                ],
                Eye = new(0.41f, 0.265f, 0.105f) { Brow = 0.5f, Scowl = -4 },
                Nostril = (0.79f, 0.15f, 0.022f),
            },
            Leg = new(
                (0.18, 1.0, 0.02, 0.255),
                (0.255, 0.67, 0.27, 0.112),
                (0.21, 0.31, -0.03, 0.048),
                (0.2, 0.045, 0.09, 0.045)
            )
            {
                Digits = new(3, 0.17f, 0.03f, 0.05f),
            },
            Arm = new(
                (0.14, 0.88, 0.68, 0.065),
                (0.22, 0.72, 0.64, 0.036),
                (0.19, 0.65, 0.79, 0.025),
                (0.185, 0.63, 0.83, 0.025)
            )
            {
                Digits = new(4, 0.05f, 0.011f, 0.018f),
            },
            Features =
            [
                new Beak(0.8f),
                new CheekPouches(0.68f),
                new Scutes((-1.6, 0.025), (-0.4, 0.05), (0.5, 0.045), (1.2, 0.03))
                {
                    Count = 30,
                    Root = Tint.Bright,
                    Tip = Tint.Bright,
                },
            ],
            Skins =
            [
                new(Pattern.Spots, 0xB9793F, 0xF6E7C4, 0xFAF3DC, 0x5E3A24),
                new(Pattern.Stripes, 0x8FAE62, 0x44633A, 0xF0F0C8, 0xE8C23A),
                new(Pattern.Patches, 0xCFC08A, 0x6C7F4A, 0xF4EED4, 0xD9772F),
            ],
            Iris = Irises.Brown,
            Scaliness = 0.7f,
        };
}
