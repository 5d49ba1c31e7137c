namespace Fernwild.Content.World.Landscaping;

/// <summary>A winding band on the map, such as a river, a lake or a ridge: a chain of circles joined smoothly.</summary>
public sealed class Course
{
    private readonly Vector3[] circles;

    /// <summary>A band that follows the given circles, cutting the corners between them.</summary>
    public Course(params (float X, float Z, float Radius)[] stops)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(stops.Length, 2);
        circles = CutCorners([.. stops.Select(stop => new Vector3(stop.X, stop.Z, stop.Radius))]);
    }

    /// <summary>How far a point lies outside the band; negative inside it.</summary>
    public float DistanceTo(Vector2 point)
    {
        float nearest = float.PositiveInfinity;
        for (int i = 1; i < circles.Length; i++)
        {
            var from = circles[i - 1];
            var step = circles[i] - from;
            var offset = point - from.AsVector2();
            var span = step.AsVector2();
            float along = Math.Clamp(Vector2.Dot(offset, span) / span.LengthSquared(), 0, 1);
            float distance = (offset - span * along).Length() - (from.Z + step.Z * along);
            if (distance < nearest)
                nearest = distance;
        }
        return nearest;
    }

    private static Vector3[] CutCorners(Vector3[] chain)
    {
        var cut = new List<Vector3> { chain[0] };
        for (int i = 1; i < chain.Length - 1; i++)
        {
            cut.Add(Vector3.Lerp(chain[i], chain[i - 1], 0.25f));
            cut.Add(Vector3.Lerp(chain[i], chain[i + 1], 0.25f));
        }
        cut.Add(chain[^1]);
        return [.. cut];
    }
}
