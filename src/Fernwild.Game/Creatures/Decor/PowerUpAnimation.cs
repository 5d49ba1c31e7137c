/*
 * Works out the whole local pose from the clock on each frame, so no error builds up, and any
 * local position, rotation or scale set on the node is overwritten; the parent is what places it.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Creatures.Decor;

/// <summary>Makes a model bob, pulse and turn about its parent's origin, as things to be collected do.</summary>
public sealed class PowerUpAnimation : Component, IFrameUpdate
{
    public Vector3 rotationSpeedsInDegreePerSecond { get; init; } = new(0, 180, 0);
    public float scaleMin { get; init; } = 1;
    public float scaleMax { get; init; } = 1.33f;
    public float scaleCycleDuration { get; init; } = 1.33f;
    public float yOffsetAmplitude { get; init; } = 0.025f;
    public float yOffsetCycleDuration { get; init; } = 1.25f;

    public void FrameUpdate()
    {
        float lift = yOffsetCycleDuration == 0 ? 0 : Wave(yOffsetCycleDuration) * yOffsetAmplitude;
        // The wave's -1..1 becomes 0..1, so at time 0 the default scale is 1.165. A zero duration,
        // which cannot divide the time, holds it at 1.
        float scale = scaleCycleDuration == 0 ? 1 : float.Lerp(scaleMin, scaleMax, (Wave(scaleCycleDuration) + 1) / 2);
        Node.SetLocal(Vectors.Up * lift, Rotations.Euler(rotationSpeedsInDegreePerSecond * Clock.Time));
        Node.LocalScale = new(scale);
    }

    protected override void OnEnable() => FrameUpdate();

    private static float Wave(float period) => MathF.Sin(MathF.Tau * Clock.Time / period);
}
