using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Services.Touch;

/// <summary>The on-screen stick. Its knob also shows what the keys are doing.</summary>
public sealed class ScreenStick : Control, IFrameUpdate
{
    private const float DeadZone = 0.15f;
    private const float KnobEase = 0.45f;

    public required Widget Knob { get; init; }

    /// <summary>How far the knob goes from the middle, in design units.</summary>
    public required float Travel { get; init; }

    protected override float PressedZoom => 1;

    public void FrameUpdate()
    {
        var controls = TouchControls.Current;
        var pull = IsPressed ? WithinRim((Widget.ToLocal(Controls.Pointer) - Widget.Extent / 2) / Travel) : default;
        controls.ScreenStick = pull.Length() > DeadZone ? pull : default;
        Knob.Position = Vector2.Lerp(Knob.Position, (IsPressed ? pull : WithinRim(controls.Stick)) * Travel, KnobEase);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        TouchControls.Current.ScreenStick = Knob.Position = default;
    }

    private static Vector2 WithinRim(Vector2 pull) => pull / MathF.Max(1, pull.Length());
}
