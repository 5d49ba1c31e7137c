/*
 * Describes a segmented swimmer whose repeated parts are computed instead of listed. The sheet
 * calls one helper for each body ring and another for each tail blade, passing an index that
 * counts from the front, and flattens the results into its feature list. The constants for the
 * flaps place the rings, while the trunk and the tail blades have numbers of their own, so a
 * change to one must be checked against the others.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Features.Sea;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Anomalocaris: eyes on stalks, two spined arms, a row of flaps down each side and a fan for a tail.</summary>
internal static class Anom
{
    /// <summary>
    /// Sets both how many rings there are and how their sizes are spread, so adding one reshapes
    /// the whole row.
    /// </summary>
    private const int Flaps = 10;
    private const float FirstFlap = 0.36f;
    /// <summary>
    /// Ring 0 starts from z 0.36 and ring 9 from 0.36 - 9 * 0.094 = -0.486, just ahead of the first
    /// tail blade at -0.54. A wider spacing or more rings would run into the tail.
    /// </summary>
    private const float FlapSpacing = 0.094f;

    /// <summary>
    /// The with expression changes a copy, so other users of SwimmerPlan.Necked keep its values.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Anom",
            Plan = SwimmerPlan.Necked with
            {
                SpineBones = 5,
                HideShare = 0.55f,
                Hinge = BoneFrames.YRight,
                Build = () => [new Torso()],
            },
            Enlargement = 1.6f,
            Trunk =
            [
                (-0.72, 0.02, -0.02, 0.05),
                (-0.45, 0.05, -0.045, 0.13),
                (-0.1, 0.075, -0.065, 0.23),
                (0.2, 0.08, -0.07, 0.25),
                (0.44, 0.065, -0.06, 0.18),
                (0.66, 0.055, -0.05, 0.17),
            ],
            Neck = [(0, 0, 0.34, 0.05), (0, 0, 0.44, 0.05)],
            Head = new()
            {
                Length = 0.3f,
                NeckHeight = 0,
                Sections = [(0, 0.2, -0.05, -0.2, 0.6), (1, 0.18, -0.05, -0.18, 0.5)],
                Eye = new(0.5f, 0.1f, 0.1f),
            },
            Features =
            [
                new Swelling(Site.Head, new(0, 0.11f, 0.45f), new(0.3f, 0.14f, 0.4f)) { Tint = Tint.Dark },
                .. Enumerable.Range(0, Flaps).SelectMany(Segment),
                new StalkedEyes((0.16, 0.08, 0.42, 0.06), (0.55, 0.32, 0.48, 0.14)),
                new Graspers(
                    (0.04, -0.01, 0.6, 0.034),
                    (0.062, 0.02, 0.75, 0.032),
                    (0.075, -0.02, 0.89, 0.026),
                    (0.075, -0.13, 0.93, 0.019),
                    (0.07, -0.2, 0.85, 0.008)
                ),
                .. Enumerable.Range(0, 3).Select(TailBlade),
            ],
            Skins =
            [
                new(Pattern.Bands, 0xD8583C, 0x7E2628, 0xF8DCB4, 0xF6B04A),
                new(Pattern.Bands, 0x9A6CC0, 0x452C74, 0xEEDCEC, 0x5CD0C8),
                new(Pattern.Spots, 0xD89A48, 0x6E4020, 0xF8ECC8, 0xE8504C),
            ],
            Scaliness = 0,
            Iris = Irises.Teal,
        };

    /// <summary>A ring of the body with its pair of flaps, which are longest a third of the way back.</summary>
    private static Feature[] Segment(int number)
    {
        var z = FirstFlap - number * FlapSpacing;
        // The offsets keep the share between 0.067 and 0.933, so the sine stays positive and the
        // size between 0.45 and 1. The power of 0.75 moves the peak forward from the middle: ring
        // 0 gets about 0.67, ring 3 the largest at nearly 1, and ring 9 about 0.54.
        var size = 0.45f + 0.55f * MathF.Sin(MathF.Pow((number + 0.7f) / (Flaps + 0.4f), 0.75f) * MathF.PI);
        // Both scale together, so the flap's root keeps its place relative to the ring's width.
        // Lengths along z are not scaled.
        var (root, span) = (0.085f * size, 0.26f * size);
        return
        [
            new Swelling(Site.Body, new(0, 0.012f, z - 0.03f), new Vector3(0.13f * size, 0.078f * size, 0.05f))
            {
                Blend = 0.25f,
            },
            new Flipper(
                AppendageKind.Flap,
                (root, -0.015, z + 0.02, 0.11),
                (root + span * 0.45, -0.02, z + 0.012, 0.125),
                (root + span * 0.8, -0.025, z - 0.03, 0.085),
                (root + span, -0.028, z - 0.11, 0)
            )
            {
                Bones = 1,
                Thickness = 0.12f,
                Root = Tint.Plain,
                Tip = Tint.Bright,
                TipShare = 0.45f,
            },
        ];
    }

    private static Foil TailBlade(int number)
    {
        // Later blades start further back and rise more steeply: blade 2 has z -0.64, still inside
        // the trunk's end at -0.72, and rise 0.14.
        var (z, rise) = (-0.54 - 0.05 * number, 0.07 + 0.035 * number);
        // Shrinks from 0.24 to 0.12 over three blades; a fifth would have no reach at all.
        var reach = 0.24 - 0.06 * number;
        return new(
            Site.Body,
            (0.015, 0.01, z, 0.07),
            (reach * 0.6, rise * 0.6, z - 0.08, 0.12),
            (reach, rise, z - 0.28, 0)
        )
        {
            Tip = Tint.Bright,
            TipShare = 0.55f,
            Thickness = 0.1f,
        };
    }
}
