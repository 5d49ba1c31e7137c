namespace Fernwild.Game.Species.Control;

/// <summary>
/// How the player steers a species. Each way of getting about has its own kind, with its own settings.
/// </summary>
public abstract record ControlRules
{
    /// <summary>Lying down, sleeping and getting up, as most species name them.</summary>
    public static IReadOnlyList<string> Resting { get; } = ["ToSleep2", "ToSleep1", "Sleep", "ToIdle2A"];

    public static IReadOnlyList<string> Eating { get; } = ["EatA", "EatB", "EatC"];

    /// <summary>The states in which the stick does not move the body.</summary>
    public IReadOnlyList<string> BlockingStates { get; init; } = [.. Resting, .. Eating];

    /// <summary>The share of the full force that a stick less than half way forward gives.</summary>
    public float WalkFactor { get; init; } = 0.3f;

    /// <summary>The share of the force that a stick pushed fully sideways takes away.</summary>
    public float TurnSlowDown { get; init; }

    public abstract ControlLayer Create(SpeciesCreature creature);
}
