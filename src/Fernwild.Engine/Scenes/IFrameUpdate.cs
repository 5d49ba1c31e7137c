namespace Fernwild.Engine.Scenes;

/// <summary>Runs the rules once physics has moved things. Timers and routines follow it.</summary>
public interface IFrameUpdate
{
    void FrameUpdate();
}
