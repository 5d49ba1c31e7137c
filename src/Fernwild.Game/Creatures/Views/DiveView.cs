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

    // How deep a large swimmer's middle is when the camera goes under, and when it comes up again. A flatter one goes
    // out of sight as soon as its back is under, and the camera follows it then.
    private const float GoesUnder = 3.5f;
    private const float ComesUp = 1.5f;

    public void FrameUpdate()
    {
        var surface = swimmer.main.WaterAlt;
        var goesUnder = MathF.Min(GoesUnder, swimmer.boxscale.Y);
        var isUnder =
            surface - swimmer.Centre.Y > (orbit.Ceiling is null ? goesUnder : goesUnder * ComesUp / GoesUnder);
        orbit.Ceiling = isUnder ? surface - Submersion : null;
        // Tipped only part of the way, the view showed a climber's belly or a diver's back in the middle of the
        // picture, and its head and whatever it made for at the edge.
        orbit.Tilt = isUnder && orbit.Target == swimmer.Node ? swimmer.pitch : 0;
    }
}
