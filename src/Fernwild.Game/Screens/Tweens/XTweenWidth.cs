/*
 * Replaces only the X of the widget's Size, so its height stays as it is.
 */
namespace Fernwild.Game.Screens.Tweens;

/// <summary>Widens or narrows a widget.</summary>
public sealed class XTweenWidth() : NumberTween(100)
{
    protected override float Shown
    {
        get => Widget.Size.X;
        set => Widget.Size = Widget.Size with { X = value };
    }
}
