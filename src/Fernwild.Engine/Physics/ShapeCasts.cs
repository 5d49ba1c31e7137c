/*
 * Finds how far a ray, or a sphere when the radius is above zero, travels before it meets a shape,
 * and which way the surface faces there. Distance first turns away casts that begin in contact,
 * then picks a method: the collision library sweeps a sphere at a box, and the rest is solved in
 * the shape's own space, where a box is aligned with the axes and a capsule stands along y.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Fernwild.Engine.Physics;

/// <summary>Casts a ray or a sphere at one placed shape. A cast that starts inside the shape misses it.</summary>
internal static class ShapeCasts
{
    private const float Miss = float.PositiveInfinity;

    /// <summary>How far the cast goes along the unit <paramref name="direction"/>; infinity for a miss.</summary>
    public static float Distance(in Shape shape, Vector3 origin, Vector3 direction, float radius, out Vector3 normal)
    {
        normal = default;
        if (Vector3.Distance(shape.ClosestCorePoint(origin), origin) <= shape.Radius + radius)
            return Miss;
        if (shape.IsBox && radius > 0)
            return SweepAtBox(shape, origin, direction, radius, out normal);

        // Turning keeps lengths, so a distance found in local space holds in the world and only
        // the normal is turned back. A sphere cast at a capsule becomes a ray at one grown by the
        // cast's radius.
        var start = shape.ToLocal(origin - shape.Centre);
        var way = shape.ToLocal(direction);
        var distance = shape.IsBox
            ? RayAtBox(shape.Core, start, way, out normal)
            : RayAtCapsule(shape.Core.Y, shape.Radius + radius, start, way, out normal);
        normal = Vector3.Transform(normal, shape.Rotation);
        return distance;
    }

    private static float SweepAtBox(in Shape box, Vector3 origin, Vector3 direction, float radius, out Vector3 normal)
    {
        // The box stands still and the sphere moves by a unit vector, so the result is a length.
        var isHit = NarrowPhase.Sweep(
            Shape.Sphere(radius),
            box,
            JQuaternion.Identity,
            box.Rotation,
            origin,
            box.Centre,
            direction,
            JVector.Zero,
            out _,
            out _,
            out var intoBox,
            out var distance
        );
        normal = -intoBox;
        return isHit ? distance : Miss;
    }

    private static float RayAtBox(Vector3 half, Vector3 start, Vector3 way, out Vector3 normal)
    {
        normal = default;
        float enter = 0,
            leave = Miss;
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these two faces never crosses them: it misses if it starts beyond
            // them, and otherwise this axis sets no limit.
            if (MathF.Abs(way[axis]) < 1e-9f)
            {
                if (MathF.Abs(start[axis]) > half[axis])
                    return Miss;
                continue;
            }

            var side = -MathF.Sign(way[axis]);
            // The ray is inside the box from the last near face to the first far one. With half 1,
            // start -3 and way 1, near is 2 and leave is 4.
            var near = (side * half[axis] - start[axis]) / way[axis];
            leave = MathF.Min(leave, (-side * half[axis] - start[axis]) / way[axis]);
            if (near >= enter)
            {
                enter = near;
                normal = Vector3.Zero;
                normal[axis] = side;
            }
        }
        return enter <= leave ? enter : Miss;
    }

    private static float RayAtCapsule(float halfLength, float radius, Vector3 start, Vector3 way, out Vector3 normal)
    {
        var cap = new Vector3(0, halfLength, 0);
        var distance = MathF.Min(RayAtSphere(start - cap, way, radius), RayAtSphere(start + cap, way, radius));

        // Seen from above, the side is a circle.
        var side = RayAtSphere(start with { Y = 0 }, way with { Y = 0 }, radius);
        // The flattened way is shorter than 1, but RayAtSphere divides by its length, so side is
        // still measured along the full ray.
        if (side < distance && MathF.Abs(start.Y + way.Y * side) <= halfLength)
            distance = side;

        var point = start + way * distance;
        normal = distance < Miss ? (point - Vector3.Clamp(point, -cap, cap)) / radius : default;
        return distance;
    }

    private static float RayAtSphere(Vector3 start, Vector3 way, float radius)
    {
        var speed = way.LengthSquared();
        // A ray along the capsule's axis has no sideways way; only the caps can stop it.
        if (speed < 1e-12f)
            return Miss;
        var nearest = -Vector3.Dot(start, way) / speed;
        var inside = radius * radius - (start + way * nearest).LengthSquared();
        // A line that passes the sphere by gets -1, which the next line turns into a miss, as it
        // does an entry behind the start.
        var distance = inside < 0 ? -1 : nearest - MathF.Sqrt(inside / speed);
        return distance >= 0 ? distance : Miss;
    }
}
