/*
 * Draws the action buttons' pictures in code, each by a chain of calls on a pen. Coordinates lie
 * between 0 and 100, with y growing downwards and 50 as the middle, and later shapes cover earlier
 * ones, so the order of the calls matters. Each sprite is held in a static field, so it is made
 * once and shared.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;
using static Fernwild.Content.Interface.Art.Sketch;

namespace Fernwild.Content.Screens.Hud;

/// <summary>The pictures on the action buttons.</summary>
internal static class ActionIcons
{
    /// <summary>
    /// These colours are plain numbers that convert to a Paint where they are used, as in the calls
    /// to Flyer.
    /// </summary>
    private const uint Ivory = 0xFFF6E0;
    private const uint Gum = 0xE2574C;
    private const uint Hide = 0x7CC652;
    private const uint Sky = 0xA8E0FF;

    /// <summary>
    /// The teeth come first so that the gums cover their roots. Mirroring about 50 makes the other
    /// side's teeth, so an x of 15 appears again at 85; the lower middle tooth already spans 42 to
    /// 58 and is drawn once.
    /// </summary>
    public static readonly Sprite Bite = Icon(pen =>
        pen.Mirrored(50, it =>
                it.Shape("M15 32 L24 60 L34 26 Z M34 24 L42 45 L50 22 Z", Ivory).Shape("M26 78 L34 58 L42 82 Z", Ivory)
            )
            .Shape("M42 82 L50 63 L58 82 Z", Ivory)
            .Shape("M10 38 C12 2 88 2 90 38 C72 22 28 22 10 38 Z", Gum)
            .Shape("M17 70 C32 82 68 82 83 70 C78 99 22 99 17 70 Z", Gum)
    );

    /// <summary>A blow from a horn, a skull or a tail.</summary>
    public static readonly Sprite Strike = Icon(pen =>
        pen.Star(50, 50, 41, 23, 9, Paint.Fade(0xFF8A4A, 0xE2452F)).Star(50, 50, 23, 13, 9, Colour.Hex(0xFFEFA8))
    );

    /// <summary>
    /// The arc ends at 72, 52, just inside the arrowhead, so no gap shows where they meet.
    /// </summary>
    public static readonly Sprite Jump = Icon(pen =>
        pen.Line("M14 74 C20 24 56 16 72 52", 11, Ivory)
            .SoftShape("M57 56 L88 43 L82 75 Z", 2, Ivory)
            .Line("M12 89 H88", 6, Hide)
    );

    public static readonly Sprite Rear = Icon(pen =>
        pen.SoftShape("M50 12 L78 44 H61 V72 H39 V44 H22 Z", 3, Ivory).Line("M18 89 H82", 6, Hide)
    );

    /// <summary>A fin cutting the water.</summary>
    public static readonly Sprite Sprint = Icon(pen =>
        pen.Shape("M36 70 C46 52 46 34 40 16 C66 22 84 44 90 70 Z", Ivory)
            .Line("M8 34 H28 M12 52 H30", 6, Ivory)
            .Line("M10 78 Q20 68 30 78 T50 78 T70 78 T90 78", 7, Sky)
    );

    /// <summary>
    /// Two arcs between the same ends make the crescent: the long way round at radius 38, then back
    /// at 34.
    /// </summary>
    public static readonly Sprite Sleep = Icon(pen =>
        pen.Shape("M42 16 A38 38 0 1 0 84 66 A34 34 0 0 1 42 16 Z", 0xFFE07A).Line("M62 16 H82 L62 40 H83", 7, Sky)
    );

    /// <summary>
    /// The head is drawn after the mouth and teeth to cover their roots, and the eye after the
    /// head.
    /// </summary>
    public static readonly Sprite Roar = Icon(pen =>
        pen.Shape("M30 50 L60 38 L58 66 Z", Gum)
            .Shape("M40 44 L46 53 L50 41 L56 49 L60 36 Z M42 62 L48 58 L50 66 L56 62 L57 72 Z", Ivory)
            .Shape(
                "M8 84 C6 60 8 34 22 24 C34 15 52 15 61 19 C67 22 67 33 63 37 L28 52 L60 70 C60 80 46 78 32 74 L28 84 Z",
                Hide
            )
            .Circle(30, 34, 4, Theme.Ink)
            .Line("M72 44 Q77 54 72 64 M83 34 Q94 54 83 74", 6, Ivory)
    );

    /// <summary>
    /// The blob and both drops repeat one colour, so change the three together.
    /// </summary>
    public static readonly Sprite Spit = Icon(pen =>
        pen.Shape("M12 84 C30 62 42 36 56 22 C76 4 102 32 80 52 C64 65 36 70 12 84 Z", 0xA6E22E)
            .Circle(22, 44, 7, 0xA6E22E)
            .Circle(62, 80, 8, 0xA6E22E)
            .Oval(69, 28, 7, 5, Glint)
    );

    public static readonly Sprite Climb = Icon(pen => pen.Line("M22 48 L50 20 L78 48 M22 78 L50 50 L78 78", 12, Sky));
    /// <summary>
    /// Climb turned upside down: each y is 100 less Climb's, so 20 becomes 80 and 48 becomes 52.
    /// </summary>
    public static readonly Sprite Dive = Icon(pen => pen.Line("M22 52 L50 80 L78 52 M22 22 L50 50 L78 22", 12, Sky));

    /// <summary>A bleached skull.</summary>
    public static readonly Sprite Bones = Icon(pen =>
        pen.Shape("M14 62 L24 68 L84 72 C86 80 80 82 72 82 L26 84 C14 82 10 72 14 62 Z", 0xE3D8BC)
            .Shape("M42 56 L46 68 L51 56 L56 69 L62 56 L67 68 L73 56 L78 67 L83 56 L87 65 L91 54 Z", Colour.White)
            .Shape(
                "M9 48 C7 28 20 16 36 18 C50 19 56 26 76 29 C90 32 93 44 91 57 L40 59 L22 66 C14 64 10 58 9 48 Z",
                Ivory
            )
            .Oval(35, 36, 8, 9, Theme.Ink)
            .Shape("M50 36 C58 35 66 39 70 46 C62 50 54 50 50 47 Z", Theme.Ink)
            .Oval(82, 41, 3.5f, 2.5f, Theme.Ink)
            .Oval(19, 45, 3.5f, 8, Theme.Ink)
    );

    /// <summary>Wings raised to beat, then held level.</summary>
    public static readonly Sprite[] Glide =
    [
        Flyer("M50 52 C40 46 34 30 14 14 C10 44 24 68 50 72 Z", Ivory),
        Flyer("M50 48 C36 34 20 36 7 56 C24 52 36 58 50 70 Z", 0xFFC53D),
    ];

    /// <summary>
    /// The path describes one wing, which is mirrored about 50. The body is symmetrical already,
    /// and goes on last to cover the join.
    /// </summary>
    private static Sprite Flyer(string wing, Paint paint) =>
        Icon(pen =>
            pen.Mirrored(50, it => it.Shape(wing, paint)).Shape("M50 24 C59 42 58 70 50 86 C42 70 41 42 50 24 Z", paint)
        );
}
