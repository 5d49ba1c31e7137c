/*
 * Drives the scene through a fixed order of systems, phases, timers and destruction each tick. A
 * component that comes alive enters the rosters at once, but waits in a queue until StartNewcomers
 * starts it and offers it to the phase lists. Nodes and components passed to DestroyLater are
 * queued too, and go near the end of the tick or when the scene is cleared. The lists and queues
 * live in one Contents object held as launch state, and each roster hooks its own update into it.
 */
using Fernwild.Engine.Core;

namespace Fernwild.Engine.Scenes;

/// <summary>Holds the nodes of the present scene and runs their components through each tick.</summary>
public static class Stage
{
    public static IReadOnlyList<Node> Roots => Current.Roots;

    private static Contents Current => Launch.State<Contents>();

    /// <summary>Brings a tree alive as a root of the present scene, and returns it.</summary>
    public static Node Add(Node node)
    {
        node.SetParent(null);
        return node;
    }

    /// <summary>Lets a root outlive scene changes.</summary>
    public static void Keep(Node root) => Current.Kept.Add(root);

    /// <summary>
    /// Every live component that is a <typeparamref name="T"/>. The list is kept up to date, so index it rather than
    /// enumerate it: that allocates nothing and survives changes.
    /// </summary>
    public static IReadOnlyList<T> All<T>()
        where T : class => Launch.State<Roster<T>>().Members;

    /// <summary>
    /// First in roster order: those found in the tree when the roster was made, then the rest as
    /// they came alive.
    /// </summary>
    public static T? First<T>()
        where T : class => All<T>() is [var first, ..] ? first : null;

    /// <summary>The first live node of that name. It searches the whole scene: not for every tick.</summary>
    public static Node? Find(string name) =>
        Roots.SelectMany(root => root.Tree()).FirstOrDefault(node => node.IsLive && node.Name == name);

    /// <summary>Adds a system for the rest of the launch; a launch state does so in its constructor.</summary>
    public static void AddSystem(ITickSystem system) => Current.Systems.Add(system);

    internal static void Tick()
    {
        var stage = Current;
        RunSystems(SystemSlot.Input);
        RunPhase(stage.Input);
        RunPhase(stage.Fixed);
        RunSystems(SystemSlot.Physics);
        RunPhase(stage.Frame);
        // No newcomers are started just before this. A component that a timer brings alive starts
        // ahead of the animation phase, so it animates in this tick and has its first frame update
        // in the next.
        Schedule.RunDue();
        RunPhase(stage.Animation);
        RunPhase(stage.AfterAnimation);
        // Takes in what the last phase brought alive, so that it starts before the doomed are
        // destroyed.
        StartNewcomers();
        DestroyDoomed();
        RunSystems(SystemSlot.End);
    }

    internal static void ClearScene()
    {
        var stage = Current;
        stage.Kept.RemoveWhere(root => root.IsDestroyed);
        // Searches afresh on each pass, as destroying one root may change the list. It ends only
        // because a destroyed root leaves Roots.
        while (stage.Roots.FindLast(root => !stage.Kept.Contains(root)) is { } root)
            root.DestroyNow();
        DestroyDoomed();
    }

    internal static void Close()
    {
        // Works on a copy, since a listener that changes what is live would alter the roster
        // during the loop.
        foreach (var listener in All<IGameClosing>().ToList())
            listener.GameClosing();
        // With nothing kept, ClearScene takes every root.
        Current.Kept.Clear();
        ClearScene();
    }

    internal static void AddRoot(Node node)
    {
        node.IsStageRoot = true;
        Current.Roots.Add(node);
    }

    internal static void RemoveRoot(Node node)
    {
        node.IsStageRoot = false;
        // Searches from the end because ClearScene destroys the last roots first. The node must be
        // in the list: an index of -1 would throw.
        Current.Roots.RemoveAt(Current.Roots.LastIndexOf(node));
    }

    internal static void DestroyLater(Node node) => Current.DoomedNodes.Enqueue(node);

    internal static void DestroyLater(Component component) => Current.DoomedComponents.Enqueue(component);

    /// <summary>
    /// Call this once per change: a second call for a component that is still live would list it
    /// twice in its rosters.
    /// </summary>
    internal static void LivenessChanged(Component component)
    {
        if (component.IsLive)
            Current.Newcomers.Enqueue((component, component.Epoch));
        foreach (var update in Current.Rosters)
            update(component);
    }

    private static void RunPhase<T>(PhaseList<T> phase)
        where T : class
    {
        // Newcomers join between phases, because Run enumerates its list and an Offer midway would
        // make it throw.
        StartNewcomers();
        phase.Run();
    }

    private static void RunSystems(SystemSlot slot)
    {
        StartNewcomers();
        var systems = Current.Systems;
        // Indexed, so a system may add another during its tick; if that has the same slot, it runs
        // in this pass.
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i].Slot == slot)
                systems[i].Tick();
        }
    }

    private static void StartNewcomers()
    {
        var stage = Current;
        // Runs until the queue is empty, so components brought alive by a start are started in the
        // same call.
        while (stage.Newcomers.TryDequeue(out var entry))
        {
            var (component, epoch) = entry;
            // An entry queued at epoch 3 is dropped if the component is now at 4. The check is
            // repeated below because the start itself may move the epoch.
            if (component.Epoch == epoch)
                component.StartOnce();
            if (component.Epoch != epoch)
                continue;
            stage.Input.Offer(component);
            stage.Fixed.Offer(component);
            stage.Frame.Offer(component);
            stage.Animation.Offer(component);
            stage.AfterAnimation.Offer(component);
        }
    }

    private static void DestroyDoomed()
    {
        // Components go before nodes. One queued while the nodes are being destroyed waits for the
        // next call.
        while (Current.DoomedComponents.TryDequeue(out var component))
        {
            component.DestroyNow();
            component.Node.Remove(component);
        }
        while (Current.DoomedNodes.TryDequeue(out var node))
            node.DestroyNow();
    }

    private sealed class Contents
    {
        public List<Node> Roots { get; } = [];
        public HashSet<Node> Kept { get; } = [];
        public List<ITickSystem> Systems { get; } = [];
        public List<Action<Component>> Rosters { get; } = [];
        public Queue<(Component, int)> Newcomers { get; } = [];
        public Queue<Node> DoomedNodes { get; } = [];
        public Queue<Component> DoomedComponents { get; } = [];
        public PhaseList<IInputStep> Input { get; } = new(member => member.InputStep());
        public PhaseList<IFixedStep> Fixed { get; } = new(member => member.FixedStep());
        public PhaseList<IFrameUpdate> Frame { get; } = new(member => member.FrameUpdate());
        public PhaseList<IAnimationStep> Animation { get; } = new(member => member.AnimationStep());
        public PhaseList<IAfterAnimation> AfterAnimation { get; } = new(member => member.AfterAnimation());
    }

    private sealed class Roster<T>
        where T : class
    {
        public Roster()
        {
            // Collects those already live, as the updates added next report only later changes.
            Members = [.. Roots.SelectMany(root => root.AllBelow<Component>()).Where(c => c.IsLive).OfType<T>()];
            Current.Rosters.Add(Update);
        }

        public List<T> Members { get; }

        private void Update(Component component)
        {
            if (component is not T member)
                return;
            if (component.IsLive)
                Members.Add(member);
            else
                Members.Remove(member);
        }
    }
}
