using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens;
using Fernwild.Services.Pooling;

namespace Fernwild.Game.Creatures.Signals;

/// <summary>Flies a pooled icon across the HUD to its counter, and makes the counter bounce when it arrives.</summary>
public sealed class EffectMove : Component, IFrameUpdate
{
    private Vector2 startPosition;
    private Vector2 endPosition;
    private bool isMove;
    private float tweenTimer;
    private float duration;
    private string pickName = "";

    /// <summary>From the share of the time gone to the share of the way.</summary>
    public required Func<float, float> animationCurve { get; init; }

    public void StartMove(Vector2 startPos, Vector2 endPos, float dur, string nameset)
    {
        (startPosition, endPosition, duration, pickName) = (startPos, endPos, dur, nameset);
        (tweenTimer, isMove) = (0, true);
        ChangeValue(0);
    }

    public void ChangeValue(float factor) =>
        Node.Require<Widget>().Position = Vector2.Lerp(startPosition, endPosition, Scalar.Clamp01(factor));

    public void FrameUpdate()
    {
        if (!isMove || duration <= 0)
            return;
        tweenTimer += Clock.Step;
        ChangeValue(animationCurve(tweenTimer / duration));
        if (tweenTimer < duration)
            return;

        isMove = false;
        UIMainScene.Instance?.UIAnimation(pickName);
        ObjectPool.Named(ObjectPool.Effects).Return(Node);
    }
}
