namespace Fernwild.Content.World.Valley;

/// <summary>Where things are in the valley. North is +z and east is +x.</summary>
public static class ValleyMap
{
    public const float Side = 2048;
    public const float WaterLevel = 55;

    /// <summary>Unseen walls stand this far inside the sides of the map.</summary>
    public const float Margin = 60;

    /// <summary>Where a new game begins: a hilltop meadow that looks north over the lake to the volcano.</summary>
    public static Vector3 Start { get; } = new(902.57f, 105.88f, 1245.92f);

    /// <summary>Where a swimmer begins: deep water, facing the reef.</summary>
    public static Vector3 SwimmerStart { get; } = new(1205, 38, 205);

    /// <summary>The middle of the crater, far beyond the north side.</summary>
    public static Vector2 Volcano { get; } = new(1230, 3000);

    public static Region StartMeadow { get; } = new("Sunny Meadow", new(Start.X, Start.Z), 120);
    public static Region SouthMeadow { get; } = new("Long Meadow", new(880, 1010), 130);
    public static Region LakeShore { get; } = new("Lake Shore", new(930, 1395), 40);
    public static Region GinkgoGrove { get; } = new("Ginkgo Grove", new(1120, 1300), 130);
    public static Region ConiferWood { get; } = new("Tall Wood", new(660, 1330), 170);
    public static Region WestWood { get; } = new("Far Wood", new(300, 1080), 190);
    public static Region NorthShore { get; } = new("North Shore", new(950, 1770), 90);
    public static Region FernThicket { get; } = new("Fern Hollow", new(1050, 960), 110);
    public static Region Marsh { get; } = new("Horsetail Marsh", new(600, 880), 110);
    public static Region CycadGrove { get; } = new("Cycad Grove", new(900, 700), 140);
    public static Region Prairie { get; } = new("Golden Prairie", new(1400, 1020), 170);
    public static Region SouthDowns { get; } = new("South Downs", new(480, 480), 190);
    public static Region Mesa { get; } = new("Red Mesa", new(1660, 1420), 100);
    public static Region Beach { get; } = new("Shell Beach", new(1070, 660), 40);

    public static Region Lake { get; } = new("Mirror Lake", new(960, 1560), 70);
    public static Region Reef { get; } = new("Coral Reef", new(1170, 370), 120);
    public static Region KelpForest { get; } = new("Kelp Forest", new(1450, 560), 110);
    public static Region DeepSea { get; } = new("The Deep", new(1480, 260), 150);
    public static Region EastSea { get; } = new("Stack Sound", new(1720, 730), 80);

    /// <summary>The regions whose centres are dry, walkable ground.</summary>
    public static IReadOnlyList<Region> LandRegions { get; } =
    [
        StartMeadow,
        SouthMeadow,
        LakeShore,
        GinkgoGrove,
        ConiferWood,
        WestWood,
        NorthShore,
        FernThicket,
        Marsh,
        CycadGrove,
        Prairie,
        SouthDowns,
        Mesa,
        Beach,
    ];

    /// <summary>The regions whose centres are deep enough to swim in.</summary>
    public static IReadOnlyList<Region> WaterRegions { get; } = [Lake, Reef, KelpForest, DeepSea, EastSea];

    /// <summary>Places where the rivers can be waded.</summary>
    public static IReadOnlyList<Region> Fords { get; } =
    [new("Mesa Ford", new(1330, 1350), 40), new("Fern Ford", new(1150, 980), 40), new("Wood Ford", new(480, 1250), 36)];

    /// <summary>
    /// A level clearing above the lake for the start screen and the hub. Seen from the south, whatever stands here has
    /// the lake and the volcano behind it.
    /// </summary>
    public static Region Lookout { get; } = new("Lookout", new(985, 1360), 30);
}
