/*
 * Polls the pointer once a tick and turns its state into calls on components. Tick finds the
 * widget under the pointer, updates hover, then runs press, drag and release in that order, so a
 * click that begins and ends within one tick is still complete. The pressed node, press point and
 * drag target last from Press to Release, and decide whether the release is a click or a drop.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Widgets.Pointing;

/// <summary>
/// Hands the mouse and the Esc key to widgets at the start of each tick. An event goes to the nearest node, from the
/// widget under the pointer upwards, that has a component for it.
/// </summary>
public sealed class WidgetInput : ITickSystem
{
    // In design units: a press that wanders less than this is still a click.
    private const float DragThreshold = 8;

    private List<Node> hovered = [];
    private List<Node> hoveredBefore = [];
    private Node? pressed;
    private Vector2 pressPoint;
    private IDragTarget? dragged;
    /// <summary>
    /// Taken before this tick's handlers can clear Focus, so the Esc that leaves a text field still
    /// counts as typing until the next tick.
    /// </summary>
    private bool hadFocus;

    public static WidgetInput Current => Launch.State<WidgetInput>();

    /// <summary>The widget under the pointer.</summary>
    public Widget? Under { get; private set; }

    public bool IsPointerOverWidget => Under is not null;

    /// <summary>The left button is down, and went down on a widget.</summary>
    public bool IsPressingWidget => pressed is not null;

    /// <summary>The text field that has the keyboard.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>A text field has the keyboard, or gave it up in this tick: the keys are not for the game.</summary>
    public bool IsTyping => Focus is not null || hadFocus;

    SystemSlot ITickSystem.Slot => SystemSlot.Input;

    void ITickSystem.Tick()
    {
        hadFocus = Focus is not null;
        Under = WidgetTree.Current.WidgetAt(Controls.Pointer);
        UpdateHover();
        if (Controls.WentDown(Key.MouseLeft))
            Press();
        if (pressed is not null)
            Drag();
        if (Controls.WentUp(Key.MouseLeft))
            Release();
        if (Controls.Wheel != 0)
            Send<IWheelTarget, float>(Under?.Node, Controls.Wheel, static (target, turn) => target.WheelTurned(turn));
        if (Controls.WentDown(Key.Escape))
            Escape();
    }

    private static Node? Receiver<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T && component.IsLive)
                    return node;
            }
        }
        return null;
    }

    private static void Send<T, TArgument>(Node? from, TArgument argument, Action<T, TArgument> call) =>
        Tell(Receiver<T>(from), argument, call);

    /// <summary>
    /// Calls all live components of the node that implement T, not just the first. Passing the
    /// argument along spares the static lambdas a closure.
    /// </summary>
    private static void Tell<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> call)
    {
        foreach (var component in node is null ? [] : node.Components)
        {
            if (component.IsLive && component is T target)
                call(target, argument);
        }
    }

    /// <summary>
    /// Finds a component rather than a node, because TakesDrags is asked of each one; a target that
    /// declines is passed over and the search goes on upwards.
    /// </summary>
    private static IDragTarget? DragTargetOf(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component.IsLive && component is IDragTarget { TakesDrags: true } target)
                    return target;
            }
        }
        return null;
    }

    /// <summary>
    /// Compares the chain of nodes from the widget to the root with the last tick's, so moving
    /// between two children of one panel ends and begins hover on the children only. The lists swap
    /// roles to be reused.
    /// </summary>
    private void UpdateHover()
    {
        (hovered, hoveredBefore) = (hoveredBefore, hovered);
        hovered.Clear();
        for (var node = Under?.Node; node is not null; node = node.Parent)
            hovered.Add(node);
        foreach (var node in hoveredBefore)
        {
            if (!hovered.Contains(node))
                Tell<IHoverTarget, int>(node, 0, static (target, _) => target.HoverEnded());
        }
        foreach (var node in hovered)
        {
            if (!hoveredBefore.Contains(node))
                Tell<IHoverTarget, int>(node, 0, static (target, _) => target.HoverBegan());
        }
    }

    private void Press()
    {
        // Runs before PressBegan, so the old field has finished before another hears of the press.
        if (Focus is { HoldsFocus: false } field && Under?.Node.GetAbove<TextField>() != field)
            field.FinishEditing();
        (pressed, pressPoint) = (Under?.Node, Controls.Pointer);
        Send<IPressTarget, Vector2>(pressed, pressPoint, static (target, point) => target.PressBegan(point));
    }

    private void Drag()
    {
        if (dragged is null && Vector2.Distance(Controls.Pointer, pressPoint) > DragThreshold * Canvas.PixelsPerUnit)
        {
            // Without a taker this stays null, so the search repeats on later ticks and the
            // release can still be a click. DragBegan gets the press point, so the threshold's
            // distance is not lost.
            dragged = DragTargetOf(pressed);
            dragged?.DragBegan(pressPoint);
        }
        if (dragged is Component { IsLive: true })
            dragged.DragMoved(Controls.Pointer);
    }

    private void Release()
    {
        // Cleared first, so that the handlers below already see no widget pressed.
        var (origin, source) = (pressed, dragged);
        (pressed, dragged) = (null, null);
        Send<IPressTarget, int>(origin, 0, static (target, _) => target.PressEnded());
        if (source is Component { IsLive: true })
        {
            Send<IDropTarget, IDragTarget>(Under?.Node, source, static (target, from) => target.Drop(from));
            source.DragEnded();
        }
        else if (source is null && Receiver<IClickTarget>(origin) == Receiver<IClickTarget>(Under?.Node))
        {
            // Both ends are compared by receiver, so pressing a button's icon and releasing on its
            // label still clicks. Two nulls also match, but Send then reaches nobody.
            Send<IClickTarget, int>(origin, 0, static (target, _) => target.Click());
        }
    }

    private void Escape()
    {
        if (Focus is { HoldsFocus: false })
            Focus = null;
        else
            WidgetTree.Current.Frontmost<EscapeAction>()?.Action();
    }
}
