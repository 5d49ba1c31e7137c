/*
 * Draws each shared icon from a few vector shapes and keeps it as a static sprite. Icon hands the
 * drawing to Pen.Rimmed, which runs it twice: first with everything grown by 4 in the ink colour,
 * then again in its real colours on top. A drawing must therefore make the same shapes each time
 * it runs. Within a drawing, later shapes cover earlier ones, so the order of calls decides what
 * lies in front.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;
using static Fernwild.Content.Interface.Art.Sketch;

namespace Fernwild.Content.Interface.Art;

/// <summary>The coloured icons that several screens share.</summary>
public static class Icons
{
    /// <summary>
    /// These are uint, not Colour, on purpose: a uint turns into a Paint that is lighter at the top
    /// and darker at the bottom, while a Colour is painted flat. Wrap one in Colour.Hex, as the
    /// nest does with Bark, to lose the shading.
    /// </summary>
    private const uint Gold = 0xFFC53D;
    private const uint Cream = 0xFFF1D0;
    private const uint Leather = 0xB9773C;
    private const uint Bark = 0x7D4E2A;
    private const uint Red = 0xEE5B4B;
    private const uint Green = 0x7CC652;
    private const uint Blue = 0x4DB1F2;
    private const uint Stone = 0xC5D2CF;

    /// <summary>
    /// Drawn round the origin, because Moved turns and scales about that point. It reaches from -42
    /// to 40, so Footprint places it at y 51 to fill 9 to 91.
    /// </summary>
    private const string Track =
        "M0 40 C-12 40 -15 29 -16 21 C-24 13 -37 -2 -38 -22 C-24 -16 -15 -6 -9 3 C-12 -12 -8 -28 0 -42 "
        + "C8 -28 12 -12 9 3 C15 -6 24 -16 38 -22 C37 -2 24 13 16 21 C15 29 12 40 0 40 Z";

    /// <summary>
    /// Also round the origin, for DrawEgg, which uses it both as the shape and as the clip for the
    /// spots.
    /// </summary>
    private const string Shell =
        "M0 -42 C18 -42 32 -10 32 10 C32 30 18 42 0 42 C-18 42 -32 30 -32 10 C-32 -10 -18 -42 0 -42 Z";

    /// <summary>
    /// The inner disc fades from dark to light, against the outer one, which makes the face look
    /// sunk into the edge.
    /// </summary>
    public static readonly Sprite Coin = Icon(pen =>
        pen.Circle(50, 50, 42, Paint.Fade(0xFFE07A, 0xE08E1B))
            .Circle(50, 50, 33, Paint.Fade(0xEDA226, 0xFFD45C))
            .Moved(50, 50, 0, 0.56f, it => it.Shape(Track, Colour.Hex(0xB5650F)))
    );

    public static readonly Sprite Footprint = Icon(pen => pen.Moved(50, 51, 0, 1, it => it.Shape(Track, Cream)));

    public static readonly Sprite Gear = Icon(pen =>
    {
        // Each bar crosses the whole gear and makes two teeth, so four turns of 45 degrees give
        // eight. The colour is flat because a gradient would turn with the bar and light each
        // tooth from another side.
        for (var tooth = 0; tooth < 4; tooth++)
            pen.Moved(50, 50, tooth * 45, 1, it => it.Box(-9, -42, 18, 84, 5, Colour.Hex(0xB4C3C0)));
        // The disc hides where the bars cross and leaves 11 of each tooth showing. The hole is no
        // real gap but a circle in the rim's colour.
        pen.Circle(50, 50, 31, Stone).Circle(50, 50, 19, Shade).Circle(50, 50, 13, Theme.Ink);
    });

    /// <summary>
    /// The handle comes first so that the body covers its ends; flap, strap and buckle then go on
    /// from back to front.
    /// </summary>
    public static readonly Sprite Bag = Icon(pen =>
        pen.Line("M35 30 C35 7 65 7 65 30", 7, Bark)
            .Box(14, 27, 72, 64, 18, Leather)
            .Shape("M13 42 C13 30 20 25 30 25 H70 C80 25 87 30 87 42 C87 58 72 64 50 64 C28 64 13 58 13 42 Z", 0xDB9A55)
            .Box(44, 26, 12, 46, 3, Bark)
            .Box(39, 54, 22, 20, 6, Gold)
            .Box(46, 60, 8, 8, 2, Bark)
    );

    /// <summary>
    /// Softness grows the outline on each side: 10 to 90 becomes 7 to 93, and the rim makes it 3 to
    /// 97.
    /// </summary>
    public static readonly Sprite Bolt = Icon(pen =>
        pen.SoftShape("M60 10 L22 56 H46 L38 90 L79 41 H53 Z", 3, Paint.Fade(0xFFEE8A, 0xFFA52E))
    );

    public static readonly Sprite Claws = Icon(pen =>
    {
        const string Slash = "M16 -40 C12 -10 2 16 -16 40 C-14 10 -4 -18 16 -40 Z";
        // Softness shrinks with the scale, but Moved divides the rim's width by it, so small and
        // large slashes get the same rim.
        foreach (var (x, y, size) in new[] { (27, 45, 0.82f), (50, 50, 1.02f), (73, 56, 0.82f) })
            pen.Moved(x, y, 4, size, it => it.SoftShape(Slash, 1.5f, Cream));
    });

    /// <summary>
    /// The thumb hole is painted in the rim's colour, not cut out.
    /// </summary>
    public static readonly Sprite Palette = Icon(pen =>
        pen.Shape(
                "M52 12 C78 12 93 28 93 46 C93 62 80 63 69 62 C59 61 57 68 61 75 C65 84 58 89 48 89 C24 89 7 72 7 51 C7 28 27 12 52 12 Z",
                0xEFC88B
            )
            .Circle(25, 51, 9, Blue)
            .Circle(36, 31, 9, 0x58B040)
            .Circle(58, 27, 9, 0xFF9F2E)
            .Circle(76, 42, 9, Red)
            .Circle(40, 71, 8, Theme.Ink)
    );

    public static readonly Sprite Shop = Icon(pen =>
    {
        // Four half circles, each 21 wide with a radius of 10.5, run back from x 92 to 8.
        const string Awning =
            "M20 12 H80 L92 38 A10.5 10.5 0 0 1 71 38 A10.5 10.5 0 0 1 50 38 A10.5 10.5 0 0 1 29 38 A10.5 10.5 0 0 1 8 38 Z";
        // The counter hides the lower part of the goods. The red stripes are drawn roughly and cut
        // to shape by the awning's outline, which leaves the first and third scallops red.
        pen.Box(17, 36, 66, 36, 0, Colour.Hex(0x4A2E19))
            .Circle(38, 63, 9, Green)
            .Circle(60, 62, 10, Gold)
            .Box(13, 66, 74, 24, 5, Leather)
            .Box(10, 64, 80, 9, 4, 0xDB9A55)
            .Shape(Awning, Cream)
            .Inside(Awning, it => it.Shape("M0 10 H36 L29 38 V52 H0 Z M50 10 H65 L71 38 V52 H50 Z", Red));
    });

    /// <summary>
    /// The folds and the ring use Shade, which is see-through, so the rim pass skips them.
    /// </summary>
    public static readonly Sprite Mail = Icon(pen =>
        pen.Box(8, 21, 84, 60, 9, 0xF2DDB0)
            .Line("M13 76 L40 50 M87 76 L60 50", 3, Shade)
            .SoftShape("M15 26 H85 L50 57 Z", 4, Paint.Fade(0xFFFFFF, Cream))
            .Circle(50, 56, 11, Red)
            .Ring(50, 56, 6, 2, Shade)
    );

    public static readonly Sprite Scroll = Icon(pen =>
        pen.Box(21, 16, 58, 68, 0, Cream)
            .Box(13, 9, 74, 15, 7, 0xE3BE7E)
            .Box(13, 76, 74, 15, 7, 0xE3BE7E)
            .Letter('!', 50, 50, 54, Red)
    );

    /// <summary>
    /// The front cover stops at 73, so the pages and the darker back cover show below it.
    /// </summary>
    public static readonly Sprite Book = Icon(pen =>
        pen.Box(17, 9, 66, 82, 9, 0x2F7F73)
            .Box(22, 75, 61, 11, 5, Cream)
            .Box(17, 9, 66, 64, 9, 0x3FA896)
            .Box(26, 9, 3, 64, 0, Shade)
            .Moved(55, 41, 0, 0.54f, it => it.Shape(Track, Cream))
    );

    public static readonly Sprite Egg = Icon(pen => pen.Moved(50, 50, 0, 1, DrawEgg));

    /// <summary>
    /// Back to front: the hollow, the small egg, the large egg, then the bowl, which hides their
    /// lower ends, and the twigs.
    /// </summary>
    public static readonly Sprite Nest = Icon(pen =>
        pen.Oval(50, 58, 41, 12, Colour.Hex(0x54341B))
            .Moved(68, 47, 18, 0.58f, DrawEgg)
            .Moved(40, 41, -10, 0.72f, DrawEgg)
            .Shape("M7 57 C25 68 75 68 93 57 C93 80 74 90 50 90 C26 90 7 80 7 57 Z", Leather)
            .Line("M12 64 C30 76 52 74 66 70 M26 80 C46 85 70 80 86 68", 4, Colour.Hex(0xE3AE68))
            .Line("M18 73 C34 78 44 78 58 77 M72 67 L88 61", 3, Colour.Hex(Bark))
    );

    /// <summary>
    /// A five-pointed star reaches less far down than up, so its centre sits at 53; with softness
    /// it fills about 10 to 89.
    /// </summary>
    public static readonly Sprite Star = Icon(pen => pen.Star(50, 53, 40, 20, 5, Paint.Fade(0xFFE77A, 0xFFA52E)));

    public static readonly Sprite Heart = Icon(pen =>
        pen.Shape("M50 88 C22 68 8 52 8 35 C8 12 40 6 50 29 C60 6 92 12 92 35 C92 52 78 68 50 88 Z", Red)
            .Line("M20 36 C20 29 24 25 30 25", 6, Glint)
    );

    public static readonly Sprite Drop = Icon(pen =>
        pen.Shape("M50 8 C62 28 80 44 80 62 A30 30 0 0 1 20 62 C20 44 38 28 50 8 Z", Blue)
            .Line("M32 60 C32 70 37 77 45 80", 6, Glint)
    );

    /// <summary>
    /// The bone goes first so that the meat covers its upper end.
    /// </summary>
    public static readonly Sprite Meat = Icon(pen =>
        pen.Line("M50 50 L23 77", 11, Cream)
            .Circle(16, 74, 8, Cream)
            .Circle(26, 84, 8, Cream)
            .Shape("M35 55 C34 30 48 9 68 10 C82 11 89 18 90 32 C91 52 70 66 45 65 Z", 0xD9603F)
            .Line("M52 30 C55 24 60 21 66 20", 6, Glint)
    );

    public static readonly Sprite Leaf = Icon(pen =>
        pen.Shape("M22 76 C6 40 38 10 89 11 C90 62 60 92 22 76 Z", Green)
            .Line("M12 89 C28 64 46 46 70 30", 5, Colour.Hex(0x3E7F33))
            .Line("M36 59 L36 40 M38 59 L57 62 M52 44 L53 29 M53 45 L69 47", 3, Colour.Hex(0x4E9440))
    );

    /// <summary>
    /// The shackle's legs run to 48, below the body's top at 43, so the body hides their round
    /// ends.
    /// </summary>
    public static readonly Sprite Lock = Icon(pen =>
        pen.Line("M32 48 V32 A18 18 0 0 1 68 32 V48", 10, Stone)
            .Box(18, 43, 64, 48, 11, Gold)
            .Circle(50, 62, 7, Bark)
            .Line("M50 64 V77", 6, Bark)
    );

    /// <summary>
    /// The shade follows the land so that the middle fold darkens both land and paper; the cross
    /// comes last and stays bright.
    /// </summary>
    public static readonly Sprite Map = Icon(pen =>
        pen.SoftShape("M10 24 L37 16 L63 24 L90 16 V76 L63 84 L37 76 L10 84 Z", 1.5f, Cream)
            .Shape("M18 56 C16 36 38 26 52 34 C64 28 84 30 82 48 C82 70 60 74 48 66 C36 74 20 72 18 56 Z", Green)
            .Shape("M37 15 L63 23 V85 L37 77 Z", Shade)
            .Line("M62 40 L75 53 M75 40 L62 53", 6, Red)
    );

    /// <summary>
    /// Softness takes the rays to 44.3 from the centre and the rim to 48.3, just short of the
    /// sheet's edge at 50.
    /// </summary>
    public static readonly Sprite Sun = Icon(pen =>
        pen.Star(50, 50, 41, 29, 10, 0xFF9F2E).Circle(50, 50, 24, Paint.Fade(0xFFF09A, Gold))
    );

    /// <summary>
    /// Grown by 3, the beam spans 33 to 84, flush with the outer sides of the two stems.
    /// </summary>
    public static readonly Sprite Music = Icon(pen =>
        pen.Line("M37 74 V24 M80 66 V16", 8, Cream)
            .SoftShape("M36 21 L81 11 V26 L36 36 Z", 3, Cream)
            .Oval(26, 77, 15, 12, Cream)
            .Oval(69, 69, 15, 12, Cream)
    );

    /// <summary>
    /// The sound waves are open curves; Line only strokes them, so they are not filled.
    /// </summary>
    public static readonly Sprite Speaker = Icon(pen =>
        pen.SoftShape("M12 39 H27 L48 20 V80 L27 61 H12 Z", 3, Cream)
            .Line("M64 37 C70 44 70 56 64 63 M76 24 C91 38 91 62 76 76", 7, Cream)
    );

    /// <summary>
    /// The gaps are 8 wide, which the rims of two neighbours, 4 each, fill exactly.
    /// </summary>
    public static readonly Sprite Apps = Icon(pen =>
        pen.Box(12, 12, 34, 34, 9, Green)
            .Box(54, 12, 34, 34, 9, Gold)
            .Box(12, 54, 34, 34, 9, Blue)
            .Box(54, 54, 34, 34, 9, Red)
    );

    public static readonly Sprite Video = Icon(pen =>
        pen.Box(8, 19, 84, 62, 16, Red).SoftShape("M41 36 L65 50 L41 64 Z", 3, Cream)
    );

    /// <summary>
    /// The arrowhead starts at 71, just before the shaft ends at 72, so no gap shows between them.
    /// </summary>
    public static readonly Sprite Door = Icon(pen =>
        pen.Shape("M14 90 V36 A26 26 0 0 1 66 36 V90 Z", Leather)
            .Shape("M23 90 V37 A17 17 0 0 1 57 37 V90 Z", Colour.Hex(0x3A2414))
            .Line("M44 58 H72", 11, Cream)
            .SoftShape("M71 42 L90 58 L71 74 Z", 2, Cream)
    );

    /// <summary>The head of a friendly predator, facing right.</summary>
    public static readonly Sprite Dinosaur = Icon(pen =>
        pen.SoftShape("M14 50 L8 38 L19 36 L17 22 L29 25 L33 11 L44 20 Z", 1.5f, 0xFF9F2E)
            .Shape("M44 50 H85 L78 68 H44 Z", Colour.Hex(0x7A2A28))
            .Shape("M56 52 l4 9 4 -9 z M66 52 l4 9 4 -9 z M76 52 l4 8 4 -8 z", Colour.White)
            .Shape(
                "M12 90 C10 60 14 20 44 17 C54 16 58 23 66 25 C82 27 92 32 92 43 C92 50 89 53 82 53 H48 "
                    + "C54 63 66 66 82 65 C84 74 76 79 54 78 C50 80 49 84 49 90 Z",
                Green
            )
            .Circle(46, 34, 7.5f, Colour.White)
            .Circle(48, 34, 4.2f, Theme.Ink)
            .Oval(82, 38, 2.6f, 2, Theme.Ink)
    );

    /// <summary>
    /// Draws round the origin, so callers place, tilt and size it through Moved. The clip trims
    /// spots at the shell's edge, and their rims too in the rim pass, so they cannot change the
    /// silhouette.
    /// </summary>
    private static void DrawEgg(Pen pen) =>
        pen.Shape(Shell, Cream)
            .Inside(Shell, it =>
                it.Circle(14, -18, 9, Green)
                    .Circle(-18, 4, 10, Green)
                    .Circle(16, 22, 12, Green)
                    .Circle(-8, -26, 4, Green)
            );
}
