using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Interface.Art;

/// <summary>Plain white signs, which take the colour of the picture or button that shows them.</summary>
public static class Symbols
{
    public static readonly Sprite Close = Stroke("M26 26 L74 74 M74 26 L26 74");
    public static readonly Sprite Check = Stroke("M20 53 L41 73 L80 28");
    public static readonly Sprite Plus = Stroke("M50 20 V80 M20 50 H80");
    public static readonly Sprite Minus = Stroke("M20 50 H80");
    public static readonly Sprite Right = Stroke("M38 20 L68 50 L38 80");

    public static readonly Sprite Play = Sketch.Symbol(pen => pen.SoftShape("M30 20 L80 50 L30 80 Z", 8, Colour.White));

    public static readonly Sprite Undo = Sketch.Symbol(pen =>
        pen.Line("M32 36 H58 A22 22 0 0 1 58 80 H36", 13, Colour.White)
            .SoftShape("M36 17 V55 L14 36 Z", 3, Colour.White)
    );

    public static readonly Sprite Pencil = Sketch.Symbol(pen =>
        pen.Moved(50, 50, 45, 1, it =>
            it.Box(-12, -46, 24, 14, 5, Colour.White)
                .Box(-12, -27, 24, 48, 1, Colour.White)
                .Shape("M-12 26 H12 L0 48 Z", Colour.White)
        )
    );

    /// <summary>A ring of dots that fades out, to be spun while the player waits.</summary>
    public static readonly Sprite Spinner = Sketch.Symbol(pen =>
    {
        const int Dots = 10;
        for (var i = 1; i <= Dots; i++)
        {
            var strength = (float)i / Dots;
            var colour = Colour.White.WithAlpha(0.2f + 0.8f * strength);
            pen.Moved(50, 50, 360 * strength, 1, it => it.Circle(0, -38, 4 + 6 * strength, colour));
        }
    });

    /// <summary>A frond that lies to the right, for flanking a title.</summary>
    public static readonly Sprite Sprig = Sketch.Sheet(100, 56, pen => pen.Frond(4, 33, 92, 90, -24, Colour.White, 7));

    private static Sprite Stroke(string outline) => Sketch.Symbol(pen => pen.Line(outline, 16, Colour.White));
}
