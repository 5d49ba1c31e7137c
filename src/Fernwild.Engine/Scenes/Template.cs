namespace Fernwild.Engine.Scenes;

/// <summary>A recipe for a tree of nodes.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name { get; } = name;

    /// <summary>A new tree, detached, that carries the template's name.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = Name;
        return node;
    }

    /// <summary>A new tree, alive in the present scene.</summary>
    public Node Spawn(Vector3 position, Quaternion? rotation = null)
    {
        var node = Build();
        node.SetLocal(position, rotation ?? Quaternion.Identity);
        return Stage.Add(node);
    }
}
