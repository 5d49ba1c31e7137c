namespace Fernwild.Game.Screens.Tweens;

/// <summary>A tween of a single number.</summary>
public abstract class NumberTween(float defaultFrom) : XTween<float>(defaultFrom, 0)
{
    protected sealed override float Blend(float a, float b, float factor) => float.Lerp(a, b, factor);
}
