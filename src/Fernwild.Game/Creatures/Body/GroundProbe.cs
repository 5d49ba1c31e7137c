using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;

namespace Fernwild.Game.Creatures.Body;

/// <summary>Finds the ground under a point, on the terrain or on any walkable collider, as the world prefers.</summary>
internal readonly struct GroundProbe(Manager world)
{
    /// <summary>Whether it casts rays, which can miss, or else reads the terrain, which cannot.</summary>
    public bool UsesRays => world.UseRaycast || world.T is null;

    public bool TryFind(Vector3 from, float rayLength, out Vector3 point, out Vector3 normal)
    {
        if (!world.UseRaycast && world.T?.Heights is { } heights)
        {
            point = heights.PointAt(from.X, from.Z);
            normal = heights.NormalAt(from.X, from.Z);
            return true;
        }
        bool found = PhysicsWorld.Current.CastRay(from, Vectors.Down, rayLength, out var hit, world.walkableLayer);
        (point, normal) = (hit.Point, hit.Normal);
        return found;
    }
}
