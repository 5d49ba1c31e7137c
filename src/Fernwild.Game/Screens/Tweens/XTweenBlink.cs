/*
 * Counts down timeLeft for the present phase and flips the graphics when it runs out, ignoring the
 * factor that the base class passes in. Going dark uses up one of blinkTimes, and the run ends
 * when a phase expires with none left.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Screens.Tweens;

/// <summary>Shows a graphic for <see cref="from"/> seconds and hides it for <see cref="to"/> seconds, in turn.</summary>
public sealed class XTweenBlink : XTweener
{
    private float timeLeft;
    private int blinkTimes;

    public float from { get; set; } = 0.5f;
    public float to { get; set; } = 0.75f;

    /// <summary>How often it goes dark; negative for ever.</summary>
    public int count { get; set; } = -1;
    public bool deactivateWhenDone { get; set; }
    public bool includeChildren { get; set; } = true;

    /// <summary>Whether it is showing.</summary>
    public bool value { get; private set; }

    protected override void SetValue()
    {
        value = Node.Get<Graphic>()?.Enabled ?? true;
        (timeLeft, blinkTimes, duration) = (value ? from : to, count, from + to);
    }

    protected override void ChangeValue(float factor)
    {
        timeLeft -= Clock.Step;
        if (timeLeft > 0)
            return;
        // With count 1 and a visible start, the first expiry hides the graphic and leaves 0; the
        // second ends here, visible unless deactivateWhenDone is set. A negative count never
        // reaches 0.
        if (blinkTimes == 0)
        {
            (playing, value) = (false, !deactivateWhenDone);
        }
        else
        {
            blinkTimes -= value && blinkTimes > 0 ? 1 : 0;
            value = !value;
        }
        (tweenTimer, timeLeft) = (0, value ? from : to);
        Graphics.Change(Node, includeChildren, value, static (graphic, shows) => graphic.Enabled = shows);
    }

    protected override void SetStartValue() => from = 0;

    protected override void SetEndValue() => to = 0;
}
