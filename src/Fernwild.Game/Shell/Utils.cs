using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Terrain;

namespace Fernwild.Game.Shell;

/// <summary>Small questions about keys, durations and the ground that the rules of items and skills ask.</summary>
public static class Utils
{
    public static bool AnyKeyPressed(IEnumerable<Key> keys) => keys.Any(Controls.IsHeld);

    /// <summary>A duration such as "1d 2h 5.5s". Every part but the days has a space before it.</summary>
    public static string PrettySeconds(float seconds)
    {
        var time = TimeSpan.FromMilliseconds(Math.Round(Math.Max(0, seconds) * 1000.0));
        var text = time.Days > 0 ? $"{time.Days}d" : "";
        if (time.Hours > 0)
            text += $" {time.Hours}h";
        if (time.Minutes > 0)
            text += $" {time.Minutes}m";
        if (time.Milliseconds > 0)
            text += $" {time.Seconds}.{time.Milliseconds / 100}s";
        else if (time.Seconds > 0)
            text += $" {time.Seconds}s";
        return text == "" ? "0s" : text;
    }

    /// <summary>A random standable point around a position, or the position itself when there is none.</summary>
    public static Vector3 RandomUnitCircleOnNavMesh(Vector3 position, float radiusMultiplier)
    {
        var offset = Rotations.Euler(0, Rng.Float(0, 360), 0).Turn(Vectors.Forward) * MathF.Sqrt(Rng.Value);
        return
            Landscape.Instance?.Footing is { } footing
            && footing.TryFindNearest(position + offset * radiusMultiplier, 2 * radiusMultiplier, out var point)
            ? point
            : position;
    }

    /// <summary>As <see cref="RandomUnitCircleOnNavMesh"/>, of the points that can be walked to in a straight line.</summary>
    public static Vector3 ReachableRandomUnitCircleOnNavMesh(
        Vector3 position,
        float radiusMultiplier,
        int solverAttempts
    )
    {
        for (var attempt = 0; attempt < solverAttempts; attempt++)
        {
            var candidate = RandomUnitCircleOnNavMesh(position, radiusMultiplier);
            if (Landscape.Instance?.Footing.IsBlocked(position, candidate) != true)
                return candidate;
        }
        return position;
    }
}
