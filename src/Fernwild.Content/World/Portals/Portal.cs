using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures.Map;
using Fernwild.Game.Creatures.Portals;
using Fernwild.Services.Minimap;

namespace Fernwild.Content.World.Portals;

/// <summary>A gate to another scene, as large as the player's animal needs.</summary>
public static class Portal
{
    private const float LeastRadius = 4.5f;

    /// <summary>Between the trigger and the nearest part of an animal that has come back, whichever way it faces.</summary>
    private const float Clearance = 6;

    private static readonly Sprite MapIcon = Sketch.Icon(pen =>
        pen.Circle(50, 50, 33, 0xB4B0A2)
            .Circle(50, 50, 24, Paint.Fade(0x4FF0D8, 0x1B4FB0))
            .Shape("M50 34 L66 49 H61 V63 H39 V49 H34 Z", Colour.White)
    );

    /// <param name="sceneName">Where it leads.</param>
    /// <param name="species">The player's.</param>
    /// <param name="ground">The middle of its threshold.</param>
    /// <param name="yaw">The way that it faces. The player comes back on that side, so keep it open.</param>
    public static Node Build(string sceneName, string species, Vector3 ground, float yaw)
    {
        var player = Stature.Of(species);
        float radius = MathF.Max(LeastRadius, MathF.Max(player.Size.Y * 0.7f, player.Reach * 0.6f));
        var portal = new Node("Portal") { Layer = Layers.PlayerSensor };
        portal.SetLocal(ground, Rotations.Euler(0, yaw, 0));
        portal.AddChild(PortalModel.Build()).LocalScale = new(radius);
        foreach (int side in new[] { -1, 1 })
        {
            var post = Shape.Capsule(Vector3.Zero, Vectors.Up * radius, radius * 0.2f);
            portal
                .AddChild("Post", Vectors.Right * (side * radius * PortalModel.RingRadius))
                .Add(new Collider { Shape = post, IsFixed = true });
        }
        var opening = Shape.Box(new(radius * 1.6f, radius * 1.8f, 1), Vectors.Up * (radius * PortalModel.MiddleHeight));

        // A swimmer comes back afloat, and not with its belly in the sand.
        float lift = StatsCatalog.Get(species).Has(Traits.Swims) ? opening.Centre.Y : 0;
        return portal.With(
            new Collider
            {
                Shape = opening,
                IsTrigger = true,
                IsFixed = true,
            },
            new PortalControl
            {
                SceneName = sceneName,
                SpawnPoints = [portal.AddChild("SpawnPoint", new(0, lift, player.Reach + Clearance))],
            },
            new MapMarker { Icon = MapIcon, Size = 30 },
            new MiniMapElement { Icon = MapIcon }
        );
    }
}
