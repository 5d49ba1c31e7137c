namespace Fernwild.Engine.Scenes;

/// <summary>Work that waits for a later tick, on behalf of a node or a component.</summary>
public abstract class Scheduled
{
    private bool over;

    private protected Scheduled(object owner) => Owner = owner;

    public virtual bool IsPending =>
        !over && Owner is not (Node { IsDestroyed: true } or Component { IsDestroyed: true });

    internal object Owner { get; }
    internal long DueTick { get; private protected set; }

    public void Cancel() => over = true;

    internal abstract void Resume();
}
