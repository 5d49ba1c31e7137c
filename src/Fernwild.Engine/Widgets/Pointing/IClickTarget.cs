namespace Fernwild.Engine.Widgets.Pointing;

/// <summary>Hears of a press and a release on its widget with no drag between them.</summary>
public interface IClickTarget
{
    void Click();
}
