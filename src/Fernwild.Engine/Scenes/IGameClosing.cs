namespace Fernwild.Engine.Scenes;

/// <summary>Told when the game closes, while the scene is still whole.</summary>
public interface IGameClosing
{
    void GameClosing();
}
