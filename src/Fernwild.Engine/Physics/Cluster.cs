namespace Fernwild.Engine.Physics;

/// <summary>Colliders that travel together and never meet each other: all those of a body, or one without a body.</summary>
internal sealed class Cluster(RigidBody? body)
{
    private Vector3 placedAt;

    public RigidBody? Body { get; } = body;
    public List<Collider> Colliders { get; } = [];
    public Extent Extent { get; private set; } = Extent.Empty;
    public SceneryNearby Scenery { get; } = new();

    /// <summary>The middle of the solid colliders by volume, in the body's own space.</summary>
    public Vector3 Middle { get; private set; }

    /// <summary>How far the solid colliders reach from <see cref="Middle"/>, in the body's own space.</summary>
    public float Reach { get; private set; }

    /// <summary>A bit for the layer of each collider's node, as they were when the step began.</summary>
    public int Layers { get; private set; }

    /// <summary>Brings the colliders to where their nodes are. A sleeper is left alone unless it has been moved.</summary>
    public void Follow()
    {
        var layers = 0;
        foreach (var collider in Colliders)
            layers |= 1 << collider.Node.Layer;
        Layers = layers;

        if (Body is { IsAsleep: true } && Body.Node.Position == placedAt)
            return;
        Body?.Wake();
        Place();
    }

    public void Place()
    {
        var extent = Extent.Empty;
        foreach (var collider in Colliders)
        {
            collider.Place();
            extent = extent.With(collider.Extent);
        }
        Extent = extent;
        placedAt = Body?.Node.Position ?? default;
    }

    /// <summary>Measures the placed colliders. Done only when they change, so that a swinging tail shifts nothing.</summary>
    public void Weigh()
    {
        if (Body is null)
            return;

        Vector3 moment = default;
        float volume = 0,
            reach = 0;
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger)
                continue;
            moment += (collider.Placed.Centre - placedAt) * collider.Placed.Volume;
            volume += collider.Placed.Volume;
        }
        var middle = volume > 0 ? moment / volume : Vector3.Zero;

        foreach (var collider in Colliders)
        {
            var shape = collider.Placed;
            if (!collider.IsTrigger)
                reach = MathF.Max(
                    reach,
                    (shape.Centre - placedAt - middle).Length() + shape.Core.Length() + shape.Radius
                );
        }

        var scale = Vector3.Max(Vector3.Abs(Body.Node.Scale), new Vector3(1e-6f));
        Middle = Vector3.Transform(middle, Quaternion.Conjugate(Body.Node.Rotation)) / scale;
        Reach = reach / scale.Y;
    }
}
