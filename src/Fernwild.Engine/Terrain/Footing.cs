using Fernwild.Engine.Maths;

namespace Fernwild.Engine.Terrain;

/// <summary>Answers where a walker can stand and go: on dry ground that is not too steep.</summary>
public sealed class Footing(HeightField field, float waterLevel)
{
    /// <summary>The least upward share of the normal on ground that can be stood on: about 45 degrees.</summary>
    public const float MinUprightness = 0.7f;

    private const int SearchRings = 12;
    private const int SearchDirections = 16;

    public bool IsStandable(float x, float z) =>
        field.Contains(x, z) && field.HeightAt(x, z) >= waterLevel && field.NormalAt(x, z).Y >= MinUprightness;

    /// <summary>Finds the standable point nearest to <paramref name="near"/>, at most a radius away from it.</summary>
    public bool TryFindNearest(Vector3 near, float radius, out Vector3 point)
    {
        point = near;
        float best = float.PositiveInfinity;
        for (int ring = 0; ring <= SearchRings; ring++)
        {
            float reach = radius * ring / SearchRings;
            if (reach >= best)
                break;

            int directions = ring == 0 ? 1 : SearchDirections;
            for (int i = 0; i < directions; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / directions);
                var candidate = field.PointAt(near.X + sin * reach, near.Z + cos * reach);
                float distance = Vector3.Distance(candidate, near);
                if (distance <= radius && distance < best && IsStandable(candidate.X, candidate.Z))
                    (point, best) = (candidate, distance);
            }
        }
        return best <= radius;
    }

    /// <summary>Whether the straight walk between two points crosses water, a cliff or the rim of the field.</summary>
    public bool IsBlocked(Vector3 from, Vector3 to)
    {
        if (!field.Contains(from.X, from.Z) || !field.Contains(to.X, to.Z))
            return true;

        float stride = MathF.Min(field.CellSize.X, field.CellSize.Y) / 2;
        int steps = 1 + (int)((to - from).Flat().Length() / stride);
        for (int i = 0; i <= steps; i++)
        {
            var point = Vector3.Lerp(from, to, (float)i / steps);
            if (!IsStandable(point.X, point.Z))
                return true;
        }
        return false;
    }
}
