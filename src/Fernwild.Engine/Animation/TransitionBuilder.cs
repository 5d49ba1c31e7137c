namespace Fernwild.Engine.Animation;

/// <summary>One line of a graph, such as <c>From("Idle").To("Walk").When(move.Is(1)).Fade(0.2f)</c>.</summary>
public sealed class TransitionBuilder
{
    private const float UsualFadeSeconds = 0.2f;

    private readonly List<Condition> conditions = [];
    private readonly List<string> exceptions = [];
    private string? target;
    private float? exitTime;
    private float fadeSeconds = UsualFadeSeconds;
    private float chance = 1;
    private bool keepsStep;
    private bool interrupts;

    internal TransitionBuilder(string[]? sources)
    {
        Sources = sources;
        interrupts = sources is null;
    }

    /// <summary>The states that the transition leads from; null for any state.</summary>
    internal string[]? Sources { get; }

    internal IReadOnlyList<string> Exceptions => exceptions;

    public TransitionBuilder To(string state)
    {
        target = state;
        return this;
    }

    /// <summary>Adds conditions, all of which must hold.</summary>
    public TransitionBuilder When(params Condition[] all)
    {
        conditions.AddRange(all);
        return this;
    }

    /// <summary>Waits until the state has reached a normalised time.</summary>
    public TransitionBuilder After(float normalizedTime)
    {
        exitTime = normalizedTime;
        return this;
    }

    /// <summary>Waits until the state's clip has played through.</summary>
    public TransitionBuilder AtEnd() => After(1);

    public TransitionBuilder Fade(float seconds)
    {
        fadeSeconds = seconds;
        return this;
    }

    /// <summary>Takes the transition only with these odds, leaving the rest to the lines that follow.</summary>
    public TransitionBuilder Sometimes(float odds)
    {
        chance = odds;
        return this;
    }

    /// <summary>Starts the target at the point that the source has reached, so that a stride carries on.</summary>
    public TransitionBuilder InStep()
    {
        keepsStep = true;
        return this;
    }

    /// <summary>Does not wait for the cross-fade into the source to finish.</summary>
    public TransitionBuilder AtOnce()
    {
        interrupts = true;
        return this;
    }

    /// <summary>Leaves states out of the sources.</summary>
    public TransitionBuilder Except(params string[] states)
    {
        exceptions.AddRange(states);
        return this;
    }

    internal Transition Build(Func<string, AnimatorState> find) =>
        new()
        {
            Target = find(target ?? throw new InvalidOperationException("A transition names no state to go to.")),
            Conditions = [.. conditions],
            ExitTime = exitTime,
            FadeSeconds = fadeSeconds,
            Chance = chance,
            KeepsStep = keepsStep,
            Interrupts = interrupts,
        };
}
