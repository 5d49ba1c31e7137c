using Fernwild.Engine.Maths;
using Jitter2.Collision;

namespace Fernwild.Engine.Physics;

/// <summary>Finds where two placed shapes touch.</summary>
internal static class ShapeTouches
{
    private const float Tiny = 1e-8f;

    public static bool Find(in Shape a, in Shape b, out Touch touch)
    {
        if (!a.IsBox && !b.IsBox)
            return FindRound(a, b, out touch);
        if (!a.IsBox && FindOnFace(a, b, out touch))
            return touch.Depth > 0;
        return FindConvex(a, b, out touch);
    }

    // Nearly every pair is two capsules, which have a much cheaper answer than the general search.
    private static bool FindRound(in Shape a, in Shape b, out Touch touch)
    {
        var (onA, onB) = ClosestPoints(a.Centre, a.HalfAxis, b.Centre, b.HalfAxis);
        var distance = Vector3.Distance(onA, onB);
        var depth = a.Radius + b.Radius - distance;
        var normal = distance > 1e-4f ? (onA - onB) / distance : Vector3.UnitX;
        touch = new Touch(onB + normal * (b.Radius - depth / 2), normal, depth);
        return depth > -Touch.Margin;
    }

    /// <summary>
    /// Measures a round shape against the nearest face of a box, and says whether that settles the matter, as it does
    /// away from the edges. Every swimmer meets the wide, flat box of the water's surface this way on every tick.
    /// </summary>
    private static bool FindOnFace(in Shape round, in Shape box, out Touch touch)
    {
        var (centre, half) = (box.ToLocal(round.Centre - box.Centre), box.ToLocal(round.HalfAxis));
        var depths = box.Core + Vector3.Abs(half) + new Vector3(round.Radius) - Vector3.Abs(centre);
        var axis =
            depths.X < MathF.Min(depths.Y, depths.Z) ? 0
            : depths.Y < depths.Z ? 1
            : 2;
        var (depth, outwards) = (depths[axis], Vector3.Zero.WithElement(axis, float.CopySign(1, centre[axis])));

        // A capsule that lies flat on the face touches it with its middle, and any other with its deeper end.
        var deepest = centre - half * Math.Clamp(Vector3.Dot(half, outwards) / Touch.Margin, -1, 1);
        var point = deepest - outwards * (round.Radius - depth / 2);
        touch = new Touch(box.Centre + box.Rotation.Turn(point), box.Rotation.Turn(outwards), depth);

        var room = box.Core - Vector3.Abs(centre) - Vector3.Abs(half) - new Vector3(depth);
        return depth <= 0 || Vector3.GreaterThanOrEqualAll(room.WithElement(axis, 0), Vector3.Zero);
    }

    private static bool FindConvex(in Shape a, in Shape b, out Touch touch)
    {
        var overlap = NarrowPhase.MprEpa(
            a,
            b,
            a.Rotation,
            b.Rotation,
            a.Centre,
            b.Centre,
            out var onA,
            out var onB,
            out var normal,
            out var depth
        );
        touch = new Touch((onA + onB) * 0.5f, -normal, depth);
        return overlap;
    }

    /// <summary>The nearest points of two segments, each given by its middle and the way from there to one end.</summary>
    private static (Vector3, Vector3) ClosestPoints(Vector3 middleA, Vector3 halfA, Vector3 middleB, Vector3 halfB)
    {
        var between = middleA - middleB;
        float aa = halfA.LengthSquared(),
            bb = halfB.LengthSquared(),
            ab = Vector3.Dot(halfA, halfB);
        float alongA = Vector3.Dot(halfA, between),
            alongB = Vector3.Dot(halfB, between);
        var skew = aa * bb - ab * ab;

        var s = skew > Tiny ? Math.Clamp((ab * alongB - bb * alongA) / skew, -1, 1) : 0;
        var t = bb > Tiny ? Math.Clamp((ab * s + alongB) / bb, -1, 1) : 0;
        s = aa > Tiny ? Math.Clamp((ab * t - alongA) / aa, -1, 1) : 0;
        return (middleA + halfA * s, middleB + halfB * t);
    }
}
