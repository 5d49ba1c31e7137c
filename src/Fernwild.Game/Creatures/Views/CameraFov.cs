using Fernwild.Engine.Input;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell;

namespace Fernwild.Game.Creatures.Views;

/// <summary>Zooms the camera on its node. The wheel stands in for a pinch, and does nothing over the interface.</summary>
public sealed class CameraFov : Component, IFrameUpdate
{
    private const float Narrowest = 15;
    private const float Widest = 60;
    private const float DegreesPerNotch = 4;
    private const float Ease = 0.25f;

    private float owed;

    public void FrameUpdate()
    {
        if (!PointerChecks.IsCursorOverUserInterface())
            owed -= Controls.Wheel * DegreesPerNotch;

        var camera = Node.Require<Camera>();
        var wanted = Math.Clamp(camera.FieldOfView + owed, Narrowest, Widest);
        camera.FieldOfView = float.Lerp(camera.FieldOfView, wanted, Ease);
        owed = wanted - camera.FieldOfView;
    }
}
