using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Screens.Slots;

/// <summary>
/// Keeps all of a popup on the screen, flush with the edge that it would cross. The popup lies directly on a canvas,
/// and is pinned to one point of it.
/// </summary>
public sealed class UIKeepInScreen : Component, IAfterAnimation
{
    /// <summary>After whatever fills the popup, so that it is measured with its text.</summary>
    public override int Order => 1;

    public void AfterAnimation()
    {
        var (popup, screen) = (Node.Require<Widget>(), Canvas.ScreenSize);
        popup.GatherChildren();
        var width = popup.WidthIn(screen.X);
        var size = new Vector2(width, popup.HeightIn(screen.Y, width));
        var corner = popup.AnchorMin * screen + popup.Position - popup.Pivot * size;
        popup.Position += Vector2.Clamp(corner, Vector2.Zero, Vector2.Max(Vector2.Zero, screen - size)) - corner;
    }
}
