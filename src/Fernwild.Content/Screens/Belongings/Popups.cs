/*
 * Builds the tooltip window and the icon that follows a drag, both detached from any panel. The
 * public templates wrap one builder, BuildDragee, and differ in the warning they carry; slots pass
 * the one they need to SlotTemplates.AddDragging. AddToolTip links a widget to the private tooltip
 * template through a UIShowToolTip component.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Layouts;
using Fernwild.Game.Screens.Slots;

namespace Fernwild.Content.Screens.Belongings;

/// <summary>What floats over the panels: tooltips, and icons that are being dragged.</summary>
internal static class Popups
{
    /// <summary>
    /// Carries no warning, for drags that start on skills and worn equipment.
    /// </summary>
    public static readonly Template Dragged = new("Dragee", () => BuildDragee(null));
    public static readonly Template Discardable = new("Dragee", () => BuildDragee("Throw away"));
    public static readonly Template Removable = new("Dragee", () => BuildDragee("Take off"));

    private static readonly Template ToolTip = new("ToolTip", BuildToolTip);

    /// <summary>Gives a widget a tooltip, which stands on its upper edge.</summary>
    public static UIShowToolTip AddToolTip(Widget widget)
    {
        // A point without size, 6 above the widget's upper edge, that tells the tooltip where to
        // stand.
        var place = widget.Add("TipPosition", new Widget()).Sized(0).At(Anchor.Top, 0, 6);
        return widget.Node.Add(new UIShowToolTip { tooltipPrefab = ToolTip, tipPosition = place });
    }

    private static Node BuildToolTip()
    {
        // The width is fixed at 290 and the height starts at 0, to grow with the text. Shadow, rim
        // and face are floating, so the column does not count them as rows.
        var window = LayoutKit.Detached().At(Anchor.Bottom).Sized(290, 0).FitHeight();
        window.Layout = new Column { Padding = new(16, 12) };
        window.AddImage("Shadow", Surfaces.Shadow).Floating().Stretch(-Surfaces.ShadowReach).Position = new(0, -4);
        window.AddImage("Rim", Surfaces.Rounded(14)).Tinted(Theme.Accent * 0.85f).Floating().Stretch();
        // Two units inside the rim, with a corner of 14 - 2 = 12, so the rim keeps an even width
        // round the bends.
        window.AddImage("Face", Surfaces.Rounded(12)).Tinted(Theme.Ink).Floating().Stretch(2);
        window.AddText("", 17, Anchor.TopLeft).Wide();
        return window.Node.With(new UIKeepInScreen());
    }

    /// <summary>At half of its size, as it is shown doubled.</summary>
    private static Node BuildDragee(string? warning)
    {
        var dragee = LayoutKit.Detached().Sized(40);
        dragee.AddImage("Glow", Surfaces.Glow).Tinted(Colour.Black.WithAlpha(0.5f)).Sized(64);
        var icon = dragee.AddIcon(null);
        if (warning is null)
            return dragee.Node.With(new Dragee { Icon = icon });
        // Starts hidden with no width of its own: the row fits it to the words, with 5 of padding
        // at the sides. Dragee gets its node as Warning.
        var tag = dragee.AddImage("Warning", Surfaces.Rounded(7)).Tinted(Theme.Bad * 0.8f).Sized(0, 14).Hidden();
        (tag.Layout, tag.FitsWidth) = (new Row { Padding = new(5, 0) }, true);
        tag.CentredAt(Anchor.Top, 0, 8).AddHeading(warning, 8);
        return dragee.Node.With(new Dragee { Icon = icon, Warning = tag.Node });
    }
}
