using System.Collections.Concurrent;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Interface.Art;

/// <summary>The faces of panels, buttons and bars. All but the round ones are sliced, and so fit any size.</summary>
public static class Surfaces
{
    /// <summary>How far <see cref="Shadow"/> must reach beyond what casts it.</summary>
    public const float ShadowReach = 28;

    /// <summary>The height of a button's lower edge; its caption sits above it.</summary>
    public const float Lip = 5;

    private static readonly ConcurrentDictionary<float, Sprite> RoundedByRadius = new();

    public static readonly Sprite Window = Sliced(26, (pen, side) =>
        pen.Box(0, 0, side, side, 26, Theme.Ink)
            .Box(2, 2, side - 4, side - 4, 24, new Paint(Theme.Rim, Theme.Raised))
            .Box(4, 4, side - 8, side - 8, 22, Theme.Panel)
    );

    /// <summary>A see-through panel that lies over the world.</summary>
    public static readonly Sprite Glass = Sliced(18, (pen, side) =>
        pen.Box(0, 0, side, side, 18, Theme.Sunken.WithAlpha(0.82f))
            .Frame(1, 1, side - 2, side - 2, 17, 2, Theme.Rim.WithAlpha(0.75f))
    );

    public static readonly Sprite Card = Sliced(16, (pen, side) =>
        pen.Box(0, 0, side, side, 16, Theme.Rim * 0.85f).Box(0, 1.5f, side, side - 1.5f, 16, Theme.Raised)
    );

    public static readonly Sprite Well = Sliced(14, (pen, side) =>
        pen.Box(0, 0, side, side, 14, new Paint(Theme.Ink * 0.7f, Theme.Raised))
            .Box(1.5f, 2.5f, side - 3, side - 4, 12.5f, Theme.Sunken)
    );

    /// <summary>A white edge that marks what is chosen.</summary>
    public static readonly Sprite Outline = Sliced(16, (pen, side) =>
        pen.Frame(1.5f, 1.5f, side - 3, side - 3, 14, 3, Colour.White)
    );

    public static readonly Sprite Shadow = Sliced(2 * ShadowReach, (pen, side) =>
        pen.Blurred(9, soft => soft.Box(22, 22, side - 44, side - 44, 30, Colour.Black.WithAlpha(0.45f)))
    );

    /// <summary>A white, glossy filling for bars.</summary>
    public static readonly Sprite Gloss = Sliced(10, (pen, side) =>
        pen.Box(0, 0, side, side, 10, Paint.Fade(0xF2F2F2, 0xBDBDBD)).Box(5, 2.5f, side - 10, 5, 2.5f, Colour.White)
    );

    public static readonly Sprite KeyCap = Sliced(8, (pen, side) =>
        pen.Box(0, 0, side, side, 7, Theme.Ink)
            .Box(1, 1, side - 2, side - 2, 6, Colour.Hex(0xB3A584))
            .Box(1, 1, side - 2, side - 4.5f, 6, Theme.Text)
    );

    public static readonly Sprite Disc = Sketch.Symbol(pen => pen.Circle(50, 50, 50, Colour.White));

    /// <summary>A soft white spot, for halos behind things.</summary>
    public static readonly Sprite Glow = new(new(200), canvas =>
        new Pen(canvas).Blurred(17, soft => soft.Circle(100, 100, 52, Colour.White))
    )
    {
        IsPlain = true,
        IsSoft = true,
    };

    /// <summary>A white box with round corners, to be tinted.</summary>
    public static Sprite Rounded(float radius) =>
        RoundedByRadius.GetOrAdd(radius, r => Sliced(r, (pen, side) => pen.Box(0, 0, side, side, r, Colour.White)));

    /// <summary>The face of a button that stands proud on a darker lip.</summary>
    public static Sprite Key(Paint face, Colour lip) =>
        Sliced(22, (pen, side) => DrawKey(pen, side, 17, Lip, face, lip));

    public static Sprite RoundKey(Paint face, Colour lip) =>
        Sketch.Sheet(100, 100, pen => DrawKey(pen, 100, 50, 6, face, lip));

    private static void DrawKey(Pen pen, float side, float radius, float depth, Paint face, Colour lip) =>
        pen.Box(0, 0, side, side, radius, Theme.Ink)
            .Box(2, 2, side - 4, side - 4, radius - 2, lip)
            .Box(2, 2, side - 4, side - 4 - depth, radius - 2, new Paint(Paint.Lit(face.Top).Top, face.Bottom))
            .Box(3, 4, side - 6, side - 6 - depth, radius - 3, face);

    private static Sprite Sliced(float border, Action<Pen, float> draw)
    {
        const float Middle = 8;
        var side = 2 * border + Middle;
        return Sketch.Sheet(side, side, pen => draw(pen, side), border);
    }
}
