namespace Fernwild.Game.Screens.Tweens;

/// <summary>Moves a widget from its anchor.</summary>
public sealed class XTweenPosition() : PairTween(Vector2.Zero)
{
    private Vector2 origin;

    /// <summary>Both ends count from where the widget is when the tween is enabled.</summary>
    public bool relativeToObject { get; set; }

    protected override Vector2 Shown
    {
        get => Widget.Position;
        set => Widget.Position = value;
    }

    protected override Vector2 First => origin + from;
    protected override Vector2 Last => origin + to;

    protected override void SetValue()
    {
        origin = relativeToObject ? Shown : Vector2.Zero;
        base.SetValue();
    }
}
