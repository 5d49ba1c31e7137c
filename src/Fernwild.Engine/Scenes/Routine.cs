using Fernwild.Engine.Core;

namespace Fernwild.Engine.Scenes;

/// <summary>A sequence of steps spread over time: an iterator that yields how long to wait before it goes on.</summary>
public sealed class Routine : Scheduled
{
    private readonly IEnumerator<Wait> steps;
    private readonly Node node;
    private readonly int lifetime;

    internal Routine(Component owner, IEnumerable<Wait> steps)
        : base(owner)
    {
        this.steps = steps.GetEnumerator();
        node = owner.Node;
        lifetime = node.Lifetime;
    }

    public override bool IsPending => base.IsPending && node.Lifetime == lifetime;

    internal override void Resume()
    {
        if (steps.MoveNext())
            DueTick = Clock.TickAfter(steps.Current.Duration);
        else
            Cancel();
    }
}
