using Fernwild.Engine.Terrain;

namespace Fernwild.Engine.Physics;

/// <summary>Makes a height field solid. Everything beneath the surface is inside it, so nothing can fall through.</summary>
public sealed class GroundCollider(HeightField field) : Collider
{
    /// <summary>The most touches that one shape can have: the corners of a box.</summary>
    internal const int MaxTouches = 8;

    public HeightField Field { get; } = field;

    /// <summary>Writes where a shape touches the ground and returns how many places there are.</summary>
    internal int FindTouches(in Shape shape, Span<Touch> touches)
    {
        var count = 0;
        if (shape.IsBox)
        {
            for (var corner = 0; corner < MaxTouches; corner++)
            {
                var side = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
                if (Touches(shape.Centre + Vector3.Transform(shape.Core * side, shape.Rotation), 0, out touches[count]))
                    count++;
            }
            return count;
        }

        var half = shape.HalfAxis;
        if (Touches(shape.Centre + half, shape.Radius, out touches[count]))
            count++;
        if (shape.Core.Y > 0 && Touches(shape.Centre - half, shape.Radius, out touches[count]))
            count++;
        return count;
    }

    /// <summary>How far a ray or a sphere goes before it meets the ground; infinity for a miss.</summary>
    internal float Cast(Vector3 origin, Vector3 direction, float radius, float maxDistance, out Vector3 normal)
    {
        if (radius == 0)
        {
            var isHit = Field.Raycast(origin, direction, maxDistance, out var hit);
            normal = hit.Normal;
            return isHit ? hit.Distance : float.PositiveInfinity;
        }

        // Each stride is half the clearance, which is safe on anything gentler than a cliff.
        for (float distance = 0; distance <= maxDistance; )
        {
            var centre = origin + direction * distance;
            normal = Field.FaceNormalAt(centre.X, centre.Z);
            var clearance = (centre.Y - Field.HeightAt(centre)) * normal.Y - radius;
            if (clearance < Touch.Margin && Vector3.Dot(direction, normal) < 0 && Field.Contains(centre.X, centre.Z))
                return distance;
            distance += MathF.Max(clearance / 2, Touch.Margin + radius / 16);
        }
        normal = default;
        return float.PositiveInfinity;
    }

    private bool Touches(Vector3 centre, float radius, out Touch touch)
    {
        touch = default;
        var above = centre.Y - Field.HeightAt(centre);
        if (above > radius * 3 + Touch.Margin)
            return false;

        var normal = Field.FaceNormalAt(centre.X, centre.Z);
        touch = new Touch(centre - normal * radius, normal, radius - above * normal.Y);
        return touch.Depth > -Touch.Margin;
    }
}
