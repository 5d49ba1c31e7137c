using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Services.Cameras;

namespace Fernwild.Game.Creatures.Views;

/// <summary>
/// Takes the camera under the surface with a swimmer, which would otherwise be watched from above through the waves, and
/// tips the view with its climbs and dives, so that its head and what it is making for stay in the middle of the
/// picture.
/// </summary>
public sealed class DiveView(OrbitCamera orbit, Creature swimmer) : Component, IFrameUpdate
{
    /// <summary>The camera keeps this far under the surface, clear of the waves.</summary>
    private const float Submersion = 1.5f;

    /// <summary>
    /// How far above the surface a swimmer's middle must leap for the camera to come up after it. Below that it is in the
    /// water, and so is what it hunts: a camera over the waves lost a quarry a few metres down behind the surface.
    /// </summary>
    private const float ComesUp = 0.5f;

    /// <summary>
    /// The steepest that the view tips with a climb. Tipped with the whole of a steep climb, it looked up along the body
    /// from under the tail.
    /// </summary>
    private const float SteepestClimb = 45;

    /// <summary>
    /// The steepest that the view tips with a dive. Tipped with the whole of a steep dive, the view turned over the top,
    /// looked down the length of the tail, and came out of it facing some other way; tipped much less, it looked at the
    /// diver's belly.
    /// </summary>
    private const float SteepestDive = 65;

    /// <summary>
    /// How far beyond its middle, by its length, lies the point that the view keeps where it would be if the swimmer
    /// were no steeper than the view: about its jaws.
    /// </summary>
    private const float HeldAhead = 0.5f;

    public void FrameUpdate()
    {
        var surface = swimmer.main.WaterAlt;
        var isUnder = surface - swimmer.Centre.Y > (orbit.Ceiling is null ? 0 : -ComesUp);
        // Where there is no room for the camera over the swimmer's back, it looks from under its belly instead: from
        // level with the body, the body hid all that lay ahead of it.
        var room = surface - Submersion - swimmer.Centre.Y;
        var underBelly = MathF.Max(0, swimmer.boxscale.Y - room);
        orbit.Ceiling = isUnder ? surface - Submersion - underBelly : null;

        if (!isUnder || orbit.Target != swimmer.Node)
        {
            (orbit.Tilt, orbit.Lead) = (0, Vector3.Zero);
            return;
        }
        // Tipped only part of the way, the view showed a climber's belly or a diver's back in the middle of the
        // picture, and its head and whatever it made for at the edge. So the view takes all of the pitch up to its
        // steepest, and past that it is carried along, so that the jaws and what lies ahead of them stay in the middle.
        var tilt = Math.Clamp(swimmer.pitch, -SteepestClimb, SteepestDive);
        var yaw = swimmer.Node.Rotation.ToYaw();
        var held = Rotations.Euler(swimmer.pitch, yaw, 0).Turn(Vectors.Forward);
        var tipped = Rotations.Euler(tilt, yaw, 0).Turn(Vectors.Forward);
        (orbit.Tilt, orbit.Lead) = (tilt, (held - tipped) * swimmer.boxscale.Z * HeldAhead);
    }
}
