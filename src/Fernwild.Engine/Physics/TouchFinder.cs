/*
 * Sorts the clusters along x and pairs each with the later ones whose extents overlap its own,
 * while clusters with an awake body also meet the fixed scenery and the grounds. Cheap tests of
 * extents, layers and ignored nodes come before the exact search for a touch. Record enters what
 * is found in the ledger, and passes it to the solver only if both sides push.
 */
namespace Fernwild.Engine.Physics;

/// <summary>Finds the pairs that touch in a step, and hands them to the solver and to the listeners' ledger.</summary>
internal sealed class TouchFinder(ColliderSet colliders, LayerMatrix layers, ContactSolver solver, TouchLedger ledger)
{
    public void Run()
    {
        var clusters = colliders.Clusters;
        SortAlongX(clusters);
        for (var i = 0; i < clusters.Count; i++)
        {
            var cluster = clusters[i];
            var isAwake = cluster.Body is { IsAsleep: false };
            if (isAwake && cluster.Colliders.Count > 0)
                MeetScenery(cluster);

            var extent = cluster.Extent;
            // Relies on the sort: once one cluster starts beyond this one's far side, so do all
            // after it. If this one ends at x = 2 and later ones start at 1, 2 and 3, the loop
            // stops at the third.
            for (var j = i + 1; j < clusters.Count && clusters[j].Extent.Min.X <= extent.Max.X; j++)
            {
                var other = clusters[j];
                if (extent.Overlaps(other.Extent) && CanMeet(cluster, other))
                {
                    foreach (var collider in other.Colliders)
                        Meet(cluster, collider);
                }
            }
        }
    }

    /// <summary>
    /// Two clusters without bodies, or two sleepers, are passed over; the ledger itself carries on
    /// the touches of colliders at rest. A sleeper is still tested against a cluster without a
    /// body.
    /// </summary>
    private static bool CanMeet(Cluster a, Cluster b) =>
        (a.Body, b.Body) is not ((null, null) or ({ IsAsleep: true }, { IsAsleep: true }));

    // The order barely changes from step to step, which suits an insertion sort; and being stable, it is repeatable.
    private static void SortAlongX(List<Cluster> clusters)
    {
        for (var i = 1; i < clusters.Count; i++)
        {
            var cluster = clusters[i];
            var j = i;
            for (; j > 0 && clusters[j - 1].Extent.Min.X > cluster.Extent.Min.X; j--)
                clusters[j] = clusters[j - 1];
            if (j != i)
                clusters[j] = cluster;
        }
    }

    private void MeetScenery(Cluster cluster)
    {
        // Meet passes over the colliders that are near but out of reach.
        foreach (var scenery in cluster.Scenery.Around(cluster.Extent, colliders.Fixed))
            Meet(cluster, scenery);

        // One buffer serves every pair, so each result must be recorded before the next search
        // overwrites it.
        Span<Touch> touches = stackalloc Touch[GroundCollider.MaxTouches];
        foreach (var ground in colliders.Grounds)
        foreach (var collider in cluster.Colliders)
        {
            // Triggers and colliders that are not solid skip the grounds altogether, so no
            // listener hears of such a meeting.
            if (collider is { IsTrigger: false, Firmness: Firmness.Solid } && CanMeet(collider, ground))
                Record(collider, ground, touches[..ground.FindTouches(collider.Placed, touches)]);
        }
    }

    private void Meet(Cluster cluster, Collider other)
    {
        // Props and drops lie about on layers that animals pass through, so most pairs end here.
        var extent = other.Extent;
        if (!extent.Overlaps(cluster.Extent) || (layers.Meeting(other.Node.Layer) & cluster.Layers) == 0)
            return;
        foreach (var collider in cluster.Colliders)
        {
            // The cluster's collider goes first here and in Record, since the touch's normal
            // pushes the first off the second.
            if (
                collider.Extent.Overlaps(extent)
                && CanMeet(collider, other)
                && ShapeTouches.Find(collider.Placed, other.Placed, out var touch)
            )
                Record(collider, other, new ReadOnlySpan<Touch>(in touch));
        }
    }

    /// <summary>
    /// It is enough for one of the two to ignore the other.
    /// </summary>
    private bool CanMeet(Collider a, Collider b) =>
        layers[a.Node.Layer, b.Node.Layer] && !Ignores(a, b) && !Ignores(b, a);

    private static bool Ignores(Collider a, Collider b) => a.Ignores is { } ignored && b.Node.IsWithin(ignored);

    /// <summary>
    /// A collider that is firm only against bodies does not push scenery, which has none, though
    /// the touch is still reported.
    /// </summary>
    private static bool Pushes(Collider collider, Collider other) =>
        !collider.IsTrigger
        && (
            collider.Firmness == Firmness.Solid
            || (collider.Firmness == Firmness.AgainstBodies && other.Body is not null)
        );

    private void Record(Collider a, Collider b, ReadOnlySpan<Touch> touches)
    {
        if (touches.IsEmpty)
            return;
        // The ledger keeps one touch for a pair, and gets it before the test below so that
        // triggers are heard of too; the solver gets them all.
        ledger.Add(a, b, touches[0]);
        if (!Pushes(a, b) || !Pushes(b, a))
            return;
        foreach (var touch in touches)
            solver.Add(a.Body, b.Body, touch);
    }
}
