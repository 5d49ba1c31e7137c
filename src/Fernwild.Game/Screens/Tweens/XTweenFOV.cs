/*
 * Lets the base tween drive the field of view of the node's camera.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Rendering;

namespace Fernwild.Game.Screens.Tweens;

/// <summary>Changes the field of view of the camera beside it.</summary>
public sealed class XTweenFOV() : NumberTween(50)
{
    protected override float Shown
    {
        get => Node.Get<Camera>()?.FieldOfView ?? from;
        set => Node.Get<Camera>()?.FieldOfView = value;
    }

    protected override void SetValue()
    {
        // A missing camera is only reported: the getter then yields from, and the setter does
        // nothing.
        if (Node.Get<Camera>() is null)
            Log.Error($"{Node.Name} is missing a Camera, Tween requires Camera component to do it's job.");
        base.SetValue();
    }
}
