namespace Fernwild.Engine.Scenes;

/// <summary>Gathers forces, ahead of physics.</summary>
public interface IFixedStep
{
    void FixedStep();
}
