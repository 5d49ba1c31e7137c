using System.Collections.Concurrent;

namespace Fernwild.Engine.Animation;

/// <summary>
/// The typed key of a value that steers animators. Keys of one name are the same key, and every animator holds a value
/// for every key, whether or not its graph reads it.
/// </summary>
public abstract class AnimatorParameter
{
    private static readonly ConcurrentDictionary<string, int> Slots = new();
    private static int slotCount;

    private protected AnimatorParameter(string name)
    {
        Name = name;
        Slot = Slots.GetOrAdd(name, _ => Interlocked.Increment(ref slotCount) - 1);
    }

    public string Name { get; }

    /// <summary>Where an animator keeps this key's value.</summary>
    internal int Slot { get; }

    public override string ToString() => Name;
}

/// <summary>A whole number that steers animators.</summary>
public sealed class IntParameter(string name) : AnimatorParameter(name)
{
    public Condition Is(int value) => Between(value, value);

    public Condition IsNot(int value) => Is(value) with { IsNegated = true };

    public Condition Above(int value) => Between(value + 1, int.MaxValue);

    public Condition Below(int value) => Between(int.MinValue, value - 1);

    /// <summary>Holds from <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    public Condition Between(int least, int most) => new(this, least, most);
}

/// <summary>A real number that steers animators.</summary>
public sealed class FloatParameter(string name) : AnimatorParameter(name)
{
    public Condition Above(float value) => new(this, float.BitIncrement(value), float.PositiveInfinity);

    public Condition Below(float value) => new(this, float.NegativeInfinity, float.BitDecrement(value));
}

/// <summary>A switch that steers animators.</summary>
public sealed class BoolParameter(string name) : AnimatorParameter(name)
{
    public Condition IsOn => new(this, 1, 1);

    public Condition IsOff => new(this, 0, 0);
}

/// <summary>A signal that stays raised until a transition uses it.</summary>
public sealed class TriggerParameter(string name) : AnimatorParameter(name)
{
    public Condition IsFired => new(this, 1, 1);
}
