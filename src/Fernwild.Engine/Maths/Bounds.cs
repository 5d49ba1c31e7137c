namespace Fernwild.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 HalfSize)
{
    public Vector3 Min => Centre - HalfSize;
    public Vector3 Max => Centre + HalfSize;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Between(min, max);
    }

    /// <summary>Zero for a point inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(point - Centre) - HalfSize, default).Length();

    /// <summary>Wider on every side by a share of the distance from its centre to a corner.</summary>
    public Bounds Grown(float share) => new(Centre, HalfSize + new Vector3(HalfSize.Length() * share));

    /// <summary>The box around this one once it is scaled, turned and moved.</summary>
    public Bounds Placed(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var half = HalfSize * Vector3.Abs(scale);
        return new(
            position + rotation.Turn(Centre * scale),
            Vector3.Abs(rotation.Turn(Vectors.Right)) * half.X
                + Vector3.Abs(rotation.Turn(Vectors.Up)) * half.Y
                + Vector3.Abs(rotation.Turn(Vectors.Forward)) * half.Z
        );
    }
}
