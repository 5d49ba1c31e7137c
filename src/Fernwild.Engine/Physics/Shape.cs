using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Fernwild.Engine.Physics;

/// <summary>
/// A sphere, a capsule or a box. All three are a core (a point, a segment along y, a box) grown by a radius, which
/// lets one type describe a collider on its node and, once <see cref="Placed"/>, in the world.
/// </summary>
public readonly record struct Shape : ISupportMappable
{
    private Shape(Vector3 centre, Quaternion rotation, Vector3 core, float radius) =>
        (Centre, Rotation, Core, Radius) = (centre, rotation, core, radius);

    public Vector3 Centre { get; }
    public Quaternion Rotation { get; }

    /// <summary>Half the size of the core along the shape's own axes.</summary>
    public Vector3 Core { get; }
    public float Radius { get; }

    public bool IsBox => Radius == 0;

    public float Volume =>
        IsBox ? 8 * Core.X * Core.Y * Core.Z : MathF.PI * Radius * Radius * (4f / 3 * Radius + 2 * Core.Y);

    /// <summary>From the centre to the middle of a capsule's upper cap; zero for a sphere.</summary>
    internal Vector3 HalfAxis => Vector3.Transform(new Vector3(0, Core.Y, 0), Rotation);

    /// <summary>Half the size of the upright box around the shape.</summary>
    internal Vector3 Reach =>
        IsBox
            ? Vector3.Abs(Vector3.Transform(new Vector3(Core.X, 0, 0), Rotation))
                + Vector3.Abs(HalfAxis)
                + Vector3.Abs(Vector3.Transform(new Vector3(0, 0, Core.Z), Rotation))
            : Vector3.Abs(HalfAxis) + new Vector3(Radius);

    public static Shape Sphere(float radius, Vector3 centre = default)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(radius);
        return new(centre, Quaternion.Identity, Vector3.Zero, radius);
    }

    /// <summary>A capsule whose two caps are centred on <paramref name="from"/> and <paramref name="to"/>.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(radius);
        var length = Vector3.Distance(from, to);
        if (length < 1e-5f)
            return Sphere(radius, from);

        // A capsule is the same either way up, so the axis can always be taken from the upper half.
        var axis = (to.Y < from.Y ? from - to : to - from) / length;
        var rotation = Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitY, axis), 1 + axis.Y));
        return new((from + to) / 2, rotation, new Vector3(0, length / 2, 0), radius);
    }

    public static Shape Box(Vector3 size, Vector3 centre = default) =>
        new(centre, Quaternion.Identity, Vector3.Abs(size) / 2, 0);

    /// <summary>The shape as an object with this pose carries it. Round shapes stay round under uneven scale.</summary>
    public Shape Placed(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        var largest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        return new(
            position + Vector3.Transform(Centre * scale, rotation),
            rotation * Rotation,
            IsBox ? Core * size : Core * largest,
            Radius * largest
        );
    }

    /// <summary>The point of the shape nearest to <paramref name="point"/>; the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var onCore = ClosestCorePoint(point);
        var distance = Vector3.Distance(point, onCore);
        return distance <= Radius ? point : onCore + (point - onCore) * (Radius / distance);
    }

    internal Vector3 ClosestCorePoint(Vector3 point) =>
        Centre + Vector3.Transform(Vector3.Clamp(ToLocal(point - Centre), -Core, Core), Rotation);

    internal Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var corner = Vector3.CopySign(Core, towards);
        result = IsBox || towards == Vector3.Zero ? corner : corner + Vector3.Normalize(towards) * Radius;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;
}
