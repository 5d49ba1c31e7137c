using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Creatures.Spawning;

/// <summary>Finds places where a body can be put down, by dropping rays on the land and the water.</summary>
internal sealed class SpawnSites(SpawnManager settings)
{
    private const int Tries = 5;
    private const float Lift = 2;

    /// <summary>A swimmer that is put down in less water than this is as good as stranded.</summary>
    private const float SwimmingDepth = 8;

    /// <summary>How far from the player a quest's quarry is called up: near enough to be made out, not on top of it.</summary>
    private const float QuarryDistance = 35;

    /// <summary>So far either way, in degrees and metres, that two quarries called up together do not land as one.</summary>
    private const float Wobble = 6;

    /// <summary>Hunters that outweigh the player are kept this far from its quarry, so that the fight stays one.</summary>
    private const float PredatorClearance = 60;

    private static readonly int Surfaces = Layers.Mask(Layers.Walk, Layers.Water);
    private static readonly int Obstacles = Layers.Mask(Layers.Walk, Layers.Tree);

    /// <summary>Where a quarry is looked for, turning away from the player's view a little more each time.</summary>
    private static readonly float[] Bearings = [0, 25, -25, 50, -50, 80, -80, 120, -120, 180];

    /// <summary>A random place that suits a wild species, if a few tries find one.</summary>
    public Vector3? For(DinosState rule, Vector3 player)
    {
        for (int i = 0; i < Tries; i++)
        {
            var above = rule.IsRandomPoint
                ? Scatter(player, settings.RandomSize, 200)
                : Scatter(Rng.Pick(rule.SpawnerPoints), settings.SpawnSize, 200);
            if (Below(rule, InBounds(above)) is { } place)
                return place;
        }
        return null;
    }

    /// <summary>
    /// A place that suits a wild species a short way off along one of the bearings nearest to the way that the player
    /// looks, in plain view of it and clear of hunters that outweigh it; none, if every bearing is blocked or guarded.
    /// </summary>
    public Vector3? InViewOf(DinosState rule, Creature player, float heading)
    {
        var eye = player.Centre;
        foreach (float bearing in Bearings)
        {
            var way = Rotations.Euler(0, heading + bearing + Rng.Float(-Wobble, Wobble), 0).Turn(Vectors.Forward);
            var ahead = eye + way * Rng.Float(QuarryDistance - Wobble, QuarryDistance + Wobble);
            if (
                Below(rule, InBounds(ahead + Vectors.Up * 200)) is { } place
                && AtDepthOf(rule, place, eye.Y) is var level
                && !PhysicsWorld.Current.CastLine(eye, level + Vectors.Up, out _, Obstacles)
                && !IsGuarded(rule, level, player)
            )
                return level;
        }
        return null;
    }

    /// <summary>A place on land or water near a point; high above it if there is neither.</summary>
    public Vector3 Near(Vector3 centre, float range)
    {
        var point = centre;
        for (int i = 0; i < Tries; i++)
        {
            point = InBounds(Scatter(centre, range, 400));
            if (PhysicsWorld.Current.CastRay(point, Vectors.Down, 600, out var hit, Surfaces, hitTriggers: true))
                return hit.Point + Vectors.Up * Lift;
        }
        return point;
    }

    /// <summary>Where a ray dropped from a point meets ground or water that suits the species.</summary>
    private static Vector3? Below(DinosState rule, Vector3 above)
    {
        bool swims = rule.DinoMoveType == MoveType.Swim;
        if (!PhysicsWorld.Current.CastRay(above, Vectors.Down, 400, out var hit, Surfaces, hitTriggers: true))
            return null;
        bool isLand = hit.Collider.Node.Layer == Layers.Walk;
        if (
            swims
            && PhysicsWorld.Current.CastRay(
                hit.Point + Vectors.Up,
                Vectors.Down,
                SwimmingDepth,
                out _,
                Layers.Mask(Layers.Walk)
            )
        )
            return null;

        // A walker that is put down on open water can only drown.
        return rule.DinoMoveType == MoveType.Both || isLand != swims
            ? hit.Point + Vectors.Up * (swims ? -Lift : Lift)
            : null;
    }

    /// <summary>A swimmer goes down to about the player's depth, short of the sea bed.</summary>
    private static Vector3 AtDepthOf(DinosState rule, Vector3 place, float depth)
    {
        if (rule.DinoMoveType != MoveType.Swim)
            return place;
        float floor = PhysicsWorld.Current.CastRay(place, Vectors.Down, 400, out var bed, Layers.Mask(Layers.Walk))
            ? bed.Point.Y + SwimmingDepth / 2
            : depth;
        return place.WithY(Math.Clamp(depth, MathF.Min(floor, place.Y), place.Y));
    }

    /// <summary>Whether a wild hunter of another kind that outweighs the player is near enough to the place to join in.</summary>
    private static bool IsGuarded(DinosState rule, Vector3 place, Creature player) =>
        player.main.creaturesList.Any(other =>
            other.IsWild
            && other.CreatureName != rule.DinoName
            && other.CanAttack
            && !other.Herbivorous
            && other.Health > 0
            && other.BaseMass > player.BaseMass
            && Vector3.Distance(other.Node.Position, place) < PredatorClearance
        );

    private static Vector3 Scatter(Vector3 centre, float range, float height) =>
        centre + new Vector3(Rng.Float(-range, range), height, Rng.Float(-range, range));

    private Vector3 InBounds(Vector3 point) =>
        new(
            Math.Clamp(point.X, settings.MinPos, settings.MaxPos),
            point.Y,
            Math.Clamp(point.Z, settings.MinPos, settings.MaxPos)
        );
}
