using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Fernwild.Engine.Physics;

/// <summary>The colliders that never move, such as tree trunks, in a tree of boxes that finds the few nearby.</summary>
internal sealed class FixedColliders
{
    // Fixed colliders never meet each other, so the tree need not track any pairs.
    private readonly DynamicTree tree = new((_, _) => false);
    private readonly Dictionary<Collider, Leaf> leaves = [];
    private readonly List<IDynamicTreeProxy> nearby = [];

    /// <summary>Changes whenever a collider comes or goes, which may also change the order that searches find them in.</summary>
    public int Version { get; private set; }

    public void Add(Collider collider)
    {
        Version++;
        collider.Place();
        tree.AddProxy(leaves[collider] = new Leaf(collider), active: false);
    }

    public void Remove(Collider collider)
    {
        if (leaves.Remove(collider, out var leaf))
        {
            tree.RemoveProxy(leaf);
            Version++;
        }
    }

    /// <summary>Appends the colliders whose boxes overlap <paramref name="extent"/>.</summary>
    public void Find(in Extent extent, List<Collider> found)
    {
        nearby.Clear();
        tree.Query(nearby, new JBoundingBox(extent.Min, extent.Max));
        foreach (var leaf in nearby)
            found.Add(((Leaf)leaf).Collider);
    }

    private sealed class Leaf(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider { get; } = collider;
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox { get; } = new(collider.Extent.Min, collider.Extent.Max);
    }
}
