using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;

namespace Fernwild.Services.Cameras;

/// <summary>
/// Keeps a camera out of the rocks and the large bodies that come between it and what it looks at, by drawing it in
/// on this side of them. Trees and small animals are only looked through, as they dissolve.
/// </summary>
internal sealed class ClearView
{
    /// <summary>Room that the lens keeps from a surface, a little more than its near plane.</summary>
    private const float Clearance = 0.8f;

    /// <summary>Anything slimmer than this is looked through: a passing youngster, a leg, a stalk.</summary>
    private const float LeastBulk = 1.5f;

    /// <summary>Casts made past slim things before the way is taken to be clear.</summary>
    private const int MostCasts = 4;

    private const float WithdrawEase = 0.06f;

    private static readonly int Obstacles = Layers.Mask(Layers.Default);

    private float shownReach = float.MaxValue;

    /// <summary>Where the camera may be, on the way from <paramref name="aim"/> to <paramref name="eye"/>.</summary>
    /// <param name="isCut">Whether the camera jumps there, rather than easing back out from behind an obstacle.</param>
    public Vector3 Keep(Vector3 aim, Vector3 eye, Node target, bool isCut)
    {
        var way = eye - aim;
        var length = way.Length();
        if (length <= Clearance)
            return eye;
        var reach = MathF.Max(Clearance, Free(aim, way / length, length, target));
        shownReach = isCut || reach < shownReach ? reach : float.Lerp(shownReach, reach, WithdrawEase);
        return aim + way / length * MathF.Min(shownReach, length);
    }

    private static float Free(Vector3 aim, Vector3 direction, float length, Node target)
    {
        var start = 0f;
        for (var cast = 0; cast < MostCasts && start < length; cast++)
        {
            var from = aim + direction * start;
            if (
                !PhysicsWorld.Current.CastSphere(
                    from,
                    Clearance,
                    direction,
                    length - start,
                    out var hit,
                    Obstacles,
                    target
                )
            )
                return length;
            if (IsBulky(hit.Collider.WorldShape))
                return start + hit.Distance;
            // A cast that begins inside the slim thing passes it by.
            start += hit.Distance + Clearance;
        }
        return length;
    }

    private static bool IsBulky(Shape shape) =>
        shape.IsBox
            ? MathF.Min(shape.Core.X, MathF.Min(shape.Core.Y, shape.Core.Z)) >= LeastBulk
            : shape.Radius >= LeastBulk;
}
