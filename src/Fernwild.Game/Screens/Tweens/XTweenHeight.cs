namespace Fernwild.Game.Screens.Tweens;

/// <summary>Makes a widget taller or shorter.</summary>
public sealed class XTweenHeight() : NumberTween(100)
{
    protected override float Shown
    {
        get => Widget.Size.Y;
        set => Widget.Size = Widget.Size with { Y = value };
    }
}
