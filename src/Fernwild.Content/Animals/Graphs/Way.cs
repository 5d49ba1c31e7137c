using Fernwild.Engine.Animation;
using Fernwild.Game.Creatures;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Content.Animals.Graphs;

/// <summary>A way into a state, which a graph may offer from any number of others.</summary>
internal sealed record Way(string Target, params Condition[] When)
{
    public float Fade { get; init; } = 0.2f;

    public float Odds { get; init; } = 1;

    /// <summary>
    /// Whether it cuts into a running cross-fade. What the player waits for does; what may flicker must not.
    /// </summary>
    public bool AtOnce { get; init; }

    /// <summary>Whether a stride carries on across it.</summary>
    public bool InStep { get; init; }

    /// <summary>The same way, with more that must hold.</summary>
    public Way And(params Condition[] more) => this with { When = [.. When, .. more] };

    /// <summary>The way into a death.</summary>
    public static Way OnDeath(string target, params Condition[] when) =>
        new(target, [Idle.Is(IdleIds.Dead), .. when]) { Fade = 0.3f };

    /// <summary>The way out of one.</summary>
    public static Way OnRevival(string target) =>
        new(target, Revival.IsFired, Idle.IsNot(IdleIds.Dead)) { AtOnce = true };

    /// <summary>This way into any one of several states, with equal odds.</summary>
    public static IEnumerable<Way> AnyOf(IReadOnlyList<string> targets, Func<string, Way> wayInto) =>
        targets.Select((target, index) => wayInto(target) with { Odds = 1f / (targets.Count - index) });
}
