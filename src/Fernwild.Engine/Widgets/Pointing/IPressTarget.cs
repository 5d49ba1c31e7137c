namespace Fernwild.Engine.Widgets.Pointing;

/// <summary>Hears of the left button going down on its widget, and coming up anywhere.</summary>
public interface IPressTarget
{
    void PressBegan(Vector2 screenPoint);

    void PressEnded();
}
