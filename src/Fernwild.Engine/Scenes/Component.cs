namespace Fernwild.Engine.Scenes;

/// <summary>
/// A behaviour or a piece of data on a <see cref="Scenes.Node"/>. It takes part in a phase of the tick by implementing
/// that phase's interface, such as <see cref="IFrameUpdate"/>.
/// </summary>
public abstract class Component
{
    private Node? node;
    private bool enabled = true;
    private bool created;
    private bool started;

    public Node Node => node ?? throw NotOnANode();

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Settle();
        }
    }

    /// <summary>Enabled, on a live node.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Within a phase, lower orders run first; equal ones run in the order in which they were enabled.</summary>
    public virtual int Order => 0;

    /// <summary>Changes whenever <see cref="IsLive"/> does, which makes older entries in the phase lists void.</summary>
    internal int Epoch { get; private set; }

    /// <summary>Removes the component from its node at the end of the tick.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    /// <summary>Calls back once, whether or not the component is still live, unless it has been destroyed.</summary>
    public Timer After(float seconds, Action action) => Schedule.Add(new Timer(this, seconds, null, action));

    /// <summary>As <see cref="After"/>, and then again at every <paramref name="interval"/>.</summary>
    public Timer Every(float first, float interval, Action action) =>
        Schedule.Add(new Timer(this, first, interval, action));

    /// <summary>Runs a routine up to its first wait at once, and on from there until its node stops being live.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = Schedule.Add(new Routine(this, steps));
        routine.Resume();
        return routine;
    }

    /// <summary>Cancels all of this component's timers and routines.</summary>
    public void CancelScheduled() => Schedule.CancelAll(this);

    /// <summary>Once, when its node first becomes live, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first phase; everything that came alive with it has been created by then.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Attach(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {node.Name}.");
        node = owner;
    }

    internal void Settle()
    {
        if (node is null)
            return;
        if (!created && node.IsLive)
        {
            created = true;
            Register();
            OnCreate();
        }
        if ((enabled && node.IsLive && !IsDestroyed) == IsLive)
            return;
        IsLive = !IsLive;
        Epoch++;
        Stage.LivenessChanged(this);
        if (IsLive)
            OnEnable();
        else
            OnDisable();
    }

    internal void StartOnce()
    {
        if (started)
            return;
        started = true;
        OnStart();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Settle();
        if (created)
            OnDestroy();
        Unregister();
    }

    private protected virtual void Register() { }

    private protected virtual void Unregister() { }

    // Kept out of the property, which is read everywhere and has to be small enough to be inlined.
    private InvalidOperationException NotOnANode() => new($"This {GetType().Name} is not on a node yet.");
}
