using System.Runtime.Intrinsics;
using Fernwild.Engine.Maths;

namespace Fernwild.Engine.Scenes;

/// <summary>The spatial half of a <see cref="Node"/>: a pose relative to a parent, and the world pose that follows.</summary>
public abstract class Placement
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;

    // Whenever this is set it is set on all descendants too, which lets Invalidate stop early.
    private bool stale = true;

    private protected Node? parent;
    private protected Node[] children = [];
    private protected int childCount;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocal(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocal(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Quaternion.Normalize(parent is null ? value : parent.Rotation.Inverse() * value);
    }

    /// <summary>The scales of the node and its ancestors multiplied axis by axis; nothing is ever sheared.</summary>
    public Vector3 Scale => Fresh().scale;

    /// <summary>
    /// <see cref="Position"/>, worked out without keeping it or any pose above it: for a read just before the bones above
    /// are turned, which would only have to forget those poses again.
    /// </summary>
    public Vector3 PassingPosition => Unkept().Position;

    /// <summary><see cref="Position"/>, <see cref="Rotation"/> and <see cref="Scale"/>, brought up to date once.</summary>
    public (Vector3 Position, Quaternion Rotation, Vector3 Scale) Pose
    {
        get
        {
            var fresh = Fresh();
            return (fresh.position, fresh.rotation, fresh.scale);
        }
    }

    public Vector3 Forward => Rotation.Turn(Vectors.Forward);
    public Vector3 Right => Rotation.Turn(Vectors.Right);
    public Vector3 Up => Rotation.Turn(Vectors.Up);

    /// <summary>From local to world space, for row vectors.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    public void SetLocal(Vector3 newPosition, Quaternion newRotation)
    {
        // Animations write every bone on every tick, some as they were. The same bits give the same world pose.
        if (!stale && !(IsSame(newPosition, localPosition) && IsSame(newRotation, localRotation)))
            Invalidate();
        localPosition = newPosition;
        localRotation = newRotation;
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + rotation.Turn(localPoint * scale);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var turned = Rotation.Inverse().Turn(worldPoint - position);
        return new(Unscale(turned.X, scale.X), Unscale(turned.Y, scale.Y), Unscale(turned.Z, scale.Z));
    }

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    private static bool IsSame(Vector3 a, Vector3 b) => a.AsVector128().AsInt32() == b.AsVector128().AsInt32();

    private static bool IsSame(Quaternion a, Quaternion b) => a.AsVector128().AsInt32() == b.AsVector128().AsInt32();

    private protected static float Unscale(float value, float by) => by == 0 ? 0 : value / by;

    private protected void Invalidate()
    {
        if (!stale)
            MarkStale();
    }

    // The tree below a moving animal is walked twice a tick, so a stale child is passed over without a call.
    private void MarkStale()
    {
        stale = true;
        foreach (var child in children.AsSpan(0, childCount))
        {
            if (!child.stale)
                child.MarkStale();
        }
    }

    private Placement Fresh()
    {
        if (stale)
            Refresh();
        return this;
    }

    private void Refresh()
    {
        stale = false;
        if (parent is null)
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
            return;
        }
        var above = parent.Fresh();
        (position, rotation, scale) = Below(above.position, above.rotation, above.scale);
    }

    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) Unkept()
    {
        if (!stale)
            return (position, rotation, scale);
        if (parent is null)
            return (localPosition, localRotation, localScale);
        var (abovePosition, aboveRotation, aboveScale) = parent.Unkept();
        return Below(abovePosition, aboveRotation, aboveScale);
    }

    /// <summary>The world pose that the local pose gives under a parent's world pose.</summary>
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) Below(
        Vector3 abovePosition,
        Quaternion aboveRotation,
        Vector3 aboveScale
    ) =>
        (
            abovePosition + aboveRotation.Turn(localPosition * aboveScale),
            aboveRotation * localRotation,
            aboveScale * localScale
        );
}
