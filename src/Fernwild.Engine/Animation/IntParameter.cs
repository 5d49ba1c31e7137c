namespace Fernwild.Engine.Animation;

/// <summary>A whole number that steers animators.</summary>
public sealed class IntParameter(string name) : AnimatorParameter(name)
{
    public Condition Is(int value) => Between(value, value);

    public Condition IsNot(int value) => Is(value) with { IsNegated = true };

    public Condition Above(int value) => Between(value + 1, int.MaxValue);

    /// <summary>Holds from <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    public Condition Between(int least, int most) => new(this, least, most);
}
