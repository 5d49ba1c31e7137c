namespace Fernwild.Game.Screens.Tweens;

/// <summary>A tween of one value between <see cref="from"/> and <see cref="to"/>.</summary>
public abstract class XTween<T>(T defaultFrom, T defaultTo) : XTweener
    where T : struct
{
    private T start;
    private T end;

    public T from { get; set; } = defaultFrom;
    public T to { get; set; } = defaultTo;
    public T value { get; private set; }

    /// <summary>The value as the element has it.</summary>
    protected abstract T Shown { get; set; }

    protected virtual T First => from;
    protected virtual T Last => to;

    protected abstract T Blend(T a, T b, float factor);

    protected override void SetValue() => (value, start, end) = (Shown, First, Last);

    protected override void ChangeValue(float factor) => Shown = value = Blend(start, end, factor);

    protected override void SetStartValue() => (start, end) = (value, Last);

    protected override void SetEndValue() => (start, end) = (First, value);
}
