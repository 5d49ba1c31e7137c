using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;

namespace Fernwild.Game.Shell;

/// <summary>How near two colliders are, and whether one can reach the other past whatever stands between.</summary>
public static class Reach
{
    public static float ClosestDistance(Collider a, Collider b) =>
        Vector3.LessThanOrEqualAll(
            Vector3.Abs(a.Bounds.Centre - b.Bounds.Centre),
            a.Bounds.HalfSize + b.Bounds.HalfSize
        )
            ? 0
            : Vector3.Distance(a.WorldShape.ClosestPoint(b.Node.Position), b.WorldShape.ClosestPoint(a.Node.Position));

    /// <summary>Whether a short enough clear line runs from the middle or top of one collider to the other.</summary>
    public static bool IsReachableVertically(Collider origin, Collider other, float maxDistance)
    {
        var own = origin.Bounds;
        return Reaches(own.Centre, maxDistance)
            || Reaches(own.Centre + Vectors.Up * own.HalfSize.Y, maxDistance - own.HalfSize.Y);

        bool Reaches(Vector3 from, float within)
        {
            foreach (var height in (ReadOnlySpan<float>)[0, 1, -1])
            {
                var to = other.Bounds.Centre + Vectors.Up * other.Bounds.HalfSize.Y * height;
                var isHit = CastsWithout.LinecastWithout(from, to, out var hit, origin.Node, CastsWithout.Seen);
                if (isHit && hit.Collider == other && hit.Distance <= within)
                    return true;
            }
            return false;
        }
    }
}
