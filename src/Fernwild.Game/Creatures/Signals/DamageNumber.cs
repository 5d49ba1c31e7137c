/*
 * Works out a label's height, size and opacity from its age, which starts again at each enabling
 * so that a pooled number replays.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Creatures.Signals;

/// <summary>Makes a label leap up from where its parent was put, and fade.</summary>
public sealed class DamageNumber : Component, IFrameUpdate
{
    public const float Seconds = 1;

    private const float Leap = 56;
    private const float StartHeight = 34;

    private float age;

    public required Label Text { get; init; }

    public void FrameUpdate()
    {
        age += Clock.Step;
        Text.Position = new(0, StartHeight + Leap * (1 - MathF.Exp(-3 * age)));
        Text.Scale = new(1 + 0.7f * MathF.Exp(-14 * age));
        // Opaque until 0.6 s, then half gone at 0.8 s and clear at 1 s, when Feedback returns it.
        Text.Opacity = 1 - Scalar.SmoothStep(Seconds * 0.6f, Seconds, age);
    }

    protected override void OnEnable()
    {
        age = 0;
        FrameUpdate();
    }
}
