using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Screens.Tweens;

/// <summary>Reaches the graphics that a tween paints.</summary>
internal static class Graphics
{
    /// <summary>Changes the node's graphic and, if asked, those of all active nodes below it.</summary>
    public static void Change<T>(Node node, bool includeChildren, T value, Action<Graphic, T> change)
    {
        if (node.Get<Graphic>() is { } graphic)
            change(graphic, value);
        foreach (var child in includeChildren ? node.Children : [])
        {
            if (child.Active)
                Change(child, includeChildren, value, change);
        }
    }
}
