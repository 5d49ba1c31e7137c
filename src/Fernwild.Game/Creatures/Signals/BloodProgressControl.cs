using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Creatures.Signals;

/// <summary>Makes the scene's floating health bars, under its own widget.</summary>
public sealed class BloodProgressControl : SceneSingleton<BloodProgressControl>
{
    /// <summary>A bar: a widget with a <see cref="HealthBarFollow"/>.</summary>
    public required Template BloodProgress { get; init; }

    /// <summary>The player's dinosaur, with whose distance the bars fade.</summary>
    public Node? Watcher { get; set; }

    public HealthBarFollow GetBloodFollow(Node target, Vector3 offset, Vector2 size)
    {
        var node = BloodProgress.Build();
        node.Require<Widget>().Scale = size;
        var bar = node.Require<HealthBarFollow>();
        (bar.followObject, bar.offset, bar.PlayerTrans) = (target, offset, Watcher);
        Node.AddChild(node);
        return bar;
    }
}
