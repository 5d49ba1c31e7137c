using Fernwild.Engine.Scenes;

namespace Fernwild.Services.Cameras;

/// <summary>A view of something from a set side, to which an <see cref="OrbitCamera"/> can glide.</summary>
public sealed class CameraShot
{
    /// <summary>What the shot follows and looks at.</summary>
    public required Node Subject { get; set; }

    /// <summary>From the subject to the camera, in world space.</summary>
    public required Vector3 Offset { get; set; }

    /// <summary>From the subject to the point in the middle of the picture.</summary>
    public Vector3 LookOffset { get; set; }
}
