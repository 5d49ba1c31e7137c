using Fernwild.Engine.Maths;
using Fernwild.Engine.Terrain;

namespace Fernwild.Game.Creatures.Family;

/// <summary>Where on a terrain an animal's own kind can stay, and where it can pass.</summary>
internal readonly struct Element(Creature kind, Landscape land)
{
    private const float LeastDepth = 8;
    private const float Wading = 1.5f;

    private float Surface => kind.main.WaterAlt;

    /// <summary>Water that it can swim in, or else dry ground that it can stand on.</summary>
    public bool IsHome(Vector3 point) => kind.CanSwim ? IsDeep(point) : IsDry(point);

    /// <summary>As <see cref="IsHome"/>, but one that both walks and swims may do either.</summary>
    public bool CanStay(Vector3 point) => IsHome(point) || (kind.CanWalk && IsDry(point));

    public bool CanPass(Vector3 point) =>
        land.Heights.Contains(point.X, point.Z)
        && (kind.CanFly || (kind.CanSwim && IsDeep(point)) || (kind.CanWalk && IsWalkable(point)));

    /// <summary>The point put on the ground, or kept clear of both bed and surface.</summary>
    public Vector3 Settle(Vector3 point)
    {
        float ground = land.Heights.HeightAt(point);
        if (!kind.CanSwim || !IsDeep(point))
            return point.WithY(ground);
        float room = MathF.Min(2 * kind.boxscale.Y + 2, (Surface - ground) / 2);
        return point.WithY(Scalar.Lerp(ground + room, Surface - room, Scalar.Progress(ground, Surface, point.Y)));
    }

    private bool IsDry(Vector3 point) => land.Footing.IsStandable(point.X, point.Z);

    private bool IsDeep(Vector3 point) =>
        land.Heights.Contains(point.X, point.Z) && Surface - land.Heights.HeightAt(point) >= LeastDepth;

    private bool IsWalkable(Vector3 point) =>
        (kind.CanSwim || land.Heights.HeightAt(point) >= Surface - Wading)
        && land.Heights.NormalAt(point.X, point.Z).Y >= Footing.MinUprightness;
}
