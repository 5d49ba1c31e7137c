namespace Fernwild.Engine.Scenes;

/// <summary>Adjusts or follows what has moved in this tick.</summary>
public interface IAfterAnimation
{
    void AfterAnimation();
}
