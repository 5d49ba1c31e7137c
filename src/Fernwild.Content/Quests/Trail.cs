using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Game.Creatures.Portals;
using Fernwild.Game.Rpg;
using Fernwild.Services.Quests;

namespace Fernwild.Content.Quests;

/// <summary>
/// Lays out as many objects as the running quest still needs, each a stride on from the last and in the player's own
/// element, and then goes. It keeps to its heading where it can, and looks wider and farther where it cannot.
/// </summary>
internal sealed class Trail(string path, TrailPlacing placing, float stride) : Component
{
    private const int Tries = 200;
    private const float FirstSpread = 22;
    private const float LevelEnough = 0.9f;
    private const float Freeboard = 2;
    private const float SwimmingDepth = 14;
    private const float Hover = 2;
    private const float FlyingHeight = 26;
    private const float EdgeRoom = 2 * ValleyMap.Margin;

    /// <summary>What has to be met in three dimensions is made larger.</summary>
    private const float AloftScale = 3;
    private const float AfloatScale = 1.8f;

    private static readonly int Obstacles = Layers.Mask(Layers.Default, Layers.Tree);

    private static bool Swims => Player.Required.PlayerCreature.CanSwim;

    protected override void OnStart()
    {
        var player = Stature.Of(Player.Required.PlayerCreature.CreatureName);
        var (last, heading) = (Node.Position, Node.Forward.Yaw());
        for (int left = QuestJournal.Instance?.Running?.Remaining ?? 0; left > 0; left--)
        {
            if (FindGround(last, heading, player) is not { } ground)
                break;
            Put(ground);
            (last, heading) = (ground, (ground - last).Yaw());
        }
        Node.Destroy();
    }

    /// <summary>Animals will have moved on by the time that the player comes.</summary>
    private static bool IsTaken(Vector3 place, float room)
    {
        List<Collider> near = [];
        PhysicsWorld.Current.FindInSphere(place, room, near, Obstacles);
        return near.Exists(collider => collider.IsFixed);
    }

    /// <summary>A trail must not lead the player out of the valley.</summary>
    private static bool PassesPortal(Vector3 from, Vector3 to, float room) =>
        Stage
            .All<PortalControl>()
            .Select(portal => portal.Node.Position.Flat())
            .Any(portal =>
                Vector3.Distance(Shape.Capsule(from.Flat(), to.Flat(), room).ClosestPoint(portal), portal) < room
            );

    private static bool Suits(Vector3 ground, float room) =>
        MathF.Min(ground.X, ground.Z) > EdgeRoom
        && MathF.Max(ground.X, ground.Z) < ValleyMap.Side - EdgeRoom
        && (Swims ? ground.Y < ValleyMap.WaterLevel - SwimmingDepth : ground.Y > ValleyMap.WaterLevel + Freeboard)
        && Landscape.Required.Heights.NormalAt(ground).Y > LevelEnough
        && !IsTaken(ground + Vectors.Up * Hover, room);

    private Vector3? FindGround(Vector3 from, float heading, Stature player)
    {
        for (int i = 0; i < Tries; i++)
        {
            float spread = MathF.Min(180, FirstSpread + 6 * i);
            float distance = (stride + player.Reach) * (1 + i / 25f) * (placing == TrailPlacing.Aloft ? 2 : 1);
            var point =
                from + Rotations.Euler(0, heading + Rng.Float(-spread, spread), 0).Turn(Vectors.Forward) * distance;
            var ground = point.WithY(Landscape.Required.Heights.HeightAt(point));
            // A player who is out of their element has no clear way to anywhere, so in the end any way will do.
            bool isWayFine =
                i >= Tries / 2
                || (
                    !PassesPortal(from, ground, 4 + player.Reach / 2)
                    && (Swims || !Landscape.Required.Footing.IsBlocked(from, ground))
                );
            if (Suits(ground, 4 + player.Size.X) && isWayFine)
                return ground;
        }
        return null;
    }

    private void Put(Vector3 ground)
    {
        var (height, scale) = placing switch
        {
            TrailPlacing.Aloft => (ground.Y + FlyingHeight, AloftScale),
            TrailPlacing.Floating when Swims => (MidWater(ground.Y), AfloatScale),
            TrailPlacing.Floating => (ground.Y + Hover, 1),
            _ => (ground.Y, 1f),
        };
        var placed = Assets.Load<Template>(path).Build();
        placed.SetLocal(ground.WithY(height), Rotations.Euler(0, Rng.Float(0, 360), 0));
        placed.LocalScale *= scale;
        Stage.Add(placed);
    }

    /// <summary>As near to the player's own depth as the bed and the surface allow.</summary>
    private float MidWater(float bed) =>
        Math.Clamp(Node.Position.Y, bed + SwimmingDepth / 2 - 1, ValleyMap.WaterLevel - SwimmingDepth / 2);
}
