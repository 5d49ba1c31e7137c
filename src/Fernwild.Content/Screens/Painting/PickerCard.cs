/*
 * Lays out the colour picker card and wires it to a ColorPick component, which is all that AddTo
 * returns. AddField makes the saturation square and the hue strip, each with a marker, and
 * AddWayBack makes the two buttons that restore a colour. The constructor builds these first and
 * passes them to the component, while their callbacks reach it through the Picker property. The
 * card starts hidden.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Skins;

namespace Fernwild.Content.Screens.Painting;

/// <summary>The look of the colour picker: the square and the strip, with the two ways back below them.</summary>
internal sealed class PickerCard
{
    public const float Width = 360;
    public const float Height = 436;

    /// <summary>
    /// Square and strip with their grace just fit: the square's area ends at 22 + 256 + 12 = 290,
    /// and the strip's begins at 360 - 22 - 36 - 12 = 290. Widening either makes the press areas
    /// overlap.
    /// </summary>
    private const float Inset = 22;
    private const float Top = -66;
    private const float SquareSide = 256;
    private const float StripWidth = 36;

    /// <summary>How far outside a field a press still counts, so that a marker on its edge can be picked up.</summary>
    private const float Grace = 12;

    /// <summary>
    /// A white ring on a broader dark one, so that the marker stands out on pale and dark colours
    /// alike.
    /// </summary>
    private static readonly Sprite Ring = Sketch.Sheet(100, 100, pen =>
        pen.Ring(50, 50, 39, 22, Theme.Ink).Ring(50, 50, 38, 12, Colour.White)
    );

    private static readonly Sprite Clasp = Sketch.Sheet(52, 24, pen =>
        pen.Frame(3.5f, 3.5f, 45, 17, 8, 7, Theme.Ink).Frame(4, 4, 44, 16, 7.5f, 3.5f, Colour.White)
    );

    private readonly ColorPick picker;

    private PickerCard(Widget parent, Action close, Func<Colour> natural)
    {
        var card = parent.AddCard("ColorsPickPanel").Sized(Width, Height).Hidden();
        card.Node.Add(new EscapeAction(close));
        card.AddHeading("Pick a colour", 22).At(Anchor.TopLeft, Inset, -16);
        card.AddRoundButton("Done", Symbols.Check, close, 42, ButtonStyle.Accent).At(Anchor.TopRight, 3 - Inset, -10);

        var (square, shade) = AddField(card, "Saturation", SquareSide, Anchor.TopLeft, sender =>
            Picker.OnStaurationClick(sender)
        );
        shade.Sprite = Surfaces.Disc;
        shade.Sized(26).AddImage("Ring", Ring).Sized(32);
        var (strip, hue) = AddField(card, "Hue", StripWidth, Anchor.TopRight, sender => Picker.OnHueClick(sender));
        hue.Sprite = Surfaces.Rounded(6);
        // The clasp is 52 wide on a strip of 36, so it juts out by 8 on each side, still within
        // the grace of 12.
        hue.Sized(44, 16).AddImage("Clasp", Clasp).Sized(52, 24);

        card.AddNote("A hue from the strip, a shade from the square.", 14).At(Anchor.Bottom, 0, 80);
        picker = card.Node.Add(
            new ColorPick
            {
                Saturation = square,
                Hue = strip,
                Point_Stauration = shade,
                Point_Hue = hue,
                Image_ColorPre = AddWayBack(
                    card,
                    "Before",
                    Anchor.BottomLeft,
                    () => Picker.ResetPreviousColor(),
                    natural
                ),
                Image_ColorReset = AddWayBack(card, "Natural", Anchor.BottomRight, () => Picker.ResetColor(), natural),
            }
        );
    }

    /// <summary>
    /// Read by the callbacks only when they run. Until the constructor's last statement has
    /// finished, it is null.
    /// </summary>
    private ColorPick Picker => picker;

    /// <param name="natural">The colour of the chosen zone without paint.</param>
    public static ColorPick AddTo(Widget parent, Action close, Func<Colour> natural) =>
        new PickerCard(parent, close, natural).picker;

    private static (Picture Field, Picture Marker) AddField(
        Widget card,
        string name,
        float width,
        Anchor corner,
        Action<ColorPickClick> clicked
    )
    {
        // The area is larger than the field by the grace on every side, and is moved outwards by
        // as much, so the visible field still lies at Inset and Top.
        var area = card.Add(name, new Widget())
            .Sized(width + 2 * Grace, SquareSide + 2 * Grace)
            .At(corner, Inwards(corner) * (Inset - Grace), Top + Grace);
        area.Node.Add(new ColorPickClick { Click = clicked });
        area.AddImage("Rim", Surfaces.Rounded(11)).Tinted(Theme.Ink).Stretch(Grace - 3);
        var window = area.Add("Window", new Widget { ClipsChildren = true, ClipRadius = 8 }).Stretch(Grace);
        // The marker is a child of the area and not of the clipping window, so it stays whole when
        // it sits on the field's edge.
        return (window.AddImage("Field", null).Sized(width, SquareSide), area.AddImage("Marker", null));
    }

    /// <summary>Adds a button that shows the colour which it goes back to, and returns that swatch.</summary>
    private static Picture AddWayBack(Widget card, string caption, Anchor corner, Action clicked, Func<Colour> natural)
    {
        // Each button starts 19 from its side and ends half a Gap short of the middle, which
        // leaves exactly one Gap between the two.
        var button = card.AddButton(caption + "Button", caption, clicked, icon: Surfaces.Disc, textSize: 19)
            .Sized((Width - Theme.Gap) / 2 - Inset + 3, Theme.ButtonHeight)
            .At(corner, Inwards(corner) * (Inset - 3), 16);
        return Swatch.AddTo(button.Icon.Tinted(Theme.Ink).Sized(30), 25, natural);
    }

    /// <summary>
    /// Turns an inset into an offset towards the middle: 1 for a left corner, where X is 0, and -1
    /// for a right one, where X is 1.
    /// </summary>
    private static float Inwards(Anchor corner) => 1 - 2 * corner.Point().X;
}
