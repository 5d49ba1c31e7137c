namespace Fernwild.Engine.Animation;

/// <summary>A way from one state into another, taken when its time has come and all its conditions hold.</summary>
public sealed class Transition
{
    public required AnimatorState Target { get; init; }

    public required Condition[] Conditions { get; init; }

    /// <summary>
    /// The normalised time that the state must have reached, if any. A looping state offers the transition once in
    /// every pass, as it goes by that point.
    /// </summary>
    public float? ExitTime { get; init; }

    public float FadeSeconds { get; init; }

    /// <summary>The odds, 0 to 1, of taking the transition when everything else allows it.</summary>
    public float Chance { get; init; } = 1;

    /// <summary>Whether the target starts at the point that the state has reached, so that a stride carries on.</summary>
    public bool KeepsStep { get; init; }

    /// <summary>Whether the transition may cut into a cross-fade that is still running.</summary>
    public bool Interrupts { get; init; }

    /// <summary>Whether the exit time allows leaving a state that has just played from one time to another.</summary>
    internal bool IsDue(bool loops, float before, float now) =>
        ExitTime is not { } exit || (now >= exit && (!loops || MathF.Floor(now - exit) > MathF.Floor(before - exit)));
}
