using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;

namespace Fernwild.Content.Graphics.Effects;

/// <summary>Makes its node spring up from nothing to the size that it was given, and in the end shrink away.</summary>
internal sealed class Swell : Component, IFrameUpdate
{
    private const float Unseen = 0.001f;

    private Vector3 fullSize;
    private float age;

    public float Delay { get; init; }
    public float GrowSeconds { get; init; } = 0.15f;

    /// <summary>When it is gone, counted from when it begins to grow.</summary>
    public float Lifetime { get; init; } = float.PositiveInfinity;
    public float ShrinkSeconds { get; init; } = 0.5f;

    public void FrameUpdate()
    {
        age += Clock.Step;
        float toGrow = 1 - Scalar.Progress(0, GrowSeconds, age);
        float left = Scalar.SmoothStep(0, ShrinkSeconds, MathF.Min(Lifetime - age, ShrinkSeconds));
        Node.LocalScale = fullSize * MathF.Max(Unseen, (1 - toGrow * toGrow) * left);
    }

    protected override void OnCreate() => fullSize = Node.LocalScale;

    protected override void OnEnable() => (age, Node.LocalScale) = (-Delay, fullSize * Unseen);
}
