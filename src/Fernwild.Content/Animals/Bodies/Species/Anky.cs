/*
 * Gives the measurements, features and colours of one armoured, four-legged body, without any
 * building logic. The sheet lays down trunk, neck, head and one leg and arm, then lists what is
 * added to them: swellings for the tail club, horns and knobs on the head, and lengthwise rows of
 * scutes. Three of those rows come from a helper that fixes their common shape and colour, so that
 * they differ only in angle, count and sizes; the outermost row is written out because its spikes
 * lean and taper in colour. Positions on the body share the trunk's metres, so moving the trunk or
 * neck means moving the armour too.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Ankylosaurus: low and very broad, armoured from its horned head to the club on its tail.</summary>
internal static class Anky
{
    /// <summary>
    /// Paint lies over the zones that a skin recolours, so the club looks the same in all three
    /// skins. The bosses use Tint.Bright instead and take each skin's detail colour. Both swellings
    /// of the club share this one value.
    /// </summary>
    private static readonly Tint Bone = Tint.Painted(0xDCC79C);

    /// <summary>
    /// Site.Head features use the head's own coordinates, where the sections run from 0 to 1;
    /// Site.Body features use the trunk's. Workpiece.OnBack measures along the trunk's z only up to
    /// the first neck joint, at 2.1, and then along the neck: a row that ends at 2.75 on that scale
    /// stops 0.65 m up a neck about 0.9 m long, so shortening the neck can leave armour beyond its
    /// end. Its angles start at the middle of the back, which puts the scutes at 80 degrees almost
    /// straight out sideways. Gape is separate from the 26 degrees at which Workpiece sculpts the
    /// mouth.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Anky",
            Plan = QuadrupedPlan.StiffTailed,
            Ridge = 0.2f,
            Waist = 0.52f,
            Trunk =
            [
                (-3.9, 1.32, 1.14, 0.18),
                (-3.0, 1.42, 1.16, 0.26),
                (-2.0, 1.66, 1.12, 0.6),
                (-1.0, 2.0, 0.95, 1.5),
                (0, 2.2, 0.7, 2.3),
                (0.9, 2.18, 0.6, 2.5),
                (1.8, 1.95, 0.62, 2.1),
                (2.6, 1.62, 0.8, 1.25),
            ],
            Neck = [(0, 1.28, 2.1, 0.54), (0, 1.26, 2.6, 0.46), (0, 1.28, 3.0, 0.37)],
            NeckFlatness = 1.15f,
            Head = new()
            {
                Length = 1.15f,
                Pitch = 12,
                NeckHeight = 0.12f,
                Squareness = 0.55f,
                Taper = 0.12f,
                Boniness = 0,
                JawWidth = 0.85f,
                Gape = 24,
                Sections =
                [
                    (0, 0.42, 0, -0.17, 0.84),
                    (0.25, 0.46, 0, -0.22, 0.86),
                    (0.5, 0.42, 0, -0.2, 0.7),
                    (0.78, 0.32, -0.01, -0.17, 0.54),
                    (1, 0.14, -0.04, -0.14, 0.42),
                ],
                Eye = new(0.45f, 0.23f, 0.058f) { Brow = 1.4f, Scowl = 6 },
                Nostril = (0.85f, 0.14f, 0.036f),
            },
            Leg = new((0.72, 1.42, 0, 0.54), (0.88, 0.82, 0.28, 0.32), (0.84, 0.38, 0, 0.22), (0.84, 0.2, 0.06, 0.235))
            {
                Digits = new(3, 0.25f, 0.105f, 0.12f) { Hoofed = true },
                Calf = 1.06f,
                Flatness = 0.8f,
            },
            Arm = new(
                (0.66, 1.22, 1.95, 0.42),
                (0.88, 0.72, 1.74, 0.27),
                (0.82, 0.35, 1.94, 0.19),
                (0.82, 0.175, 1.98, 0.205)
            )
            {
                Digits = new(4, 0.21f, 0.082f, 0.1f) { Hoofed = true, Spread = 28 },
                Calf = 1.06f,
                Flatness = 0.8f,
            },
            Features =
            [
                new Beak(0.9f),
                new CheekPouches(0.72f),
                new Swelling(Site.Body, new(0.24f, 1.24f, -3.8f), new(0.3f, 0.29f, 0.38f))
                {
                    Blend = 0.5f,
                    Tint = Bone,
                },
                new Swelling(Site.Body, new(0, 1.24f, -4.15f), new(0.2f, 0.17f, 0.17f)) { Blend = 0.5f, Tint = Bone },
                new Horn(Site.Head, (0.3, 0.34, 0.16, 0.12), (0.46, 0.44, 0.0, 0.07), (0.58, 0.5, -0.18, 0)),
                new Horn(Site.Head, (0.36, 0.08, 0.2, 0.11), (0.52, -0.02, 0.08, 0.065), (0.63, -0.12, -0.06, 0)),
                new Knobs(Site.Head, (0.13, 0.45, 0.15, 0.06), (0.13, 0.42, 0.5, 0.05), (0.1, 0.32, 0.78, 0.04))
                {
                    Count = 4,
                    Stoutness = 1.3f,
                    Root = Tint.Bright,
                    Tip = Tint.Bright,
                },
                Armour(around: 13, count: 15, (-3.0, 0.09), (-1.0, 0.16), (0.8, 0.19), (2.75, 0.12)),
                Armour(around: 38, count: 10, (-1.7, 0.14), (0.6, 0.21), (2.7, 0.16)),
                Armour(around: 60, count: 8, (-1.2, 0.16), (0.6, 0.2), (2.2, 0.18)),
                new Scutes((-3.0, 0.16), (-1.4, 0.36), (0.6, 0.5), (2.0, 0.52), (2.65, 0.3))
                {
                    Count = 13,
                    Around = 80,
                    Rake = 0.45f,
                    Stoutness = 0.25f,
                    Flatness = 1,
                    Root = Tint.Horn,
                    Tip = Tint.Ivory,
                },
            ],
            BellyLine = -0.3f,
            PatternSize = 0.8f,
            Skins =
            [
                new(Pattern.Patches, 0xB97F56, 0x633726, 0xF0DDB8, 0xE8A84A),
                new(Pattern.Patches, 0x94A0B2, 0x394058, 0xE6E2D4, 0xEFB63C),
                new(Pattern.Bands, 0xB56A52, 0x4A2A2E, 0xEED9BE, 0xEDD9A8),
            ],
            Iris = Irises.Amber,
        };

    /// <summary>A row of broad, keeled bosses of bone.</summary>
    private static Scutes Armour(float around, int count, params (double Along, double Size)[] sizes) =>
        new(sizes)
        {
            Count = count,
            Around = around,
            Stoutness = 0.85f,
            Flatness = 0.8f,
            Root = Tint.Bright,
            Tip = Tint.Bright,
        };
}
