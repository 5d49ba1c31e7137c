using Fernwild.Engine.Input;
using Fernwild.Game.Shell;
using Fernwild.Services.Cameras;

namespace Fernwild.Game.Species.Control;

/// <summary>
/// Swings the camera as the mouse is dragged over the world. A press on the interface starts no drag.
/// </summary>
internal sealed class CameraDrag
{
    private const float DegreesPerPixel = 0.3f;
    private const float HeightPerPixel = -0.002f;

    private bool isDragging;

    public void Update(bool mayOrbit)
    {
        var isOverWorld = !SaveStore.IsPointerOverUI;
        if (Controls.WentDown(Key.MouseLeft))
            isDragging = isOverWorld;
        else if (!Controls.IsHeld(Key.MouseLeft))
            isDragging = false;
        else if (isDragging && isOverWorld)
            TouchMove(Controls.PointerDelta, mayOrbit);
        OrbitCamera.Instance?.IsHeld = isDragging;
    }

    private static void TouchMove(Vector2 delta, bool mayOrbit)
    {
        if (OrbitCamera.Instance is not { } camera)
            return;
        if (mayOrbit)
            camera.Yaw += delta.X * DegreesPerPixel;
        camera.Height += delta.Y * HeightPerPixel;
    }
}
