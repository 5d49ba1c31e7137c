using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets.Pointing;

namespace Fernwild.Engine.Widgets;

/// <summary>The live canvases. They are laid out at the end of each tick; drawing and the pointer use that layout.</summary>
public sealed class WidgetTree : ITickSystem
{
    private readonly List<Canvas> canvases = [];

    public WidgetTree()
    {
        Stage.AddSystem(this);
        Stage.AddSystem(WidgetInput.Current);
        // A new scene is drawn before its first tick.
        SceneLoader.SceneChanged += Arrange;
    }

    public static WidgetTree Current => Launch.State<WidgetTree>();

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    SystemSlot ITickSystem.Slot => SystemSlot.End;

    void ITickSystem.Tick() => Arrange();

    /// <summary>Lays everything out now, for code that needs the extent of a widget that it has just made.</summary>
    public void Arrange()
    {
        foreach (var canvas in canvases)
        {
            canvas.GatherChildren();
            canvas.Place(null, Vector2.Zero, Canvas.ScreenSize, Clock.Ticks);
        }
    }

    /// <summary>The frontmost widget at a point that stops the pointer.</summary>
    public Widget? WidgetAt(Vector2 screenPoint)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Hit(canvases[i], screenPoint) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Whether a click in the middle of a widget would reach it, or something under it.</summary>
    public bool IsReachable(Widget widget)
    {
        var node = WidgetAt(widget.ScreenCentre)?.Node;
        while (node is not null && node != widget.Node)
            node = node.Parent;
        return node is not null;
    }

    /// <summary>The live component of a kind on the widget that is drawn last.</summary>
    public T? Frontmost<T>()
        where T : Component
    {
        T? found = null;
        for (var i = canvases.Count - 1; found is null && i >= 0; i--)
            found = Frontmost<T>(canvases[i]);
        return found;
    }

    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.Level <= canvas.Level) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    private static T? Frontmost<T>(Widget widget)
        where T : Component
    {
        T? found = null;
        for (var i = widget.Children.Count - 1; found is null && i >= 0; i--)
            found = Frontmost<T>(widget.Children[i]);
        return found ?? (widget.Node.Get<T>() is { IsLive: true } own ? own : null);
    }

    private static Widget? Hit(Widget widget, Vector2 screenPoint)
    {
        if (widget.IgnoresPointer || !widget.Node.IsLive || (widget.ClipsChildren && !widget.Contains(screenPoint)))
            return null;
        for (var i = widget.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(widget.Children[i], screenPoint) is { } hit)
                return hit;
        }
        // Most widgets are nowhere near the pointer, and that is quicker to see than whether they would stop it.
        return widget.Contains(screenPoint) && StopsPointer(widget) ? widget : null;
    }

    private static bool StopsPointer(Widget widget)
    {
        foreach (var component in widget.Node.Components)
        {
            if (
                component.IsLive
                && component is IHoverTarget or IPressTarget or IClickTarget or IDragTarget or IDropTarget
            )
                return true;
        }
        return widget.BlocksPointer;
    }
}
