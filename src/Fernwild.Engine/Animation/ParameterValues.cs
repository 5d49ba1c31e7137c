namespace Fernwild.Engine.Animation;

/// <summary>One animator's parameter values. A value that was never written is zero.</summary>
internal sealed class ParameterValues
{
    private float[] values = new float[16];

    public float this[AnimatorParameter key]
    {
        get => key.Slot < values.Length ? values[key.Slot] : 0;
        set
        {
            if (key.Slot >= values.Length)
                Array.Resize(ref values, key.Slot * 2);
            values[key.Slot] = value;
        }
    }

    public bool Satisfy(Condition[] conditions)
    {
        foreach (ref readonly var condition in conditions.AsSpan())
        {
            if (!condition.HoldsFor(this[condition.Parameter]))
                return false;
        }
        return true;
    }

    /// <summary>Lowers the triggers that a transition has just used.</summary>
    public void UseTriggers(Condition[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (condition.Parameter is TriggerParameter)
                this[condition.Parameter] = 0;
        }
    }

    public void Clear() => Array.Clear(values);
}
