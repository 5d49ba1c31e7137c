using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Creatures.Decor;

/// <summary>Tumbles an ornament about its own x and y axes.</summary>
public sealed class AutoRotate : Component, IFrameUpdate
{
    /// <summary>Degrees a second.</summary>
    public float m_Speed { get; init; } = 30;

    public void FrameUpdate()
    {
        float turn = m_Speed * Clock.Step;
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.Euler(turn, turn, 0));
    }
}
