using Fernwild.Content.Bodies;
using Fernwild.Content.Graphics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Views;
using Fernwild.Services.Cameras;

namespace Fernwild.Content.Creatures;

/// <summary>The main camera of a scene in which the player walks about.</summary>
public static class PlayerView
{
    /// <summary>High enough to see prey past the animal's back, and low enough to keep the skyline in view.</summary>
    private const float FirstHeight = 0.42f;

    /// <param name="world">The scene's settings, which ride on the camera.</param>
    /// <param name="player">The animal that the camera circles.</param>
    public static Node Build(Manager world, Creature player)
    {
        var orbit = new OrbitCamera { Height = FirstHeight };
        var node = new Node("Main Camera").With(new Camera(), world, orbit, new CameraFov()).WithGraphics();
        orbit.Follow(player.Node, BodyCatalog.Get(player.CreatureName).Bounds.HalfSize * 2 * CreatureObject.Scale);
        return node;
    }
}
