namespace Fernwild.Engine.Scenes;

/// <summary>Turns the raw keys and pointer into what the rest of the tick reads.</summary>
public interface IInputStep
{
    void InputStep();
}
