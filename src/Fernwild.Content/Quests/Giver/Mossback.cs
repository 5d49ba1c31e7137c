using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Map;
using Fernwild.Services.Minimap;
using Fernwild.Services.Quests;

namespace Fernwild.Content.Quests.Giver;

/// <summary>
/// The giver of quests: an ancient tortoise who rests in view of the start, on the meadow or on the sea bed, and is
/// always a match for the player in size.
/// </summary>
internal static class Mossback
{
    public const string Name = "Mossback";

    private const float LeastScale = 4;
    private const float UsualScale = 7;

    /// <summary>In the model's units, in which the shell's radius is 1.</summary>
    private const float Earshot = 2.3f;
    private const float MarkerHeight = 2.9f;

    /// <summary>Round the head, as far as he turns it to either side, in the model's units.</summary>
    private const float HeadReach = 0.8f;

    private static readonly Vector3 HeadMiddle = new(0, 1.1f, 1.45f);

    public static Node Build(string species, QuestGiver giver, MapMarker offerMarker)
    {
        bool isAtSea = StatsCatalog.Get(species).Has(Traits.Swims);
        var player = Stature.Of(species);
        float scale = MathF.Max(LeastScale, UsualScale * player.Presence);
        var start = isAtSea ? ValleyMap.SwimmerStart : ValleyMap.Start;
        var offset = isAtSea
            ? new Vector2(-20 - player.Reach, 30 + player.Reach)
            : new(-15 - 1.3f * player.Reach, 22 + player.Reach);
        var ground = ValleyLand.GroundAt(start.X + offset.X, start.Z + offset.Y);

        var node = new Node(Name) { Layer = Layers.PlayerSensor };
        // He lies a little askew to the start, which shows more of him than his nose.
        var slope = Rotations.Between(Vectors.Up, ValleyLand.Land.Heights.NormalAt(ground.X, ground.Z));
        node.SetLocal(ground, slope * Rotations.Euler(0, (start - ground).Yaw() - 38, 0));
        node.AddChild(MossbackModel.Build(isAtSea)).LocalScale = new(scale);
        // Solid, as a boulder is rather than a tree, so that the camera keeps out of his shell and his head.
        node.AddChild("Shell")
            .Add(
                new Collider { Shape = Shape.Capsule(Vector3.Zero, Vectors.Up * (0.4f * scale), scale), IsFixed = true }
            );
        node.AddChild("Head")
            .Add(new Collider { Shape = Shape.Sphere(HeadReach * scale, HeadMiddle * scale), IsFixed = true });
        node.AddChild("Marker", Vectors.Up * (MarkerHeight * scale)).Add(offerMarker);
        // Its sign points at him, not at the water high above.
        offerMarker.Body = Outline.Of(node);
        return node.With(
            new Collider
            {
                Shape = Shape.Sphere(Earshot * scale),
                IsTrigger = true,
                IsFixed = true,
            },
            giver,
            new MiniMapElement { Icon = QuestIcons.Mossback }
        );
    }
}
