/*
 * Sorts enabled colliders into grounds, fixed ones and clusters that move together, so that each
 * kind can be searched in its own way. Add only queues a collider; TakeInNewcomers later gives it
 * an id, finds its body and files it. Find does this first, but code that reads the lists directly
 * sees only what has been taken in. When a body comes or goes, the colliders concerned are removed
 * and queued again to find their new owner.
 */
using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Physics;

/// <summary>Every enabled body and collider, each kept where it is cheapest to search.</summary>
internal sealed class ColliderSet
{
    // A node tree comes alive one component at a time, and is often placed only afterwards,
    // so colliders wait here until somebody needs them.
    private readonly List<Collider> newcomers = [];
    /// <summary>
    /// Clusters that gained colliders during the present intake and still have to be placed and
    /// weighed.
    /// </summary>
    private readonly List<Cluster> changed = [];
    private int lastId;

    public List<Cluster> Clusters { get; } = [];
    public List<GroundCollider> Grounds { get; } = [];
    public FixedColliders Fixed { get; } = new();

    public void Add(Collider collider) => newcomers.Add(collider);

    public void Remove(Collider collider)
    {
        if (collider is GroundCollider ground)
            Grounds.Remove(ground);
        else if (collider.Cluster is { } cluster)
        {
            cluster.Colliders.Remove(collider);
            // A cluster without a body exists for its one collider and goes with it.
            if (cluster.Body is null)
                Clusters.Remove(cluster);
        }
        else
            Fixed.Remove(collider);
        (collider.Id, collider.Cluster) = (0, null);
    }

    public void Add(RigidBody body)
    {
        Clusters.Add(body.Cluster);
        // Backwards, because Reconsider takes the lone cluster out of this very list.
        for (var i = Clusters.Count - 1; i >= 0; i--)
        {
            if (Clusters[i] is { Body: null, Colliders: [var lone] } && lone.Node.IsWithin(body.Node))
                Reconsider(lone);
        }
    }

    public void Remove(RigidBody body)
    {
        Clusters.Remove(body.Cluster);
        // Each pass removes the last collider from the cluster, which is what ends the loop.
        while (body.Cluster.Colliders is [.., var last])
            Reconsider(last);
    }

    public void TakeInNewcomers()
    {
        if (newcomers.Count == 0)
            return;

        foreach (var collider in newcomers)
        {
            // Skips those disabled while waiting, and those queued twice, whose id was set the
            // first time.
            if (collider.IsLive && collider.Id == 0)
                TakeIn(collider);
        }
        newcomers.Clear();

        // Waits until all are filed, so a body that gains three colliders is measured once. Place
        // must come first, as Weigh reads the placed shapes.
        foreach (var cluster in changed)
        {
            cluster.Place();
            cluster.Weigh();
        }
        changed.Clear();
    }

    /// <summary>Appends the colliders, other than the ground, whose boxes overlap <paramref name="extent"/>.</summary>
    public void Find(in Extent extent, List<Collider> found)
    {
        TakeInNewcomers();
        Fixed.Find(extent, found);
        foreach (var cluster in Clusters)
        {
            // One test against the cluster's joint box spares testing its colliders singly.
            if (!cluster.Extent.Overlaps(extent))
                continue;
            foreach (var collider in cluster.Colliders)
            {
                if (collider.Extent.Overlaps(extent))
                    found.Add(collider);
            }
        }
    }

    private void Reconsider(Collider collider)
    {
        // Removal resets the id to 0, without which the intake would pass the collider over.
        Remove(collider);
        Add(collider);
    }

    private void TakeIn(Collider collider)
    {
        // Ids start at 1, as 0 means not taken in, and a collider that returns gets a new one.
        collider.Id = ++lastId;
        collider.Body = null;
        if (collider is GroundCollider ground)
            Grounds.Add(ground);
        else if (collider.IsFixed)
            Fixed.Add(collider);
        else
        {
            collider.Body = BodyOver(collider.Node);
            collider.Cluster = collider.Body?.Cluster ?? new Cluster(null);
            collider.Cluster.Colliders.Add(collider);
            if (collider.Body is null)
                Clusters.Add(collider.Cluster);
            if (!changed.Contains(collider.Cluster))
                changed.Add(collider.Cluster);
        }
    }

    private static RigidBody? BodyOver(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            // Starts at the collider's own node, and climbs past bodies that are not live.
            if (node.Get<RigidBody>() is { IsLive: true } body)
                return body;
        }
        return null;
    }
}
