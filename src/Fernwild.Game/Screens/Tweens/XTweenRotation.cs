namespace Fernwild.Game.Screens.Tweens;

/// <summary>Turns a widget, in degrees anticlockwise; it does not seek the shorter way round.</summary>
public sealed class XTweenRotation() : NumberTween(0)
{
    protected override float Shown
    {
        get => Widget.Angle;
        set => Widget.Angle = value;
    }
}
