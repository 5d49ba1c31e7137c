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

    private static readonly int Surfaces = Layers.Mask(Layers.Walk, Layers.Water);

    /// <summary>A random place that suits a wild species, if a few tries find one.</summary>
    public Vector3? For(DinosState rule, Vector3 player)
    {
        bool swims = rule.DinoMoveType == MoveType.Swim;
        for (int i = 0; i < Tries; i++)
        {
            var above = rule.IsRandomPoint
                ? Scatter(player, settings.RandomSize, 200)
                : Scatter(Rng.Pick(rule.SpawnerPoints), settings.SpawnSize, 200);
            if (
                !PhysicsWorld.Current.CastRay(
                    InBounds(above),
                    Vectors.Down,
                    400,
                    out var hit,
                    Surfaces,
                    hitTriggers: true
                )
            )
                continue;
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
                continue;

            // A walker that is put down on open water can only drown.
            if (rule.DinoMoveType == MoveType.Both || isLand != swims)
                return hit.Point + Vectors.Up * (swims ? -Lift : Lift);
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

    private static Vector3 Scatter(Vector3 centre, float range, float height) =>
        centre + new Vector3(Rng.Float(-range, range), height, Rng.Float(-range, range));

    private Vector3 InBounds(Vector3 point) =>
        new(
            Math.Clamp(point.X, settings.MinPos, settings.MaxPos),
            point.Y,
            Math.Clamp(point.Z, settings.MinPos, settings.MaxPos)
        );
}
