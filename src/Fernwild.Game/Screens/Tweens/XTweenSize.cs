/*
 * Passes the widget's whole Size to the base tween, which blends both axes together.
 */
namespace Fernwild.Game.Screens.Tweens;

/// <summary>Resizes a widget.</summary>
public sealed class XTweenSize() : PairTween(Vector2.Zero)
{
    protected override Vector2 Shown
    {
        get => Widget.Size;
        set => Widget.Size = value;
    }
}
