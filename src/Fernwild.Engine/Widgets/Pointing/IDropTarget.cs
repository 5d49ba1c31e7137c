namespace Fernwild.Engine.Widgets.Pointing;

/// <summary>Hears of a drag that ends on its widget, before the source does.</summary>
public interface IDropTarget
{
    void Drop(IDragTarget source);
}
