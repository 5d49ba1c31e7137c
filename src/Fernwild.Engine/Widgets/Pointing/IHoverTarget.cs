namespace Fernwild.Engine.Widgets.Pointing;

/// <summary>Hears of the pointer coming to rest on its widget, or on one under it, and leaving.</summary>
public interface IHoverTarget
{
    void HoverBegan();

    void HoverEnded();
}
