using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets.Pointing;

namespace Fernwild.Engine.Widgets;

/// <summary>Makes its widget act on a click, or on a key.</summary>
public sealed class Button : Control, IClickTarget, IInputStep
{
    public Action? Clicked { get; set; }

    /// <summary>A key that clicks the button, unless something covers it or a text field has the keyboard.</summary>
    public Key? Shortcut { get; set; }

    public void Click()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    public void InputStep()
    {
        if (Shortcut is not { } key || !Controls.WentDown(key) || WidgetInput.Current.IsTyping)
            return;
        if (Interactable && WidgetTree.Current.IsReachable(Widget))
        {
            Widget.Zoom = PressedZoom;
            Click();
        }
    }
}
