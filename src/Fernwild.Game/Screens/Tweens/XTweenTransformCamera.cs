/*
 * Adds the camera's own settings to the pose tween. The base SetValue calls the overridden
 * SetFromValues and SetToValues, so each end's pose and lens are captured together, and
 * ChangeValue then blends both by the same factor.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Screens.Tweens;

/// <summary>Takes a camera from the pose, background, field of view and range of one camera to those of another.</summary>
public sealed class XTweenTransformCamera : XTweenTransform
{
    /// <summary>
    /// Null when the reference has no camera.
    /// </summary>
    private Lens? first;
    private Lens? last;

    public override void SetFromValues(Node reference)
    {
        base.SetFromValues(reference);
        first = LensOf(reference);
    }

    public override void SetToValues(Node reference)
    {
        base.SetToValues(reference);
        last = LensOf(reference);
    }

    protected override void SetValue()
    {
        if (Node.Get<Camera>() is null)
            Log.Error($"Missing Camera on {Node.Name}");
        base.SetValue();
    }

    protected override void ChangeValue(float factor)
    {
        // The pose moves even if the check below stops the lens from being blended.
        base.ChangeValue(factor);
        if (Node.Get<Camera>() is not { } camera || first is not { } a || last is not { } b)
            return;
        camera.FieldOfView = float.Lerp(a.FieldOfView, b.FieldOfView, factor);
        (camera.Near, camera.Far) = (float.Lerp(a.Near, b.Near, factor), float.Lerp(a.Far, b.Far, factor));
        // A background is blended only if both ends have one; otherwise the camera keeps what it
        // has.
        if (a.Background is { } start && b.Background is { } end)
            camera.Background = Colour.Lerp(start, end, factor);
    }

    /// <summary>
    /// Copies the numbers, so later changes to the reference camera do not shift a captured end.
    /// </summary>
    private static Lens? LensOf(Node reference)
    {
        if (reference.Get<Camera>() is { } camera)
            return new(camera.Background, camera.FieldOfView, camera.Near, camera.Far);
        Log.Error($"Camera missing on {reference.Name}");
        return null;
    }

    private readonly record struct Lens(Colour? Background, float FieldOfView, float Near, float Far);
}
