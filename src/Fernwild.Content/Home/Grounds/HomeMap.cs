namespace Fernwild.Content.Home.Grounds;

/// <summary>Where things are at home, in world x and z. The glade and the lagoon share one plan; north is +z.</summary>
public static class HomeMap
{
    public const float Side = 512;
    public const int Cells = 256;
    public const float WaterLevel = 55;

    /// <summary>The level, open ground on which pieces may stand reaches this far from the centre.</summary>
    public const float PlotRadius = 108;

    /// <summary>The portal faces the middle of the home.</summary>
    public const float PortalYaw = 225;

    public static Vector2 Centre { get; } = new(Side / 2);

    /// <summary>Where the player first appears, looking north at the nest.</summary>
    public static Vector2 Start { get; } = Centre + new Vector2(-6, -12);

    public static Vector2 Nest { get; } = Centre + new Vector2(12, 40);
    public static Vector2 Portal { get; } = Centre + new Vector2(74, 66);

    internal static float DistanceFromCentre(Vector2 point) => Vector2.Distance(point, Centre);
}
