/*
 * Describes an upright, eel-like animal as data, by bending a swimmer's plan to an unusual shape.
 * The plan gives up its spine and tail bones and puts eight bones in the neck, so nearly the whole
 * animal is neck. The Trunk is only a short stub at the base, and the Neck rows climb from it to
 * carry the Head. Features then add teeth, a row of plates, a head fin and a lure, and there are
 * no limbs or flippers.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Elongata: a gaudy eel that stands in a burrow, with a mane of fins, two lures and a mouthful of needles.</summary>
internal static class Elongata
{
    /// <summary>
    /// Builds a new Anatomy on each read; the with expression alters a copy, so SwimmerPlan.Reptile
    /// stays as it was. The bone counts and the rows must agree: the Trunk spans only -0.26 to
    /// 0.34, while the Neck rises from 0.1 to 2.9. The Horn thins from 0.03 to 0.014, swells to
    /// 0.05 and then closes at 0, and that swelling makes the bulb of the lure. Its rows run past
    /// 1, the end of the Head sections, so the bulb hangs ahead of the snout.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Elongata",
            Plan = SwimmerPlan.Reptile with { SpineBones = 0, NeckBones = 8, TailBones = 0 },
            Trunk = [(-0.26, 0.15, -0.12, 0.4), (0, 0.2, -0.15, 0.52), (0.34, 0.15, -0.12, 0.4)],
            Neck =
            [
                (0, 0.1, 0.05, 0.3),
                (0, 0.9, 0.12, 0.28),
                (0, 1.7, -0.2, 0.26),
                (0, 2.45, -0.25, 0.25),
                (0, 2.9, 0.25, 0.25),
            ],
            Head = new()
            {
                Length = 1.05f,
                Pitch = 6,
                NeckHeight = 0.03f,
                Squareness = 0.25f,
                Boniness = 0.3f,
                Gape = 62,
                JawLength = 1.02f,
                JawWidth = 0.92f,
                Sections =
                [
                    (0, 0.24, 0, -0.2, 0.42),
                    (0.22, 0.29, 0, -0.23, 0.5),
                    (0.5, 0.24, 0.01, -0.18, 0.42),
                    (0.78, 0.15, 0.01, -0.13, 0.29),
                    (1, 0.08, -0.02, -0.09, 0.17),
                ],
                Eye = new(0.55f, 0.15f, 0.068f) { Scowl = 26, Brow = 1.1f },
            },
            Features =
            [
                new Teeth(7, 0.15f) { Stoutness = 0.13f, From = 0.45f },
                new Plates((0.7, 0.2), (2.2, 0.42), (3.0, 0.55))
                {
                    Count = 15,
                    Breadth = 0.6f,
                    Rake = 0.5f,
                },
                new Fin(
                    Site.Head,
                    [(0.17, 0.2, 0.14, 0.03), (0.2, -0.14, 0.1, 0.03)],
                    [(0.3, 0.6, -0.12, 0), (0.68, 0.32, -0.2, 0), (0.72, -0.08, -0.22, 0), (0.4, -0.42, -0.14, 0)]
                )
                {
                    Rays = 6,
                    Fringe = 0.7f,
                },
                new Horn(
                    Site.Head,
                    (0.07, 0.16, 0.68, 0.03),
                    (0.13, 0.5, 0.74, 0.018),
                    (0.2, 0.66, 1.0, 0.014),
                    (0.22, 0.56, 1.2, 0.05),
                    (0.225, 0.48, 1.25, 0)
                )
                {
                    Root = Tint.Dark,
                    Tip = Tint.Bright,
                },
            ],
            Skins =
            [
                new(Pattern.Spots, 0xD8406C, 0x4A1450, 0xFFE2B0, 0xFFC93C),
                new(Pattern.Bands, 0xF0E6D0, 0x201C28, 0xFFF6E0, 0xFF5A36),
                new(Pattern.Patches, 0xF2C040, 0x5A2418, 0xFFF0C0, 0xC040E0),
            ],
            PatternSize = 4,
            Scaliness = 0.2f,
            Iris = Irises.Gold + Irises.Slit,
        };
}
