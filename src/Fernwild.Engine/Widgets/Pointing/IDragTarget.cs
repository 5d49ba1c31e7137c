namespace Fernwild.Engine.Widgets.Pointing;

/// <summary>Follows a press that began on its widget once the pointer has moved a little.</summary>
public interface IDragTarget
{
    /// <summary>While false, the drag goes to a widget further up, such as a scroll view.</summary>
    bool TakesDrags => true;

    void DragBegan(Vector2 screenPoint) { }

    void DragMoved(Vector2 screenPoint);

    void DragEnded() { }
}
