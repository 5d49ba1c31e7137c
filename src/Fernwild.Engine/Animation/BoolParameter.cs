namespace Fernwild.Engine.Animation;

/// <summary>A switch that steers animators.</summary>
public sealed class BoolParameter(string name) : AnimatorParameter(name)
{
    public Condition IsOn => new(this, 1, 1);

    public Condition IsOff => new(this, 0, 0);
}
