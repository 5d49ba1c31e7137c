namespace Fernwild.Engine.Animation;

/// <summary>A signal that stays raised until a transition uses it.</summary>
public sealed class TriggerParameter(string name) : AnimatorParameter(name)
{
    public Condition IsFired => new(this, 1, 1);
}
