namespace Fernwild.Workbench.Driving;

/// <summary>How quickly a player at the keys can act.</summary>
/// <param name="Thinking">The least game time between two decisions.</param>
/// <param name="ShortestPress">The least game time that a key stays down once pressed.</param>
public sealed record Reflexes(float Thinking, float ShortestPress)
{
    /// <summary>Decides on every tick, and lets go at once.</summary>
    public static Reflexes Instant { get; } = new(0, 0);

    /// <summary>What a person at the keys manages: four decisions a second, and no key tapped quicker than a tenth.</summary>
    public static Reflexes Human { get; } = new(0.25f, 0.1f);
}
