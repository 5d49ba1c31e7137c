/*
 * Paints a wide valley scene and a separate corner of fronds, both from path strings and simple
 * shapes. Dawn is built in four steps, from the sky to the nearest ferns, and each step paints
 * over the one before, so hills, water and ground hide the lower edges of what stands behind them.
 * Coordinates are those of a 1280 by 720 sheet with y growing downwards. Shapes that recur are
 * drawn round their own origin, then moved and scaled into place.
 */
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Screens.Shell.Art;

/// <summary>The valley at dawn as cut paper, for the screens that show while the real one is being made.</summary>
public static class Vista
{
    /// <summary>
    /// Several paths below spell out 1280 and 720 in their text, so a change to these two constants
    /// alone would not stretch the picture.
    /// </summary>
    private const float Width = 1280;
    private const float Height = 720;
    /// <summary>
    /// A fixed seed gives the same row of trees on every run.
    /// </summary>
    private const int Seed = 7;

    /// <summary>
    /// Serves both as the filled mountain and as the mask for its shading, so the two cannot drift
    /// apart.
    /// </summary>
    private const string Volcano =
        "M640 470 C760 430 850 330 905 232 L926 240 L948 230 L972 238 C1030 340 1110 420 1260 470 Z";
    private const string Flyer =
        "M0 0 C-8 -9 -22 -14 -44 -6 C-24 -7 -12 -1 -3 8 L-1 15 L3 8 C12 -1 24 -7 44 -10 C22 -16 9 -10 3 -2 L14 -8 L1 -7 L-6 -12 Z";

    /// <summary>
    /// The feet stand at y = 0, so the point it is moved to is where it touches the ground.
    /// </summary>
    private const string Giant =
        "M-150 -28 C-110 -30 -80 -62 -40 -74 C-14 -82 10 -84 24 -92 C44 -108 44 -150 54 -176 C58 -188 72 -190 80 -182 "
        + "L90 -174 C90 -168 76 -168 68 -166 C66 -130 66 -84 44 -52 L44 0 H30 L26 -34 L20 0 H7 L6 -36 H-20 L-22 0 H-35 "
        + "L-38 -26 L-46 0 H-58 L-56 -42 C-86 -32 -116 -22 -150 -28 Z";

    /// <summary>
    /// The order of these calls is the order of depth; swapping two would bring a far layer to the
    /// front.
    /// </summary>
    public static readonly Sprite Dawn = Sketch.Sheet(Width, Height, pen =>
    {
        DrawSky(pen);
        DrawDistance(pen);
        DrawShore(pen);
        DrawForeground(pen);
    });

    /// <summary>Fronds that spring from the bottom left corner.</summary>
    public static readonly Sprite Thicket = Sketch.Sheet(300, 330, pen =>
        pen.Frond(10, 335, 330, 4, 40, Paint.Fade(0x2F7A4A, 0x225F3E), 15)
            .Frond(20, 345, 260, 42, 48, Paint.Fade(0x3C8E4C, 0x286B3F), 13)
            .Frond(0, 345, 250, 20, 52, Paint.Fade(0x1E4F37, 0x173E2E), 13)
    );

    private static void DrawSky(Pen pen)
    {
        // The two boxes overlap by 2 units, from 260 to 262, and meet in the same colour, so no
        // seam shows between them.
        pen.Box(0, 0, Width, 262, 0, Paint.Fade(0x2F7F96, 0x9CCDB8))
            .Box(0, 260, Width, 220, 0, Paint.Fade(0x9CCDB8, 0xFFD98F))
            .Blurred(50, it => it.Circle(330, 400, 170, Colour.Hex(0xFFE9AE, 0.8f)))
            .Circle(330, 392, 64, Colour.Hex(0xFFF6D6));
        foreach (
            var (x, y, scale) in new[] { (150, 150, 1.1f), (560, 86, 0.7f), (1130, 130, 0.95f), (640, 300, 0.55f) }
        )
            pen.Moved(x, y, 0, scale, DrawCloud);
        foreach (var (x, y, scale) in new[] { (1080, 262, 0.8f), (1160, 296, 0.55f), (205, 262, 0.6f) })
            pen.Moved(x, y, -8, scale, it => it.Shape(Flyer, Colour.Hex(0x356F78)));
    }

    /// <summary>
    /// The flat underside lies at y = 0 and the cloud is 214 wide, so a scale of 1.1 makes it about
    /// 235.
    /// </summary>
    private static void DrawCloud(Pen pen) =>
        pen.Shape(
            "M-110 0 A22 22 0 0 1 -84 -28 A36 36 0 0 1 -22 -46 A42 42 0 0 1 52 -34 A28 28 0 0 1 104 0 Z",
            new Paint(Colour.Hex(0xFFF8E6, 0.55f), Colour.Hex(0xFFF8E6, 0.12f))
        );

    /// <summary>
    /// The smoke comes first, so that the mountain covers its root. The shading and the glow reach
    /// past the mountain's outline and are cut off by Inside. The hills then hide its foot, and the
    /// water, which starts at 478, covers their lower edge at 500.
    /// </summary>
    private static void DrawDistance(Pen pen) =>
        pen.Blurred(9, it =>
                it.Line("M940 226 C930 180 990 170 984 124 C980 96 1020 80 1040 50", 26, Colour.Hex(0xF3EBDD, 0.5f))
            )
            .Shape(Volcano, Paint.Fade(0x6D8F98, 0xA9BFA8))
            .Inside(Volcano, it =>
                it.Shape("M948 225 L940 300 L985 370 L970 480 H1280 V225 Z", Colour.Hex(0x35606F, 0.25f))
                    .Shape(
                        "M895 225 H985 L978 256 L960 250 L950 284 L936 254 L920 268 L914 250 L895 256 Z",
                        Colour.Hex(0xFF9A52)
                    )
            )
            .Shape(
                "M0 400 C90 360 170 420 280 440 C400 456 470 400 580 396 C700 392 780 450 920 440 C1060 430 1160 384 1280 404 V500 H0 Z",
                Paint.Fade(0x78AE9C, 0x97BFA0)
            )
            .Box(0, 478, Width, 110, 0, Paint.Fade(0xF4DCA0, 0x6FB5AC))
            .Line(
                "M270 490 H390 M296 504 H372 M250 518 H330 M352 518 H400 M310 532 H356",
                4,
                Colour.Hex(0xFFF6D6, 0.8f)
            );

    private static void DrawShore(Pen pen)
    {
        var far = Colour.Hex(0x4C9182);
        // Both rows of trees draw from this one generator, so a change to the first loop also
        // alters the second row.
        var random = new Random(Seed);
        pen.Shape("M400 570 C520 500 640 482 900 484 C1040 470 1160 452 1280 456 V600 H400 Z", far)
            .Shape("M0 462 C80 462 170 500 270 560 H0 Z", far)
            .Moved(740, 492, 0, 0.8f, it => it.Shape(Giant, far))
            .Moved(852, 490, 0, 0.4f, it => it.Shape(Giant, far));
        // Steps of 20 to 42 give between 8 and 16 trees, the last a little beyond the right edge
        // at most. The base line climbs with the shore, from 484 at x = 990 to about 463 at x =
        // 1290.
        for (var x = 990f; x < Width + 20; x += 20 + random.NextSingle() * 22)
            DrawConifer(pen, x, 484 - (x - 990) * 0.07f, 0.5f + random.NextSingle() * 0.55f, far);
        // Here the ground falls away to the right, so the base line sinks from about 469 to 493.
        for (var x = -5f; x < 130; x += 20 + random.NextSingle() * 20)
            DrawConifer(pen, x, 470 + x * 0.18f, 0.55f + random.NextSingle() * 0.45f, far);
    }

    /// <summary>
    /// Only the right half is outlined, and the mirror at x = 0 adds the left. The tree is 110 tall
    /// above its base before scaling.
    /// </summary>
    private static void DrawConifer(Pen pen, float x, float y, float scale, Colour colour) =>
        pen.Moved(x, y, 0, scale, it =>
            it.Mirrored(0, half => half.SoftShape("M0 -110 L13 -78 H7 L21 -46 H12 L28 -12 H3 V6 H0 Z", 1, colour))
        );

    private static void DrawForeground(Pen pen)
    {
        var (middle, near) = (Colour.Hex(0x2B6355), Colour.Hex(0x16332B));
        // The darker ground goes over the lighter one, and the ferns over both. They are placed
        // for the left side, and the mirror about the middle frames the right side too.
        pen.Shape(
                "M0 530 C200 520 360 566 620 548 C860 532 1080 512 1280 526 V720 H0 Z",
                Paint.Fade(0x3A7A62, 0x1F4A3E)
            )
            .Shape(
                "M0 600 C260 584 460 596 660 594 C880 592 1080 582 1280 598 V720 H0 Z",
                Paint.Fade(0x1B3D33, 0x12241F)
            )
            .Mirrored(Width / 2, it =>
                it.Frond(30, 640, 300, 4, 48, middle, 14)
                    .Frond(80, 650, 200, 24, 60, middle, 12)
                    .Frond(-20, 700, 400, 6, 30, near, 16)
                    .Frond(0, 730, 260, 32, 50, near, 13)
            );
    }
}
