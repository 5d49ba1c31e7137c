using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Services.Cameras;

namespace Fernwild.Game.Creatures.Views;

/// <summary>
/// Keeps the camera close to a flyer on folded wings, and in the air drops it back to look down on them. It tips with
/// a dive or a climb, so that the player sees what is coming.
/// </summary>
public sealed class FlightView(OrbitCamera camera, Creature flyer) : Component, IFrameUpdate
{
    private const float RoomOnFoot = 0.74f;
    private const float RoomAloft = 0.9f;
    private const float RoomPerSpeed = 0.003f;
    private const float TiltAloft = 1;
    private const float DiveShare = 0.36f;
    private const float ClimbShare = 0.2f;

    /// <summary>How far the camera looks ahead of a climb or a dive, which it would otherwise trail.</summary>
    private const float LeadSeconds = 0.17f;
    private const float Ease = 0.03f;

    private float aloft;

    public void FrameUpdate()
    {
        // The camera has left the flyer, as it does for building.
        if (camera.Target != flyer.Node)
        {
            (camera.Room, camera.Lead, camera.Tilt) = (1, Vector3.Zero, 0);
            return;
        }
        aloft = float.Lerp(aloft, flyer.IsOnGround ? 0 : 1, Ease);
        camera.Room = float.Lerp(RoomOnFoot, RoomAloft + RoomPerSpeed * flyer.body.Velocity.Length(), aloft);
        camera.Lead = Vectors.Up * flyer.body.Velocity.Y * LeadSeconds * aloft;
        camera.Tilt = aloft * TiltAloft + flyer.pitch * (flyer.pitch > 0 ? DiveShare : ClimbShare);
    }
}
