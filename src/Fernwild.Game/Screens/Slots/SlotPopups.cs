using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Screens.Slots;

/// <summary>Windows that a slot opens over everything else, such as its tooltip and the icon that it drags.</summary>
internal static class SlotPopups
{
    /// <summary>Puts a popup in front of everything on the canvas that a slot is on.</summary>
    public static Widget PopUp(Template popup, Node slot)
    {
        var canvas = slot.GetAbove<Canvas>() ?? throw new InvalidOperationException($"{slot} is on no canvas.");
        var widget = popup.Build().Require<Widget>();
        widget.IgnoresPointer = true;
        canvas.Node.AddChild(widget.Node);
        return widget;
    }
}
