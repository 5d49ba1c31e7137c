namespace Fernwild.Engine.Terrain;

/// <summary>Exact ray casts against a <see cref="HeightField"/>.</summary>
public static class HeightFieldRays
{
    /// <summary>
    /// Finds where a ray with a unit <paramref name="direction"/> first passes down through the surface. The ground is
    /// one-sided: a ray that comes up from below does not hit it. The length may be infinite.
    /// </summary>
    public static bool Raycast(
        this HeightField field,
        Vector3 origin,
        Vector3 direction,
        float length,
        out GroundHit hit
    )
    {
        hit = default;
        var local = origin - field.Origin;
        float start = 0;
        float end = length;
        bool crossesField =
            Clip(local.X, direction.X, 0, field.Size.X, ref start, ref end)
            && Clip(local.Z, direction.Z, 0, field.Size.Z, ref start, ref end)
            && Clip(local.Y, direction.Y, -1, field.Size.Y + 1, ref start, ref end);
        if (!crossesField || !float.IsFinite(end))
            return false;

        // The surface is flat between the columns, the rows and the diagonals, so the clearance is linear between the
        // places where the ray crosses one of those three families of lines.
        var grid = new Vector2(local.X, local.Z) / field.CellSize;
        var pace = new Vector2(direction.X, direction.Z) / field.CellSize;
        var columns = new LineCrossings(grid.X, pace.X, start);
        var rows = new LineCrossings(grid.Y, pace.Y, start);
        var diagonals = new LineCrossings(grid.X - grid.Y, pace.X - pace.Y, start);

        float at = start;
        float clearance = Clearance(field, origin + direction * at);
        while (at < end)
        {
            float next = MathF.Min(end, MathF.Min(columns.Next, MathF.Min(rows.Next, diagonals.Next)));
            float nextClearance = Clearance(field, origin + direction * next);
            if (clearance >= 0 && nextClearance <= 0 && nextClearance < clearance)
            {
                float distance = at + (next - at) * clearance / (clearance - nextClearance);
                var point = origin + direction * distance;
                hit = new GroundHit(point, field.NormalAt(point), distance);
                return true;
            }

            columns.Pass(next);
            rows.Pass(next);
            diagonals.Pass(next);
            at = next;
            clearance = nextClearance;
        }
        return false;
    }

    private static float Clearance(HeightField field, Vector3 point) => point.Y - field.HeightAt(point);

    private static bool Clip(float from, float pace, float low, float high, ref float start, ref float end)
    {
        if (pace == 0)
            return from >= low && from <= high;

        float toLow = (low - from) / pace;
        float toHigh = (high - from) / pace;
        start = MathF.Max(start, MathF.Min(toLow, toHigh));
        end = MathF.Min(end, MathF.Max(toLow, toHigh));
        return start <= end;
    }

    /// <summary>The distances at which a steadily changing coordinate passes whole numbers.</summary>
    private struct LineCrossings(float from, float pace, float start)
    {
        private float line = pace > 0 ? MathF.Floor(from + pace * start) + 1 : MathF.Ceiling(from + pace * start) - 1;

        public readonly float Next => pace == 0 ? float.PositiveInfinity : (line - from) / pace;

        public void Pass(float distance)
        {
            if (Next <= distance)
                line += MathF.Sign(pace);
        }
    }
}
