using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Physics;

/// <summary>
/// Moves the bodies once a tick, and answers casts and overlaps. Searches see moving colliders where the last step
/// found them, and pass through triggers unless asked not to.
/// </summary>
public sealed class PhysicsWorld : ITickSystem
{
    /// <summary>An endless cast ends here, beyond anything in the world.</summary>
    private const float LongestCast = 10_000;

    private readonly ContactSolver solver = new();
    private readonly TouchLedger ledger = new();
    private readonly TouchFinder finder;
    private readonly List<Collider> candidates = [];
    private readonly List<Collider> overlapping = [];

    public PhysicsWorld()
    {
        finder = new TouchFinder(Colliders, Meets, solver, ledger);
        Stage.AddSystem(this);
    }

    public static PhysicsWorld Current => Launch.State<PhysicsWorld>();

    public SystemSlot Slot => SystemSlot.Physics;

    /// <summary>Which layers meet: <c>Meets[Layers.Player, Layers.Tree] = false</c> lets the player through trees.</summary>
    public LayerMatrix Meets { get; } = new();

    /// <summary>Pulls on the bodies that feel it: 9.8 metres a second squared, at two units to the metre.</summary>
    public Vector3 Gravity { get; set; } = new(0, -19.6f, 0);

    internal ColliderSet Colliders { get; } = new();

    public void Tick()
    {
        Colliders.TakeInNewcomers();
        foreach (var cluster in Colliders.Clusters)
        {
            cluster.Follow();
            cluster.Body?.Accelerate(Gravity, Clock.Step);
        }

        solver.Begin();
        finder.Run();
        solver.Solve();

        foreach (var cluster in Colliders.Clusters)
        {
            if (cluster.Body is { IsAsleep: false } body)
                body.Advance(Clock.Step);
        }
        ledger.Report();
    }

    /// <summary>Finds the first collider along a ray. It misses one that it starts in, and all under <paramref name="ignore"/>.</summary>
    public bool CastRay(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        out CastHit hit,
        int mask = Layers.Everything,
        Node? ignore = null,
        bool hitTriggers = false
    ) => CastSphere(origin, 0, direction, maxDistance, out hit, mask, ignore, hitTriggers);

    /// <summary>Finds the first collider between two points.</summary>
    public bool CastLine(
        Vector3 from,
        Vector3 to,
        out CastHit hit,
        int mask = Layers.Everything,
        Node? ignore = null,
        bool hitTriggers = false
    ) => CastSphere(from, 0, to - from, Vector3.Distance(from, to), out hit, mask, ignore, hitTriggers);

    /// <summary>Finds the first collider that a moving sphere meets.</summary>
    public bool CastSphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float maxDistance,
        out CastHit hit,
        int mask = Layers.Everything,
        Node? ignore = null,
        bool hitTriggers = false
    )
    {
        hit = default;
        if (!(direction.LengthSquared() > 1e-12f && maxDistance > 0))
            return false;
        direction = Vector3.Normalize(direction);

        Collider? nearest = null;
        Vector3 nearestNormal = default;
        var reach = MathF.Min(maxDistance, LongestCast);
        foreach (var collider in Near(Extent.Along(origin, origin + direction * reach, radius)))
        {
            if (!IsWanted(collider, mask, hitTriggers) || ignore is not null && collider.Node.IsWithin(ignore))
                continue;
            var distance = collider is GroundCollider ground
                ? ground.Cast(origin, direction, radius, reach, out var normal)
                : ShapeCasts.Distance(collider.Placed, origin, direction, radius, out normal);
            if (distance <= reach)
                (nearest, nearestNormal, reach) = (collider, normal, distance);
        }

        if (nearest is not null)
            hit = new CastHit(nearest, origin + direction * reach - nearestNormal * radius, nearestNormal, reach);
        return nearest is not null;
    }

    public bool AnyInSphere(Vector3 centre, float radius, int mask = Layers.Everything)
    {
        FindInSphere(centre, radius, overlapping, mask);
        bool isAny = overlapping.Count > 0;
        // The world outlasts its scenes, and what it found would keep the one that is left alive.
        overlapping.Clear();
        return isAny;
    }

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders that a sphere overlaps.</summary>
    public void FindInSphere(
        Vector3 centre,
        float radius,
        List<Collider> found,
        int mask = Layers.Everything,
        bool hitTriggers = false
    )
    {
        found.Clear();
        foreach (var collider in Near(Extent.Along(centre, centre, radius)))
        {
            if (!IsWanted(collider, mask, hitTriggers))
                continue;
            var distance = collider is GroundCollider ground
                ? centre.Y - ground.Field.HeightAt(centre)
                : Vector3.Distance(collider.Placed.ClosestPoint(centre), centre);
            if (distance <= radius)
                found.Add(collider);
        }
    }

    private static bool IsWanted(Collider collider, int mask, bool hitTriggers) =>
        collider.IsOn(mask) && (hitTriggers || !collider.IsTrigger) && collider.Firmness != Firmness.Soft;

    private List<Collider> Near(in Extent extent)
    {
        candidates.Clear();
        Colliders.Find(extent, candidates);
        foreach (var ground in Colliders.Grounds)
            candidates.Add(ground);
        return candidates;
    }
}
