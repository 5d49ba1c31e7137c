using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;
using static Fernwild.Content.Interface.Art.Sketch;

namespace Fernwild.Content.Screens.Hud;

/// <summary>The HUD's own dials, rims and pointers.</summary>
internal static class HudArt
{
    private static readonly Colour Smoke = Theme.Sunken.WithAlpha(0.6f);
    private static readonly Colour Edge = Theme.Text.WithAlpha(0.55f);

    /// <summary>The see-through face of an action button.</summary>
    public static readonly Sprite Pad = Symbol(pen => pen.Circle(50, 50, 49, Smoke).Ring(50, 50, 47.5f, 3, Edge));

    public static readonly Sprite PadGlow = Symbol(pen =>
        pen.Circle(50, 50, 49, Theme.Accent.WithAlpha(0.55f)).Ring(50, 50, 47, 5, Theme.Accent)
    );

    /// <summary>The face of a button that has just become useful.</summary>
    public static readonly Sprite OfferPad = Symbol(pen =>
        pen.Circle(50, 50, 49, Theme.Sunken.WithAlpha(0.75f)).Ring(50, 50, 47, 5, Theme.Good)
    );

    public static readonly Sprite StickBase = Symbol(pen =>
        pen.Circle(50, 50, 49, Theme.Sunken.WithAlpha(0.4f)).Ring(50, 50, 48.5f, 1.6f, Edge)
    );

    public static readonly Sprite StickKnob = Symbol(pen =>
        pen.Circle(50, 53, 47, Theme.Ink.WithAlpha(0.45f))
            .Circle(50, 49, 44, Paint.Fade(0xFFF6E0, 0xC9C3A8))
            .Circle(50, 49, 30, Paint.Fade(0xD8D1B6, 0xF7EED6))
    );

    public static readonly Sprite Medallion = Symbol(pen =>
        pen.Circle(50, 50, 50, Theme.Ink)
            .Ring(50, 50, 42.5f, 8, Theme.Raised)
            .Circle(50, 50, 35, Paint.Fade(0x436B5B, 0x22392F))
    );

    public static readonly Sprite ExperienceRing = Symbol(pen =>
        pen.Ring(50, 50, 42.5f, 8, Paint.Fade(0xFFD76A, 0xF79E27))
    );

    public static readonly Sprite RadarRim = Symbol(pen =>
    {
        pen.Ring(50, 50, 44, 3, Colour.Black.WithAlpha(0.18f))
            .Ring(50, 50, 47.4f, 5, Theme.Ink)
            .Ring(50, 50, 47.4f, 2.4f, Paint.Fade(0x7FA58F, 0x3F6353));
    });

    /// <summary>The wedge of the radar that the camera sees.</summary>
    public static readonly Sprite ViewCone = Symbol(pen =>
        pen.Shape(
            "M50 50 L19 11 A50 50 0 0 1 81 11 Z",
            new Paint(Colour.White.WithAlpha(0), Colour.White.WithAlpha(0.45f))
        )
    );

    public static readonly Sprite Blip = Symbol(pen =>
        pen.Circle(50, 50, 50, Theme.Ink).Circle(50, 50, 36, Colour.White)
    );

    public static readonly Sprite Arrow = Symbol(pen =>
        pen.Rimmed(Theme.Ink, 8, it => it.SoftShape("M50 12 L81 85 L50 68 L19 85 Z", 2, Paint.Fade(0xFFFFFF, 0xFFD98A)))
    );

    /// <summary>A dark band that fades out at both ends, and keeps a banner readable against anything.</summary>
    public static readonly Sprite Ribbon = Sheet(600, 96, pen =>
        pen.Moved(300, 48, 90, 1, DrawHalfRibbon).Moved(300, 48, -90, 1, DrawHalfRibbon)
    );

    // Paints fade from top to bottom only, so each half is drawn upright and then laid on its side.
    private static void DrawHalfRibbon(Pen pen)
    {
        void Stripe(float x, float width, Colour colour) =>
            pen.Box(x, 0, width, 120, 0, colour).Box(x, 120, width, 180, 0, new Paint(colour, colour.WithAlpha(0)));

        Stripe(-46, 92, Theme.Ink.WithAlpha(0.92f));
        Stripe(-48, 2, Theme.Accent);
        Stripe(46, 2, Theme.Accent);
    }
}
