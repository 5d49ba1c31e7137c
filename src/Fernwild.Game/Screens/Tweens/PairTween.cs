namespace Fernwild.Game.Screens.Tweens;

/// <summary>A tween of an x and a y.</summary>
public abstract class PairTween(Vector2 byDefault) : XTween<Vector2>(byDefault, byDefault)
{
    protected sealed override Vector2 Blend(Vector2 a, Vector2 b, float factor) => Vector2.Lerp(a, b, factor);
}
