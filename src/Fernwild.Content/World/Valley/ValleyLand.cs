using Fernwild.Content.World.Landscaping;

namespace Fernwild.Content.World.Valley;

/// <summary>The valley's land, grown on first use and kept for the life of the process.</summary>
public static class ValleyLand
{
    private static readonly Lazy<Land> Cached = new(() => new Land(new ValleyDesign()));

    public static Land Land => Cached.Value;

    /// <summary>The ground, or the bed of the water, at world x and z.</summary>
    public static Vector3 GroundAt(float x, float z) => Land.Heights.PointAt(x, z);
}
