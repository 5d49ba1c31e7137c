/*
 * Runs its action once after a delay, or at intervals until it is cancelled or its owner is
 * destroyed.
 */
using Fernwild.Engine.Core;

namespace Fernwild.Engine.Scenes;

/// <summary>A delayed or repeated call.</summary>
public sealed class Timer : Scheduled
{
    private readonly float? interval;
    private readonly Action action;

    internal Timer(object owner, float delay, float? interval, Action action)
        : base(owner)
    {
        DueTick = Clock.TickAfter(delay);
        this.interval = interval;
        this.action = action;
    }

    internal override void Resume()
    {
        // Settled before the call, so a one-off action that throws is not run again.
        if (interval is { } seconds)
            DueTick = Clock.TickAfter(seconds);
        else
            Cancel();
        action();
    }
}
