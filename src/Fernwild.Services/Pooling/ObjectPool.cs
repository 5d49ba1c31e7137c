using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;

namespace Fernwild.Services.Pooling;

/// <summary>
/// Keeps objects that are done with, inactive under its own node, and hands them out again in place of new ones.
/// A pool belongs to its scene and goes by its node's name.
/// </summary>
public sealed class ObjectPool : Component, IFrameUpdate
{
    /// <summary>The pool for effects, banners and coins.</summary>
    public const string Effects = "EffectPool";

    private readonly Dictionary<Template, Stack<Node>> resting = [];
    private readonly Dictionary<Node, Template> lent = [];
    private readonly List<(Node Node, float Time)> due = [];

    /// <summary>The present scene's pool of that name, made if there is none.</summary>
    public static ObjectPool Named(string name)
    {
        var pools = Stage.All<ObjectPool>();
        for (var i = 0; i < pools.Count; i++)
        {
            if (pools[i].Node.Name == name)
                return pools[i];
        }
        return Stage.Add(new Node(name)).Add(new ObjectPool());
    }

    /// <summary>As the other <c>Take</c>, for the template at an asset path.</summary>
    public Node Take(string path, Vector3 position = default, Quaternion? rotation = null, Node? parent = null) =>
        Take(Assets.Load<Template>(path), position, rotation, parent);

    /// <summary>An object of the template, posed before it comes alive. Without a parent it is a root of the scene.</summary>
    public Node Take(Template template, Vector3 position = default, Quaternion? rotation = null, Node? parent = null)
    {
        var node = Resting(template) ?? template.Build();
        lent[node] = template;
        node.SetLocal(position, rotation ?? Quaternion.Identity);
        node.SetParent(parent);
        node.Active = true;
        return node;
    }

    /// <summary>Whether the node was taken from this pool and has not come back.</summary>
    public bool HasLent(Node node) => lent.ContainsKey(node);

    /// <summary>Takes an object back. Returning it twice does no harm.</summary>
    public void Return(Node node)
    {
        CancelReturn(node);
        if (lent.Remove(node, out var template) && !node.IsDestroyed)
            Shelve(node, template);
    }

    /// <summary>Takes an object back later, unless it has come back by then.</summary>
    public void Return(Node node, float afterSeconds)
    {
        CancelReturn(node);
        due.Add((node, Clock.Time + afterSeconds));
    }

    public void FrameUpdate()
    {
        for (var i = due.Count - 1; i >= 0; i = Math.Min(i, due.Count) - 1)
        {
            if (due[i].Time <= Clock.Time + Clock.Step / 2)
                Return(due[i].Node);
        }
    }

    private void CancelReturn(Node node)
    {
        for (var i = due.Count - 1; i >= 0; i--)
        {
            if (due[i].Node == node)
                due.RemoveAt(i);
        }
    }

    private void Shelve(Node node, Template template)
    {
        node.Active = false;
        node.SetParent(Node);
        ShelfOf(template).Push(node);
    }

    private Node? Resting(Template template)
    {
        while (ShelfOf(template).TryPop(out var node))
        {
            if (!node.IsDestroyed)
                return node;
        }
        return null;
    }

    private Stack<Node> ShelfOf(Template template) =>
        resting.TryGetValue(template, out var shelf) ? shelf : resting[template] = [];
}
