using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Services.Touch;

/// <summary>Holds an action button for as long as the pointer is down on its widget.</summary>
public sealed class ScreenButton : Control, IFrameUpdate
{
    private const float GlowPerTick = 0.2f;

    public required ActionButton Button { get; init; }

    /// <summary>Lights up while the button is held, by pointer or by key.</summary>
    public required Widget Glow { get; init; }

    public void FrameUpdate()
    {
        var controls = TouchControls.Current;
        controls.HoldOnScreen(Button, IsPressed);
        Glow.Opacity = Scalar.Approach(Glow.Opacity, controls.IsHeld(Button) ? 1 : 0, GlowPerTick);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        TouchControls.Current.HoldOnScreen(Button, false);
        Glow.Opacity = 0;
    }
}
