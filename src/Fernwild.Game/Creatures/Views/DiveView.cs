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

    public void FrameUpdate()
    {
        var surface = swimmer.main.WaterAlt;
        var isUnder = surface - swimmer.Centre.Y > (orbit.Ceiling is null ? 0 : -ComesUp);
        // Where there is no room for the camera over the swimmer's back, it looks from under its belly instead: from
        // level with the body, the body hid all that lay ahead of it.
        var room = surface - Submersion - swimmer.Centre.Y;
        var underBelly = MathF.Max(0, swimmer.boxscale.Y - room);
        orbit.Ceiling = isUnder ? surface - Submersion - underBelly : null;
        // Tipped only part of the way, the view showed a climber's belly or a diver's back in the middle of the
        // picture, and its head and whatever it made for at the edge.
        orbit.Tilt = isUnder && orbit.Target == swimmer.Node ? swimmer.pitch : 0;
    }
}
