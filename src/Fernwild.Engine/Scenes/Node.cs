using Fernwild.Engine.Core;

namespace Fernwild.Engine.Scenes;

/// <summary>
/// An object of a scene: a named place in a tree that carries components. A tree is built detached, where none of its
/// components hears anything, and comes alive when it is added to the <see cref="Stage"/> or under a node that is.
/// </summary>
public sealed class Node(string name) : Placement
{
    private Component[] components = [];
    private bool active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; } = Layers.Default;

    /// <summary>This node's own switch; see <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            Settle();
        }
    }

    /// <summary>On the stage and active, as are all its ancestors.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Destroyed for good. Whoever keeps a reference to a node must treat it as gone from then on.</summary>
    public bool IsDestroyed { get; private set; }

    public Node? Parent => parent;
    public Node Root => parent?.Root ?? this;
    public ReadOnlySpan<Node> Children => children.AsSpan(0, childCount);
    public ReadOnlySpan<Component> Components => components;

    /// <summary>The same array until a component comes or goes, when another takes its place.</summary>
    internal Component[] ComponentArray => components;

    internal bool IsStageRoot { get; set; }

    /// <summary>Adds a component and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components = [.. components, component];
        component.Settle();
        return component;
    }

    /// <summary>Adds components and returns this node, for building trees in one expression.</summary>
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Puts a node under this one, keeping its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public Node AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new Node(childName) { LocalPosition = localPosition });

    /// <summary>Moves the node in the tree. With no parent it becomes a root of the present scene.</summary>
    public void SetParent(Node? newParent, bool keepWorldPose = false)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        parent = newParent;
        if (newParent is null)
            Stage.AddRoot(this);
        else
            newParent.InsertChild(newParent.childCount, this);
        Invalidate();
        if (keepWorldPose)
        {
            var by = newParent?.Scale ?? Vector3.One;
            (Position, Rotation) = (position, rotation);
            LocalScale = new(Unscale(scale.X, by.X), Unscale(scale.Y, by.Y), Unscale(scale.Z, by.Z));
        }
        Settle();
    }

    /// <summary>Changes the node's place among its parent's children.</summary>
    public void MoveToIndex(int index)
    {
        parent?.RemoveChild(this);
        parent?.InsertChild(Math.Clamp(index, 0, parent.childCount), this);
    }

    /// <summary>The descendant at a path of names such as "Canvas/NameText".</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in Children)
        {
            if (child.Name.AsSpan().SequenceEqual(slash < 0 ? path : path[..slash]))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>Whether this is that node or one below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    /// <summary>This node and all below it, parents first, active or not.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.childCount - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The first <typeparamref name="T"/> on this node or below it, active or not.</summary>
    public T? GetBelow<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < childCount; i++)
            found = children[i].GetBelow<T>();
        return found;
    }

    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? parent?.GetAbove<T>();

    /// <summary>Destroys the node and all below it at the end of the tick.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public void Destroy(float afterSeconds) => Schedule.Add(new Timer(this, afterSeconds, null, Destroy));

    public override string ToString() => Name;

    internal void Remove(Component component) => components = Array.FindAll(components, other => other != component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        foreach (var node in Tree().ToList())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components)
                component.DestroyNow();
        }
        Detach();
    }

    /// <summary>Brings the tree in line with its switches. All of it changes before any component is told.</summary>
    private void Settle()
    {
        if (ShouldLive == IsLive)
            return;

        // The list is shared as a stack: a component that is told may switch other nodes in its turn.
        var changed = Launch.State<Settling>().Nodes;
        var first = changed.Count;
        MarkLive(changed);
        try
        {
            for (var i = first; i < changed.Count; i++)
            {
                foreach (var component in changed[i].components)
                    component.Settle();
            }
        }
        finally
        {
            changed.RemoveRange(first, changed.Count - first);
        }
    }

    private bool ShouldLive => active && !IsDestroyed && (parent?.IsLive ?? IsStageRoot);

    private void MarkLive(List<Node> changed)
    {
        if (ShouldLive == IsLive)
            return;
        IsLive = !IsLive;
        if (!IsLive)
            Lifetime++;
        if (components.Length > 0)
            changed.Add(this);
        foreach (var child in Children)
            child.MarkLive(changed);
    }

    /// <summary>Counts the times that the node stopped being live; routines end with the lifetime they began in.</summary>
    internal int Lifetime { get; private set; }

    private void Detach()
    {
        parent?.RemoveChild(this);
        parent = null;
        if (IsStageRoot)
            Stage.RemoveRoot(this);
    }

    private void InsertChild(int index, Node child)
    {
        if (childCount == children.Length)
            Array.Resize(ref children, Math.Max(2, childCount * 2));
        Array.Copy(children, index, children, index + 1, childCount++ - index);
        children[index] = child;
    }

    private void RemoveChild(Node child)
    {
        var index = Array.IndexOf(children, child, 0, childCount);
        Array.Copy(children, index + 1, children, index, --childCount - index);
        Array.Clear(children, childCount, 1);
    }

    private sealed class Settling
    {
        public List<Node> Nodes { get; } = [];
    }
}
