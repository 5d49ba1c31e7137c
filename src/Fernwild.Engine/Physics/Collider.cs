using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Physics;

/// <summary>
/// A shape on a node. It belongs to the nearest <see cref="RigidBody"/> on or above that node and follows the node,
/// so it may sit on a bone. Without a body it pushes but is never pushed.
/// </summary>
public class Collider : Component
{
    /// <summary>The shape in the node's own space.</summary>
    public Shape Shape { get; set; } = Shape.Sphere(0.5f);

    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool IsTrigger { get; set; }

    public Firmness Firmness { get; init; }

    /// <summary>Promises that the node stays put while this is enabled, so it costs nothing until something is near.</summary>
    public bool IsFixed { get; init; }

    /// <summary>Colliders on and under this node are passed through, as a missile passes through its caster.</summary>
    public Node? Ignores { get; set; }

    public RigidBody? Body { get; internal set; }

    /// <summary>The shape in the world, as its node stands now.</summary>
    public Shape WorldShape
    {
        get
        {
            var (position, rotation, scale) = Node.Pose;
            return Shape.Placed(position, rotation, scale);
        }
    }

    public Bounds Bounds
    {
        get
        {
            var shape = WorldShape;
            return new Bounds(shape.Centre, shape.Reach);
        }
    }

    /// <summary>Zero until the physics world has taken the collider in, and again once it has let it go.</summary>
    internal int Id { get; set; }
    internal Cluster? Cluster { get; set; }
    internal Shape Placed { get; private set; }
    internal Extent Extent { get; private set; }
    internal TouchListeners Listeners { get; } = new();

    /// <summary>Whether nothing about this collider can have changed since the last step.</summary>
    internal bool IsAtRest => Cluster is null || Cluster.Body is { IsAsleep: true };

    internal bool IsOn(int mask) => (mask & (1 << Node.Layer)) != 0;

    internal void Place()
    {
        Placed = WorldShape;
        Extent = Extent.Around(Placed);
    }

    protected override void OnEnable() => PhysicsWorld.Current.Colliders.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Colliders.Remove(this);
}
