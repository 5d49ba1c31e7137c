namespace Fernwild.Engine.Scenes;

// The phases of a tick, in the order in which they run. Timers and routines follow the frame update.

/// <summary>Turns the raw keys and pointer into what the rest of the tick reads.</summary>
public interface IInputStep
{
    void InputStep();
}

/// <summary>Gathers forces, ahead of physics.</summary>
public interface IFixedStep
{
    void FixedStep();
}

public interface IFrameUpdate
{
    void FrameUpdate();
}

/// <summary>Writes the animated pose.</summary>
public interface IAnimationStep
{
    void AnimationStep();
}

/// <summary>Adjusts or follows what has moved in this tick.</summary>
public interface IAfterAnimation
{
    void AfterAnimation();
}

/// <summary>Told when the game closes, while the scene is still whole.</summary>
public interface IGameClosing
{
    void GameClosing();
}
