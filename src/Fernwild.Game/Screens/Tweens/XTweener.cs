using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Screens.Tweens;

/// <summary>
/// The time model of all tweens. Enabling one starts it, and one that plays once disables itself when it is done, so
/// a tween that waits to be triggered is made with <c>Enabled = false</c>.
/// </summary>
public abstract class XTweener : Component, IFrameUpdate
{
    // A backward run starts this far short of the end, so that it does not count as over.
    private const float TurnMargin = 0.01f;

    // The rounding of many small steps must not cost an extra tick.
    private const float Tolerance = 1e-4f;

    public enum Style
    {
        Once,
        Loop,
        PingPong,
    }

    public Style playStyle { get; set; }
    public Func<float, float> animationCurve { get; set; } = Curves.Linear;
    public float duration { get; set; } = 1;
    public float startDelay { get; set; }
    public bool resetAndPlayOnEnable { get; set; } = true;

    /// <summary>Seconds into the run; negative while the delay counts down.</summary>
    public float tweenTimer { get; protected set; }

    /// <summary>0 forward, 1 forward after a turn, -1 backward.</summary>
    public int reverse { get; private set; }
    public bool playing { get; protected set; } = true;

    protected Widget Widget => field ??= Node.Require<Widget>();
    private bool IsBackward => reverse == -1;

    /// <summary>Goes on from the present value, with the time and direction as they are.</summary>
    public void Play()
    {
        playing = true;
        SetStartValue();
    }

    public void PlayForward()
    {
        (tweenTimer, reverse) = (0, 0);
        Play();
    }

    public void ResetToBegin() => PlayForward();

    /// <summary>Runs from the present value back to the first.</summary>
    public void PlayReverse()
    {
        (playing, tweenTimer, reverse) = (true, duration - TurnMargin, -1);
        SetEndValue();
    }

    /// <summary>Runs the other way.</summary>
    public void PlayBack()
    {
        if (IsBackward)
            PlayForward();
        else
            PlayReverse();
    }

    /// <summary>Stops and shows the state at a factor from 0 to 1.</summary>
    public void Sample(float factor)
    {
        playing = false;
        ChangeValue(factor);
    }

    public void Stop() => playing = false;

    public void SetPlayStyle(Style style) => playStyle = style;

    public void SetActive(bool aBool) => Enabled = aBool;

    public void FrameUpdate()
    {
        if (!playing)
            return;
        if (tweenTimer < 0)
        {
            tweenTimer += Clock.Step;
            return;
        }
        if (duration == 0)
            ChangeValue(IsBackward ? 0 : 1);
        if (tweenTimer >= duration)
            return;

        tweenTimer += IsBackward ? -Clock.Step : Clock.Step;
        ChangeValue(animationCurve(Math.Clamp(tweenTimer / duration, 0, 1)));
        if (tweenTimer < 0 || tweenTimer >= duration - Tolerance)
            EndRun();
    }

    /// <summary>Reads the present value, and aims from the first value to the last.</summary>
    protected abstract void SetValue();

    protected abstract void ChangeValue(float factor);

    /// <summary>Aims from the present value to the last.</summary>
    protected abstract void SetStartValue();

    /// <summary>Aims from the first value to the present one.</summary>
    protected abstract void SetEndValue();

    protected override void OnCreate()
    {
        startDelay = MathF.Abs(startDelay);
        if (resetAndPlayOnEnable)
            return;
        SetValue();
        tweenTimer = -startDelay;
    }

    protected override void OnEnable()
    {
        if (!resetAndPlayOnEnable)
            return;
        SetValue();
        Sample(0);
        (playing, tweenTimer, reverse) = (true, -startDelay, 0);
    }

    private void EndRun()
    {
        switch (playStyle)
        {
            case Style.Once:
                (tweenTimer, playing, Enabled) = (duration, false, false);
                break;
            case Style.Loop:
                tweenTimer = IsBackward ? duration - TurnMargin : 0;
                break;
            case Style.PingPong:
                reverse = IsBackward ? 1 : -1;
                if (IsBackward)
                    tweenTimer = duration - TurnMargin;
                break;
        }
    }
}
