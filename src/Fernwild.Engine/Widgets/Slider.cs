using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets.Pointing;

namespace Fernwild.Engine.Widgets;

/// <summary>A number chosen along a horizontal track. Only the player's changes reach <see cref="Changed"/>.</summary>
public sealed class Slider : Control, IDragTarget
{
    /// <summary>The part of the track that fills up to the value.</summary>
    public required Picture Filling { get; init; }

    /// <summary>A child of <see cref="Filling"/> that rides along it.</summary>
    public required Widget Knob { get; init; }

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set;
    }

    protected override float PressedZoom => 1;

    public override void PressBegan(Vector2 screenPoint)
    {
        base.PressBegan(screenPoint);
        DragMoved(screenPoint);
    }

    public void DragMoved(Vector2 screenPoint)
    {
        var chosen = Scalar.Lerp(Min, Max, Scalar.Progress(0, Filling.Extent.X, Filling.ToLocal(screenPoint).X));
        if (!Interactable || chosen == Value)
            return;
        Value = chosen;
        Changed?.Invoke(chosen);
    }

    public override void AfterAnimation()
    {
        base.AfterAnimation();
        Filling.Fill = Scalar.Progress(Min, Max, Value);
        Knob.AnchorMin = Knob.AnchorMax = new Vector2(Filling.Fill, 0.5f);
    }
}
