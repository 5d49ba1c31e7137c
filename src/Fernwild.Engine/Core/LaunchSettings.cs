namespace Fernwild.Engine.Core;

/// <summary>What the host decides about a launch.</summary>
public sealed record LaunchSettings
{
    public required string DataFolder { get; init; }
    public int Seed { get; init; } = Random.Shared.Next();
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Without a window, work that only serves drawing is put off until something does draw.</summary>
    public bool HasWindow { get; init; } = true;

    /// <summary>Holds the tick until a scene's background work is done, so that a run repeats exactly.</summary>
    public bool WaitForLoads { get; init; }
}
