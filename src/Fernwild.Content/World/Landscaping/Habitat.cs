namespace Fernwild.Content.World.Landscaping;

/// <summary>
/// What one spot of land is like, which decides its colour and what grows on it. A land's design gives the shares,
/// each from 0 to 1; where all are 0 the spot is plain meadow.
/// </summary>
public readonly record struct Habitat
{
    /// <summary>Height above the water; negative on the bed.</summary>
    public required float Elevation { get; init; }

    /// <summary>Bare rock, as on cliffs.</summary>
    public float Rock { get; init; }

    /// <summary>How far the rock is red sandstone rather than grey granite.</summary>
    public float Sandstone { get; init; }

    /// <summary>Dark volcanic ground.</summary>
    public float Ash { get; init; }
    public float Snow { get; init; }
    public float Sand { get; init; }

    /// <summary>Sun-dried golden grassland.</summary>
    public float Prairie { get; init; }

    /// <summary>The wet margin of fresh water.</summary>
    public float Marsh { get; init; }
    public float Flowers { get; init; }
    public float FernThicket { get; init; }
    public float ConiferWood { get; init; }
    public float GinkgoWood { get; init; }
    public float CycadGrove { get; init; }
    public float Reef { get; init; }
    public float KelpBed { get; init; }

    /// <summary>Sea bed of clean, pale sand, on which no silt settles and no kelp takes hold.</summary>
    public float Shoal { get; init; }

    /// <summary>Ground that is kept free of trees, rocks and logs.</summary>
    public float Clearing { get; init; }

    /// <summary>Dry ground with soil on it.</summary>
    public float Soil => Falloff.Ramp(0.2f, 1.2f, Elevation) * (1 - Rock) * (1 - Sand) * (1 - Snow) * (1 - Ash);

    /// <summary>How far trees of any kind close overhead.</summary>
    public float Canopy => MathF.Min(1, ConiferWood + 0.7f * GinkgoWood + 0.4f * CycadGrove + 0.6f * FernThicket);

    /// <summary>Bare rock as a share of ground with this normal: grass gives way at about 40 degrees.</summary>
    public static float RockOn(Vector3 normal) => Falloff.Ramp(0.82f, 0.7f, normal.Y);
}
