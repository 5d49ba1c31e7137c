namespace Fernwild.Game.Screens.Tweens;

/// <summary>Scales a widget about its pivot.</summary>
public sealed class XTweenScale() : PairTween(Vector2.One)
{
    protected override Vector2 Shown
    {
        get => Widget.Scale;
        set => Widget.Scale = value;
    }

    /// <summary>One quick swell, played each time that it is enabled.</summary>
    public static XTweenScale Pulse() =>
        new()
        {
            from = new(1.3f),
            duration = 0.4f,
            animationCurve = Curves.Settle,
            Enabled = false,
        };
}
