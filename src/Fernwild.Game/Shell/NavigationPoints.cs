using Fernwild.Engine.Core;
using Fernwild.Engine.Terrain;

namespace Fernwild.Game.Shell;

/// <summary>Places to stand near a point, such as where a thrown-away item lands.</summary>
public static class NavigationPoints
{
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
}
