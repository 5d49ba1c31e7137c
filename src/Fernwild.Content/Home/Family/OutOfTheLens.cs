using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Content.Home.Family;

/// <summary>Hides a follower while it brushes past the camera, which trails the player just as the family does.</summary>
internal sealed class OutOfTheLens(SkinnedMeshView skin) : Component, IFrameUpdate
{
    /// <summary>How near the camera may come, as a share of the body's greatest half size.</summary>
    private const float Margin = 0.35f;

    public void FrameUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var box = skin.RestBounds;
        var outside = Vector3.Abs(Node.ToLocal(camera.Node.Position) - box.Centre) - box.HalfSize;
        skin.Enabled = Vector3.Max(outside, Vector3.Zero).Length() > Margin * MathF.Max(box.HalfSize.X, box.HalfSize.Z);
    }
}
