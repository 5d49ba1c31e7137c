/*
 * Keeps a widget's brightness and zoom in step with how it is being operated. Pointer callbacks
 * only record hover and press; AfterAnimation turns those flags and Interactable into target
 * values and moves the widget towards them, while disabling resets everything at once.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets.Pointing;

namespace Fernwild.Engine.Widgets;

/// <summary>Something to operate, beside a widget: it lights up under the pointer and gives way when pressed.</summary>
public abstract class Control : Component, IHoverTarget, IPressTarget, IAfterAnimation
{
    private const float HoverBrightness = 1.17f;
    private const float PressedBrightness = 0.9f;
    private const float UnusableBrightness = 0.55f;
    private const float BrightnessPerSecond = 4;
    private const float ZoomPerSecond = 1.2f;

    public Widget Widget => field ??= Node.Require<Widget>();

    /// <summary>While off, the control is dimmed and does nothing, but still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    protected virtual float PressedZoom => 0.95f;

    public void HoverBegan() => IsHovered = true;

    public void HoverEnded() => IsHovered = false;

    /// <summary>
    /// A press that begins while Interactable is off leaves IsPressed false, even if the control
    /// becomes usable before release.
    /// </summary>
    public virtual void PressBegan(Vector2 screenPoint) => IsPressed = Interactable;

    public void PressEnded() => IsPressed = false;

    public virtual void AfterAnimation()
    {
        // Order matters: unusable wins over hover and press. A press whose pointer has slid off
        // matches the last arm, so the control looks released although IsPressed is still true.
        var (brightness, zoom) = (Interactable, IsHovered, IsPressed) switch
        {
            (false, _, _) => (UnusableBrightness, 1),
            (_, true, true) => (PressedBrightness, PressedZoom),
            (_, true, false) => (HoverBrightness, 1),
            _ => (1f, 1f),
        };
        Widget.Brightness = Scalar.Approach(Widget.Brightness, brightness, BrightnessPerSecond * Clock.Step);
        // From a PressedZoom of 0.95, returning to 1 takes about 0.04 seconds (0.05 / 1.2).
        Widget.Zoom = Scalar.Approach(Widget.Zoom, zoom, ZoomPerSecond * Clock.Step);
    }

    protected override void OnDisable()
    {
        (IsHovered, IsPressed) = (false, false);
        (Widget.Brightness, Widget.Zoom) = (1, 1);
    }
}
