using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Services.Cameras;

namespace Fernwild.Content.Home.Family.Nursery;

/// <summary>Moves the camera through a birth: slowly round the partner from its face to its flank, and in on the egg.</summary>
/// <param name="shot">The view that the birth is seen in.</param>
/// <param name="body">The partner's width, height and length.</param>
/// <param name="egg">Switched on when it is laid.</param>
internal sealed class NestView(CameraShot shot, Vector3 body, Node egg) : Component, IFrameUpdate
{
    // Bearings from the partner, which faces north.
    private const float FirstBearing = -38;
    private const float LastBearing = -125;
    private const float CirclingSeconds = 15;

    // Counted from the laying of the egg, when the partner has yet to step off it.
    private const float CloseInFrom = 1;
    private const float CloseInUntil = 5;

    private float seconds;
    private float secondsOfEgg;

    public void FrameUpdate()
    {
        // The camera glides back from wherever the shot ended, so the shot is rewound only when the next one begins.
        if (Node.Require<OrbitCamera>().Shot is null)
        {
            seconds = secondsOfEgg = 0;
            return;
        }
        seconds += Clock.Step;
        secondsOfEgg += egg.Active ? Clock.Step : 0;

        float closeness = Scalar.SmoothStep(CloseInFrom, CloseInUntil, secondsOfEgg);
        float eggHeight = egg.LocalScale.Y;
        float distance = Scalar.Lerp(2.5f + 0.72f * body.Z + 0.4f * body.Y, 3.3f * eggHeight + 1, closeness);
        float bearing = Scalar.Lerp(FirstBearing, LastBearing, Scalar.SmoothStep(-3, CirclingSeconds, seconds));
        shot.LookOffset = Vectors.Up * Scalar.Lerp(0.28f * body.Y, 0.7f * eggHeight, closeness);
        shot.Offset = shot.LookOffset + Rotations.Euler(-16, bearing, 0).Turn(Vectors.Forward) * distance;
    }
}
