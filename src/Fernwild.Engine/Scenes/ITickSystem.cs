namespace Fernwild.Engine.Scenes;

/// <summary>Engine machinery that runs once a tick for the whole launch; see <see cref="Stage.AddSystem"/>.</summary>
public interface ITickSystem
{
    SystemSlot Slot { get; }

    void Tick();
}

public enum SystemSlot
{
    /// <summary>First in the tick.</summary>
    Input,

    /// <summary>Between the fixed step and the frame update.</summary>
    Physics,

    /// <summary>Last in the tick, when everything has moved and the destroyed are gone.</summary>
    End,
}
