namespace Fernwild.Game.Creatures.Body.Feet;

/// <summary>Where a kind of leg is measured, and how far and how fast it may bend.</summary>
internal sealed record LegBuild
{
    /// <summary>The sole is below this bone by the length of the foot.</summary>
    public FootBone Sole { get; init; } = FootBone.Ankle;

    /// <summary>The length of the foot is the distance between these two bones.</summary>
    public required (FootBone From, FootBone To) FootLength { get; init; }
    public float FootLengthShare { get; init; } = 1;

    /// <summary>The end of the leg when its bend is measured.</summary>
    public FootBone End { get; init; } = FootBone.Ankle;

    /// <summary>The bone whose distance from the ground says how far the leg must be drawn up.</summary>
    public FootBone Gauge { get; init; } = FootBone.Ankle;

    /// <summary>The bone that tells whether the foot is ahead of the hip.</summary>
    public FootBone Stride { get; init; } = FootBone.Ankle;

    /// <summary>Whether the lift is a share of the leg's whole length, or else of the hip's height.</summary>
    public bool LiftsAlongLeg { get; init; }
    public required float MaxBend { get; init; }
    public required float Rate { get; init; }
}
