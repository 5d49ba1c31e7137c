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
