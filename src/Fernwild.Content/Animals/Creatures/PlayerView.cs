using Fernwild.Content.Graphics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Views;
using Fernwild.Services.Cameras;

namespace Fernwild.Content.Animals.Creatures;

/// <summary>The main camera of a scene in which the player walks about.</summary>
public static class PlayerView
{
    /// <summary>Wide enough for both the animal's feet and the mountain tops.</summary>
    private const float FieldOfView = 58;

    /// <summary>A swimmer has as much to see below it as above, and its tail reaches far back toward the camera.</summary>
    private static readonly Vector3 SwimmerFraming = new(1.3f, 0.1f, 1.3f);

    /// <summary>From straight behind, a swimmer's body hides its head and whatever it is about to bite.</summary>
    private const float SwimmerRing = 0.58f;

    /// <summary>
    /// A walker is looked at from high enough to see over its back what stands a few metres in front of it, where it
    /// bites: from lower, a broad back hides a quarry at its nose.
    /// </summary>
    private const float WalkerRing = 0.65f;

    /// <param name="world">The scene's settings, which ride on the camera.</param>
    /// <param name="player">The animal that the camera circles.</param>
    public static Node Build(Manager world, Creature player)
    {
        var orbit = new OrbitCamera();
        var node = new Node("Main Camera")
            .With(new Camera { FieldOfView = FieldOfView }, world, orbit, new CameraFov())
            .WithGraphics();
        var size = Stature.Of(player.CreatureName).Size;
        orbit.Follow(player.Node, player.CanSwim ? size * SwimmerFraming : size);
        orbit.Height = player.CanSwim ? SwimmerRing : WalkerRing;
        if (player.CanSwim)
            node.Add(new DiveView(orbit, player));
        if (player.CanFly)
            node.Add(new FlightView(orbit, player));
        return node;
    }
}
