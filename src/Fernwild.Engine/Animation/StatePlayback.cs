namespace Fernwild.Engine.Animation;

/// <summary>A state and how far it has played. The default value stands for no state.</summary>
/// <param name="State">The state that plays.</param>
/// <param name="NormalizedTime">Whole passes of its clip plus the progress of the running one.</param>
public readonly record struct StatePlayback(AnimatorState? State, float NormalizedTime)
{
    /// <summary>The state's full name; empty for no state.</summary>
    public string Name => State?.Name ?? "";

    /// <summary>The state's place in its graph; -1 for no state.</summary>
    public int Index => State?.Index ?? -1;

    public bool Is(string name) => Name == name;
}
