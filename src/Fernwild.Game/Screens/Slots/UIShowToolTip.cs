using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Pointing;

namespace Fernwild.Game.Screens.Slots;

/// <summary>Shows a text in a small window once the pointer has rested on a widget.</summary>
public sealed class UIShowToolTip : Component, IHoverTarget, IAfterAnimation
{
    private const float RestSeconds = 0.5f;

    private Widget? current;

    /// <summary>A window with a label somewhere in it.</summary>
    public required Template tooltipPrefab { get; init; }

    /// <summary>The window's pivot goes to the middle of this widget, or else of the slot.</summary>
    public Widget? tipPosition { get; init; }

    public string text { get; set; } = "";

    public void ShowToolTip(float delay)
    {
        DestroyToolTip();
        After(delay, CreateToolTip);
    }

    public void CreateToolTip()
    {
        DestroyToolTip();
        current = SlotPopups.PopUp(tooltipPrefab, Node);
        current.MoveToScreen((tipPosition ?? Node.Require<Widget>()).ScreenCentre);
        ShowText();
    }

    public void DestroyToolTip()
    {
        CancelScheduled();
        current?.Node.Destroy();
        current = null;
    }

    public void HoverBegan() => ShowToolTip(RestSeconds);

    public void HoverEnded() => DestroyToolTip();

    public void AfterAnimation()
    {
        ShowText();
        // It would only be in the way of a drag.
        current?.Node.Active = !WidgetInput.Current.IsPressingWidget;
    }

    /// <summary>A slot that is filled under the pointer tells what has come into it.</summary>
    protected override void OnEnable()
    {
        if (WidgetInput.Current.Under?.Node.IsWithin(Node) == true)
            HoverBegan();
    }

    protected override void OnDisable() => DestroyToolTip();

    private void ShowText() => current?.Node.GetBelow<Label>()?.Text = text;
}
