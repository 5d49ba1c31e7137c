namespace Fernwild.Engine.Scenes;

/// <summary>Writes the animated pose.</summary>
public interface IAnimationStep
{
    void AnimationStep();
}
