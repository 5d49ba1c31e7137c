/*
 * Draws the icons and the four landscape pictures of the weather and time pickers as vector
 * sketches, each held in a static property. The weather icons mostly lay rain, snow or mist under
 * one shared cloud outline, and SunAt supplies the sun for those that need it. Scene paints the
 * same landscape each time, changing only the sky, the sun or moon and the light. Path coordinates
 * have y downwards, unlike the offsets in the layout code.
 */
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Screens.Hud.Weather;

/// <summary>The pictures of the weather and time pickers.</summary>
public static class WeatherIcons
{
    public const float SceneWidth = 200;
    public const float SceneHeight = 124;

    /// <summary>
    /// Three arcs over a flat base at y 62. What falls from the cloud starts at 72 or lower, so a
    /// deeper cloud would run into it.
    /// </summary>
    private const string CloudOutline = "M26 62 A15 15 0 0 1 26 32 A22 22 0 0 1 67 27 A18 18 0 0 1 74 62 Z";
    /// <summary>
    /// The 200 by 124 sheet with corners of radius 12. The numbers are written out, so they must
    /// change along with SceneWidth and SceneHeight.
    /// </summary>
    private const string SceneOutline =
        "M12 0 H188 A12 12 0 0 1 200 12 V112 A12 12 0 0 1 188 124 H12 A12 12 0 0 1 0 112 V12 A12 12 0 0 1 12 0 Z";
    private const uint Water = 0x58B8F5;
    private const uint Ice = 0xDDF3FF;

    /// <summary>
    /// Static initialisers run from top to bottom, so the paints stand above the icons: one drawn
    /// in its own initialiser would find a later paint still unset.
    /// </summary>
    private static readonly Paint WhiteCloud = Paint.Fade(0xFFFFFF, 0xCBDDEB);
    private static readonly Paint GreyCloud = Paint.Fade(0xC2CEDA, 0x8395A8);
    private static readonly Paint BlackCloud = Paint.Fade(0x8A93B0, 0x535B7C);

    public static Sprite Automatic { get; } =
        Sketch.Icon(pen =>
            SunAt(pen, 50, 50, 0.5f)
                .Line("M15 46 A35 35 0 0 1 74 25 M85 54 A35 35 0 0 1 26 75", 8, 0x8FD362)
                .SoftShape("M84 14 L85 36 L63 34 Z M16 86 L15 64 L37 66 Z", 2, 0x8FD362)
        );

    /// <summary>
    /// The cloud is shrunk to 0.92 and lowered by 26, which brings its base to about 83 and leaves
    /// the sun showing above it.
    /// </summary>
    public static Sprite Cloudy { get; } =
        Sketch.Icon(pen => SunAt(pen, 63, 36, 0.7f).Moved(0, 26, 0, 0.92f, low => low.Shape(CloudOutline, WhiteCloud)));

    public static Sprite Mist { get; } =
        Sketch.Icon(pen => pen.Shape(CloudOutline, WhiteCloud).Line("M16 73 H66 M79 73 H86 M30 87 H78", 7, 0xC2CEDA));

    public static Sprite Drizzle { get; } =
        Sketch.Icon(pen => pen.Shape(CloudOutline, WhiteCloud).Line("M39 73 l-3 10 M63 73 l-3 10", 7, Water));

    public static Sprite Rain { get; } =
        Sketch.Icon(pen =>
            pen.Shape(CloudOutline, GreyCloud).Line("M27 72 l-5 16 M44 72 l-5 16 M61 72 l-5 16 M78 72 l-5 16", 6, Water)
        );

    public static Sprite Storm { get; } =
        Sketch.Icon(pen =>
            pen.Shape(CloudOutline, BlackCloud)
                .Line("M25 72 l-4 12 M80 72 l-4 12", 6, Water)
                .SoftShape("M50 44 H64 L56 62 H66 L42 92 L48 70 H38 Z", 2, 0xFFD23E)
        );

    public static Sprite Snow { get; } =
        Sketch.Icon(pen =>
            pen.Shape(CloudOutline, WhiteCloud).Circle(28, 76, 6, Ice).Circle(50, 85, 6, Ice).Circle(72, 76, 6, Ice)
        );

    public static Sprite Blizzard { get; } =
        Sketch.Icon(pen =>
        {
            // One arm is drawn upwards from the origin, which Moved puts at the centre, and is
            // repeated at 0, 60 and so on to 300 degrees.
            for (int arm = 0; arm < 6; arm++)
                pen.Moved(50, 50, arm * 60, 1, turned => turned.Line("M0 0 V-39 M-10 -33 L0 -23 L10 -33", 6, Ice));
        });

    public static Sprite Time { get; } =
        Sketch.Icon(pen =>
            pen.Circle(50, 50, 41, 0xFFB53E).Circle(50, 50, 32, 0xFFF6E0).Line("M50 29 V51 L65 60", 7, 0x2E4B41)
        );

    /// <summary>The volcano across the lake in the morning, at noon, in the afternoon and by night.</summary>
    public static IReadOnlyList<Sprite> Scenes { get; } =
    [
        Scene(Paint.Fade(0x6F8FD0, 0xFFC9A0), new Vector2(160, 70), 0xFFE9A8, new Colour(1, 0.84f, 0.84f)),
        Scene(Paint.Fade(0x3680DC, 0xBFE2FA), new Vector2(140, 26), 0xFFF7C8, Colour.White),
        Scene(Paint.Fade(0x5C78BC, 0xFFB45E), new Vector2(34, 52), 0xFFDE7A, new Colour(1.1f, 0.82f, 0.6f)),
        Scene(Paint.Fade(0x0A1236, 0x2C4580), new Vector2(152, 32), 0xE8F0FF, new Colour(0.3f, 0.4f, 0.72f)),
    ];

    /// <summary>
    /// At scale 0.5 the rays reach 20.5 from the centre, the notches between them 14.5 and the disc
    /// 12.
    /// </summary>
    private static Pen SunAt(Pen pen, float x, float y, float scale) =>
        pen.Star(x, y, 41 * scale, 29 * scale, 10, 0xFF9F2E).Circle(x, y, 24 * scale, 0xFFD84E);

    /// <summary>
    /// Layers go from back to front, so their order matters. The sky ends at y 92, and the hills
    /// must cover that edge: their outline stays above it all the way across. Only the land and
    /// water are multiplied by the light; sky and orb come in their final colours. White light
    /// leaves the land as it is, while the night's 0.3 for red turns a hill's red of 79 into about
    /// 24.
    /// </summary>
    private static Sprite Scene(Paint sky, Vector2 orb, uint orbColour, Colour light) =>
        Sketch.Sheet(SceneWidth, SceneHeight, sheet =>
            sheet.Inside(SceneOutline, pen =>
                pen.Box(0, 0, SceneWidth, 92, 0, sky)
                    .Blurred(8, glow => glow.Circle(orb.X, orb.Y, 20, Colour.Hex(orbColour, 0.7f)))
                    .Circle(orb.X, orb.Y, 12, Colour.Hex(orbColour))
                    .Shape("M30 92 Q72 70 84 38 L92 41 L102 37 Q114 72 160 92 Z", Colour.Hex(0x7C7490) * light)
                    .Shape("M0 74 Q34 68 70 88 Q150 90 200 76 V124 H0 Z", Colour.Hex(0x4F9450) * light)
                    .Oval(104, 99, 64, 8, Colour.Hex(0x62C0E0) * light)
                    .Shape("M0 98 Q80 120 200 104 V124 H0 Z", Colour.Hex(0x86BC48) * light)
                    .Shape(
                        "M20 62 l8 18 h-4 l9 17 h-5 l7 13 H5 l7 -13 h-5 l9 -17 h-4 Z M182 78 l7 16 h-4 l8 17 h-22 l8 -17 h-4 Z",
                        Colour.Hex(0x24603A) * light
                    )
            )
        );
}
