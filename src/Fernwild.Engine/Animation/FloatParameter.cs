/*
 * Conditions test closed ranges, so a strict bound is made by stepping to the next representable
 * float.
 */
namespace Fernwild.Engine.Animation;

/// <summary>A real number that steers animators.</summary>
public sealed class FloatParameter(string name) : AnimatorParameter(name)
{
    public Condition Above(float value) => new(this, float.BitIncrement(value), float.PositiveInfinity);

    public Condition Below(float value) => new(this, float.NegativeInfinity, float.BitDecrement(value));
}
