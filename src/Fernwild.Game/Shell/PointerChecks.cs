using Fernwild.Engine.Input;
using Fernwild.Engine.Widgets.Pointing;

namespace Fernwild.Game.Shell;

/// <summary>What the mouse is doing, for the rules that must not take a click on a window for one on the world.</summary>
public static class PointerChecks
{
    public static bool IsCursorOverUserInterface() => WidgetInput.Current.IsPointerOverWidget;

    /// <summary>-1, 0 or 1, as the wheel turned in this tick.</summary>
    public static float GetAxisRawScrollUniversal() => MathF.Sign(Controls.Wheel);

    /// <summary>Which way to zoom. The desktop always has its mouse, so this is the wheel.</summary>
    public static float GetZoomUniversal() => GetAxisRawScrollUniversal();
}
