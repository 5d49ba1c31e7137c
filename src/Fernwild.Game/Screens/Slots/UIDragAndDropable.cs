using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Pointing;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Shell;

namespace Fernwild.Game.Screens.Slots;

/// <summary>
/// Lets a slot's icon be dragged onto another slot or off the panel, and tells the player object where it went. The
/// node's tag is the kind of slot, and its name the slot's index.
/// </summary>
public sealed class UIDragAndDropable : Component, IDragTarget, IDropTarget
{
    private const float DrageeScale = 2;
    private const float LeftBehindOpacity = 0.35f;

    private Dragee? currentlyDragged;
    private bool draggedToSlot;

    /// <summary>A <see cref="Dragee"/>.</summary>
    public required Template drageePrefab { get; init; }

    /// <summary>The icon that is picked up.</summary>
    public required Picture image { get; init; }

    /// <summary>A slot that empties in the middle of a drag ends it.</summary>
    public bool dragable
    {
        get;
        set
        {
            field = value;
            if (!value)
                Restore();
        }
    } = true;

    public bool dropable { get; set; } = true;

    public bool IsDragging => currentlyDragged is not null;

    public int Index
    {
        get => Node.Name.ToInt();
        set => Node.Name = CountText.Of(value);
    }

    bool IDragTarget.TakesDrags => dragable;

    private static bool IsOverEmptyScreen => WidgetInput.Current.Under is null or { Node.Tag: SlotTags.EmptyScreen };

    public void DragBegan(Vector2 screenPoint)
    {
        var widget = SlotPopups.PopUp(drageePrefab, Node);
        widget.Scale = new(DrageeScale);
        currentlyDragged = widget.Node.Require<Dragee>();
        currentlyDragged.Icon.Sprite = image.Sprite;
        image.Opacity = LeftBehindOpacity;
    }

    public void DragMoved(Vector2 screenPoint)
    {
        currentlyDragged?.Node.Require<Widget>().MoveToScreen(screenPoint);
        currentlyDragged?.Warning?.Active = IsOverEmptyScreen;
    }

    public void Drop(IDragTarget source)
    {
        if (!dropable || source is not UIDragAndDropable { IsDragging: true } from)
            return;
        from.draggedToSlot = true;
        if (from != this)
            SlotMessages.Drop(from.Node.Tag, from.Index, Node.Tag, Index);
    }

    public void DragEnded()
    {
        if (IsDragging && !draggedToSlot && IsOverEmptyScreen)
            SlotMessages.Clear(Node.Tag, Index);
        Restore();
    }

    protected override void OnDisable() => Restore();

    private void Restore()
    {
        currentlyDragged?.Node.Destroy();
        (currentlyDragged, draggedToSlot) = (null, false);
        image.Opacity = 1;
    }
}
