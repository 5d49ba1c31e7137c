/*
 * Interpolates position and radius together as one four-part vector, with a cubic between
 * neighbouring joints. The constructor adds up the straight gaps between joints, At finds the span
 * that holds the wanted distance and blends its ends, and Divided samples At at even shares.
 */
namespace Fernwild.Content.Animals.Bodies.Sheets;

/// <summary>A smooth line through joints, with their radii, paced by its length.</summary>
public sealed class Curve
{
    private readonly IReadOnlyList<Joint> joints;
    private readonly float[] distances;

    public Curve(IReadOnlyList<Joint> joints)
    {
        this.joints = joints;
        distances = new float[joints.Count];
        for (var i = 1; i < joints.Count; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(joints[i - 1].Position, joints[i].Position);
    }

    public float Length => distances[^1];

    /// <summary>The point at a share of the way, from 0 to 1.</summary>
    public Joint At(float share)
    {
        if (joints.Count == 1)
            return joints[0];
        var distance = Math.Clamp(share, 0, 1) * Length;
        var i = 0;
        // Stops at the last span, so i + 1 is still a joint at share 1.
        while (i < joints.Count - 2 && distance > distances[i + 1])
            i++;
        var span = distances[i + 1] - distances[i];
        // Slopes are per metre, and Hermite wants them per span, hence the factor.
        var value = Hermite(
            Values(i),
            Slope(i) * span,
            Values(i + 1),
            Slope(i + 1) * span,
            (distance - distances[i]) / span
        );
        // The cubic can dip below both end radii, even under zero.
        return new Joint(value.X, value.Y, value.Z, Math.Max(value.W, 0));
    }

    /// <summary>The ends of <paramref name="pieces"/> equal pieces of the line.</summary>
    public Joint[] Divided(int pieces) => [.. Enumerable.Range(0, pieces + 1).Select(i => At(i / (float)pieces))];

    internal static Vector4 Hermite(Vector4 from, Vector4 fromSlope, Vector4 to, Vector4 toSlope, float t)
    {
        var rest = 1 - t;
        return rest * rest * ((1 + 2 * t) * from + t * fromSlope) + t * t * ((1 + 2 * rest) * to - rest * toSlope);
    }

    private Vector4 Values(int i) => new(joints[i].Position, joints[i].Radius);

    private Vector4 Slope(int i)
    {
        // An end joint stands in for its missing neighbour: with distances 0, 2, 5, joint 0
        // divides by 2, joint 1 by 5.
        int before = Math.Max(i - 1, 0),
            after = Math.Min(i + 1, joints.Count - 1);
        return (Values(after) - Values(before)) / (distances[after] - distances[before]);
    }
}
