using System.Text;
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Engine.Widgets.Pointing;

namespace Fernwild.Game.Shell;

/// <summary>Small questions about keys, durations and reach that the rules have in common.</summary>
public static class Utils
{
    public static bool AnyKeyUp(IReadOnlyList<Key> keys) => Any(keys, Controls.WentUp);

    public static bool AnyKeyDown(IReadOnlyList<Key> keys) => Any(keys, Controls.WentDown);

    public static bool AnyKeyPressed(IReadOnlyList<Key> keys) => Any(keys, Controls.IsHeld);

    /// <summary>-1, 0 or 1, as the wheel turned in this tick.</summary>
    public static float GetZoomUniversal() => MathF.Sign(Controls.Wheel);

    public static bool IsCursorOverUserInterface() => WidgetInput.Current.IsPointerOverWidget;

    /// <summary>A duration such as "1d 2h 3m 4.5s". Without days it begins with a space.</summary>
    public static string PrettySeconds(float seconds)
    {
        var span = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0));
        var text = new StringBuilder();
        if (span.Days > 0)
            text.Append($"{span.Days}d");
        if (span.Hours > 0)
            text.Append($" {span.Hours}h");
        if (span.Minutes > 0)
            text.Append($" {span.Minutes}m");
        if (span.Milliseconds > 0)
            text.Append($" {span.Seconds}.{span.Milliseconds / 100}s");
        else if (span.Seconds > 0)
            text.Append($" {span.Seconds}s");
        return text.Length > 0 ? text.ToString() : "0s";
    }

    /// <summary>A random place to stand near a position, or the position itself when there is none.</summary>
    public static Vector3 RandomUnitCircleOnNavMesh(Vector3 position, float radiusMultiplier)
    {
        var (sin, cos) = MathF.SinCos(Rng.Float(0, MathF.Tau));
        var near = position + new Vector3(sin, 0, cos) * MathF.Sqrt(Rng.Value) * radiusMultiplier;
        return Landscape.Instance is { } land && land.Footing.TryFindNearest(near, 2 * radiusMultiplier, out var point)
            ? point
            : position;
    }

    /// <summary>As <see cref="RandomUnitCircleOnNavMesh"/>, but one that can be walked to in a straight line.</summary>
    public static Vector3 ReachableRandomUnitCircleOnNavMesh(
        Vector3 position,
        float radiusMultiplier,
        int solverAttempts
    )
    {
        for (var attempt = 0; attempt < solverAttempts; attempt++)
        {
            var candidate = RandomUnitCircleOnNavMesh(position, radiusMultiplier);
            if (Landscape.Instance?.Footing.IsBlocked(position, candidate) == false)
                return candidate;
        }
        return position;
    }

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
                var isHit = PhysicsWorld.Current.CastLine(
                    from,
                    to,
                    out var hit,
                    Layers.Everything,
                    ignore: origin.Node
                );
                if (isHit && hit.Collider == other && hit.Distance <= within)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Limits the turn about the x axis, in degrees. The result is not normalised.</summary>
    public static Quaternion ClampRotationAroundXAxis(Quaternion q, float min, float max)
    {
        var angle = Math.Clamp(2 * MathF.Atan(q.X / q.W) * Scalar.ToDegrees, min, max);
        return new(MathF.Tan(angle / 2 * Scalar.ToRadians), q.Y / q.W, q.Z / q.W, 1);
    }

    private static bool Any(IReadOnlyList<Key> keys, Func<Key, bool> test)
    {
        for (var i = 0; i < keys.Count; i++)
        {
            if (test(keys[i]))
                return true;
        }
        return false;
    }
}
