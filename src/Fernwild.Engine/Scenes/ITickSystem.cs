namespace Fernwild.Engine.Scenes;

/// <summary>Engine machinery that runs once a tick for the whole launch; see <see cref="Stage.AddSystem"/>.</summary>
public interface ITickSystem
{
    SystemSlot Slot { get; }

    void Tick();
}
