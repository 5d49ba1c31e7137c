namespace Fernwild.Engine.Animation;

/// <summary>A test of one parameter: its value lies in a closed range or, when negated, outside it.</summary>
public readonly record struct Condition(AnimatorParameter Parameter, float Least, float Most, bool IsNegated = false)
{
    public bool HoldsFor(float value) => (value >= Least && value <= Most) != IsNegated;
}
