/*
 * Draws the icon of a piece of equipment from its kind and tier. Draw chooses one of four methods
 * by kind, lets it paint the shape, and then adds the pips on top. The methods pick outlines,
 * colours and extra details by tier, mostly from three-entry arrays, so the tier must be 0, 1 or
 * 2. All positions are on a sheet about 100 units wide, with y running down.
 */
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;
using static Fernwild.Content.Interface.Art.Sketch;

namespace Fernwild.Content.Rpg.Items;

/// <summary>The icons of the equipment: a shape for each kind, made finer with each tier, and a pip for each tier.</summary>
internal static class TrophyIcons
{
    private const string Fang = "M24 20 C36 10 60 9 72 18 C76 48 62 76 34 92 C42 66 36 44 24 20 Z";
    private const string ChippedFang =
        "M26 22 C38 13 60 12 71 21 C73 44 68 60 58 76 L52 70 L42 84 C42 60 36 42 26 22 Z";
    private const string Sickle = "M12 40 C14 20 30 9 48 11 C82 15 96 54 74 90 C74 62 62 46 42 46 C34 46 30 50 26 56 Z";
    private const string Pelt =
        "M38 10 H62 L68 20 L86 16 L90 32 L77 42 V58 L90 70 L84 85 L66 79 L50 92 L34 79 L16 85 L10 70 L23 58 V42 L10 32 L14 16 L32 20 Z";
    private const string Tear = "M50 9 C60 28 80 42 80 62 C80 100 20 100 20 62 C20 42 40 28 50 9 Z";
    private const string Pebble = "M46 11 C72 6 88 28 86 54 C84 78 68 92 46 90 C22 88 12 70 15 46 C17 28 28 14 46 11 Z";
    private const string Jewel = "M32 10 H68 L89 36 V64 L68 90 H32 L11 64 V36 Z";

    /// <summary>
    /// Indexed by tier, as are the arrays inside the methods. A fourth tier needs an entry in each
    /// of them, or the lookup throws.
    /// </summary>
    private static readonly uint[] TierColours = [0xE9E4D4, 0x62D8F0, 0xFFB53E];

    public static Sprite Draw(TrophyKind kind, int tier)
    {
        // Amber is the fallback, so a new kind would be drawn as amber until it gets a case here.
        Action<Pen, int> draw = kind switch
        {
            TrophyKind.Tooth => Tooth,
            TrophyKind.Claw => Claw,
            TrophyKind.Hide => Hide,
            _ => Amber,
        };
        return Icon(pen =>
        {
            draw(pen, tier);
            // The pips climb the left edge, 15 apart: tier 0 has one at y = 86, and tier 2 has
            // three, at 86, 71 and 56.
            for (var pip = 0; pip <= tier; pip++)
                pen.Star(14, 86 - pip * 15, 8, 4.2f, 4, TierColours[tier]);
        });
    }

    private static void Tooth(Pen pen, int tier)
    {
        string outline = tier == 0 ? ChippedFang : Fang;
        // The jagged edge goes down before the tooth, which then covers its inner side and leaves
        // just the points showing.
        if (tier > 0)
            pen.Shape("M72 28 L80 35 L72 39 L78 48 L69 51 L73 61 L64 62 L65 73 L56 72 L55 82 L44 80 Z", 0xF4EBD2);
        // The collar is a thick line along the top of the tooth, narrower at tier 0. Only tier 2
        // has a golden tooth and, below, a jewel on the collar.
        pen.Shape(outline, tier == 2 ? Paint.Fade(0xFFF6C8, 0xFFB22E) : Paint.Fade(0xE3CFA0, 0xFFFDF2))
            .Inside(outline, it =>
                it.Line("M72 20 C72 50 60 74 36 92", 14, Shade).Line("M42 36 C47 48 48 58 46 68", 4, Glint)
            )
            .Line("M26 21 C38 13 58 12 71 19", tier == 0 ? 10 : 13, new uint[] { 0xA9793F, 0x3FA9CC, 0xD63C34 }[tier]);
        if (tier == 2)
            pen.Circle(49, 16, 8, 0xFFD45C).Circle(49, 16, 4.5f, 0x3EDC86);
    }

    private static void Claw(Pen pen, int tier)
    {
        // The horn's colours by tier, with the band at its root coloured by a second array below.
        // Tier 2 adds a lightning bolt, drawn last so that it lies over the horn.
        Paint[] horn = [Paint.Fade(0xB79B78, 0x7A6248), Paint.Fade(0xBFE6F2, 0x4B86B8), Paint.Fade(0x9A7BF0, 0x4A34A8)];
        pen.Shape(Sickle, horn[tier])
            .Inside(Sickle, it =>
                it.Line("M30 58 C40 40 70 40 74 92", 12, Shade).Line("M42 20 C60 20 72 32 77 48", 4, Glint)
            )
            .Line("M14 35 L27 53", 15, new uint[] { 0x8A5A30, 0x3FA9CC, 0xFFC53D }[tier]);
        if (tier == 2)
            pen.SoftShape("M54 52 L36 74 H47 L42 91 L62 67 H51 Z", 1, Paint.Fade(0xFFF39A, 0xFFB22E));
    }

    private static void Hide(Pen pen, int tier)
    {
        pen.SoftShape(Pelt, 2, new uint[] { 0xB9773C, 0x3FA58E, 0x8C4636 }[tier]);
        if (tier == 0)
        {
            // Four stripes, at y = 28, 43, 58 and 73. A curve of this kind goes half way to its
            // control point, so the 8 up and down make each stripe 8 high in all.
            for (var y = 28; y < 76; y += 15)
                pen.Shape($"M30 {y} Q50 {y - 8} 70 {y} Q50 {y + 8} 30 {y} Z", Shade);
        }
        else if (tier == 1)
        {
            // Rows are drawn from the bottom up, so that each overlaps the one below it like roof
            // tiles: they are 12 apart, but the scales are 16 high. Odd rows shift by 8, which
            // gives x = 34, 50, 66 in even rows and 42, 58 in odd ones. The larger disc, 2 lower,
            // is each scale's shadow.
            for (var row = 3; row >= 0; row--)
            for (var x = 34 + row % 2 * 8; x < 70; x += 16)
                pen.Circle(x, 31 + row * 12, 9.5f, Shade).Circle(x, 29 + row * 12, 8, Paint.Fade(0x3FA58E, 0xA6F0D2));
        }
        else
        {
            // The side plates come in pairs at equal distances from x = 50, 31 and 69, with larger
            // ones down the middle. Each has a shadow disc 2 lower and 1 wider.
            foreach (
                var (x, y, size) in new[]
                {
                    (31, 34, 8),
                    (69, 34, 8),
                    (31, 64, 8),
                    (69, 64, 8),
                    (50, 25, 10),
                    (50, 49, 13),
                    (50, 73, 10),
                }
            )
                pen.Circle(x, y + 2, size + 1, Shade).Star(x, y, size, size * 0.75f, 4, Paint.Fade(0xFFF1B8, 0xE59A26));
        }
    }

    private static void Amber(Pen pen, int tier)
    {
        string outline = new[] { Tear, Pebble, Jewel }[tier];
        var fossil = Colour.Hex(0x5E2C08, 0.85f);
        pen.Shape(outline, tier == 2 ? Paint.Fade(0xFFB52E, 0xD9480F) : Paint.Fade(0xFFCB4A, 0xE57D12))
            .Inside(outline, it =>
                it.Circle(52, 58, 25, Colour.Hex(0xFFE98A, 0.5f)).Line("M40 22 C30 32 26 42 25 54", 5, Glint)
            );
        // What is caught in the amber depends on the tier: two bubbles, then a fern with three
        // pairs of leaves, then a winged insect. Mirrored repeats the left wings about x = 50, so
        // the oval at 35 also appears at 65. The wings are fainter than the body, and are drawn
        // first so that the body covers where they meet.
        if (tier == 0)
            pen.Circle(56, 64, 5, Glint).Circle(46, 74, 3, Glint);
        else if (tier == 1)
            pen.Line(
                "M46 78 C48 60 52 44 60 28 M47 69 L34 60 M47 69 L63 68 M50 57 L38 47 M50 57 L66 56 M54 45 L45 36 M54 45 L67 44",
                4.5f,
                fossil
            );
        else
            pen.Mirrored(50, it =>
                    it.Oval(35, 41, 13, 4.5f, fossil.WithAlpha(0.55f)).Oval(37, 51, 11, 4, fossil.WithAlpha(0.55f))
                )
                .Line("M50 36 V78", 4.5f, fossil)
                .Circle(50, 31, 5.5f, fossil);
    }
}
