using Fernwild.Engine.Scenes;
using Fernwild.Services.Cameras;

namespace Fernwild.Game.Creatures.Views;

/// <summary>Moves the home scene's camera between its usual orbit and the view of the nest.</summary>
public sealed class CameraStateManager : SceneSingleton<CameraStateManager>
{
    /// <summary>The view of the nest.</summary>
    public required CameraShot VirtualCamera { get; init; }

    public void SetMapCameraVisible() => Node.Require<OrbitCamera>().Shot = null;

    public void SetEggCameraVisible() => Node.Require<OrbitCamera>().Shot = VirtualCamera;

    public void SetPartnerCameraVisible(Node partner)
    {
        VirtualCamera.Subject = partner;
        SetEggCameraVisible();
    }
}
