using Fernwild.Content.World.Plants;
using static Fernwild.Content.World.Landscaping.Falloff;

namespace Fernwild.Content.World.Landscaping;

/// <summary>What grows in which habitat. Each rule gives the chance that one planting spot holds its kind.</summary>
internal static class Flora
{
    /// <summary>Trees and boulders stand far enough apart for the largest animals to pass.</summary>
    public const float TreeSpacing = 21;
    public const float UndergrowthSpacing = 8;
    public const float SeaBedSpacing = 6;

    public static IReadOnlyList<PlantingRule> Trees { get; } =
    [
        new(Conifers.Redwood, h => Open(h) * 0.42f * h.ConiferWood * Ramp(130, 60, h.Elevation)),
        new(Conifers.BlueFir, h => Open(h) * h.ConiferWood * (0.28f + 0.55f * Ramp(60, 130, h.Elevation))),
        new(Conifers.MonkeyPuzzle, h => Open(h) * (0.018f + 0.03f * h.Prairie + 0.06f * h.ConiferWood)),
        new(Ginkgos.Golden, h => Open(h) * (0.004f + 0.34f * h.GinkgoWood)),
        new(Ginkgos.Green, h => Open(h) * (0.035f * (1 - h.Prairie) + 0.16f * h.GinkgoWood)),
        new(Ferns.TreeFern, h =>
            Open(h) * (0.025f * (1 - h.Prairie) + 0.8f * h.FernThicket + 0.14f * (h.ConiferWood + h.Marsh))
        ),
        new(Ferns.Cycad, h => Open(h) * (0.03f + 0.6f * h.CycadGrove + 0.04f * h.Prairie)),
        new(Rocks.MossyBoulder, h => Open(h) * (1 - h.Sandstone) * (0.025f + 0.03f * h.ConiferWood)),
        new(Rocks.RedBoulder, h => (1 - h.Clearing) * (1 - h.Rock) * h.Sandstone * (0.03f + 0.2f * h.Reef)),
        new(Rocks.Log, h => Open(h) * (0.006f + 0.06f * h.Canopy)),
    ];

    public static IReadOnlyList<PlantingRule> Undergrowth { get; } =
    [
        new(Ferns.KingFern, h =>
            Turf(h)
            * (1 - 0.7f * h.Clearing)
            * (0.035f * (1 - 0.7f * h.Prairie) + 0.5f * h.FernThicket + 0.14f * h.Canopy)
        ),
        new(Grasses.Horsetails, h =>
            h.Marsh * 0.55f * Ramp(-0.9f, -0.3f, h.Elevation) * (1 - h.Rock) * (1 - h.Clearing)
        ),
        new(Rocks.Stones, h => (1 - h.Rock) * (0.012f + 0.03f * h.Sand + 0.02f * h.Prairie)),
        new(SeaLife.Staghorn, h => Coral(h) * 0.3f),
        new(SeaLife.BrainCoral, h => Coral(h) * 0.2f),
        new(SeaLife.SeaFan, h => Coral(h) * 0.22f),
        new(SeaLife.TubeSponge, h => Coral(h) * 0.18f),
        new(SeaLife.Kelp, h => h.Elevation < -SeaLife.KelpHeight ? 0.01f * (1 - h.Shoal) + 0.3f * h.KelpBed : 0),
    ];

    /// <summary>The small life of the sea bed. It is planted apart from the detail layers, as nothing grazes it.</summary>
    public static IReadOnlyList<PlantingRule> SeaBed { get; } =
    [
        new(SeaLife.Anemones, h => Coral(h) * 0.45f),
        new(SeaLife.SeaGrass, h => Ramp(-4, -7, h.Elevation) * (0.05f + 0.15f * h.Reef + 0.4f * h.KelpBed)),
    ];

    /// <summary>
    /// The detail layers in order, as patches to a cell. Small herbivores graze layer 3, so that is the grass which
    /// grows on nearly all soil.
    /// </summary>
    public static IReadOnlyList<PlantingRule> GroundCover { get; } =
    [
        new(Ferns.Bracken, h => Turf(h) * (0.025f + 0.5f * h.Canopy + 0.4f * h.FernThicket)),
        new(Grasses.Tall, h => Turf(h) * (0.1f + 0.7f * h.Prairie + 0.4f * h.Marsh) * (1 - h.Canopy)),
        new(Grasses.Daisies, h => Blooming(h) * 0.3f),
        new(Grasses.Meadow, h => Turf(h) * (1.05f - 0.45f * h.Canopy)),
        new(Grasses.Poppies, h => Blooming(h) * (0.1f + 0.2f * h.Prairie)),
        new(Grasses.Lupins, h => Blooming(h) * 0.12f * (1 - h.Prairie)),
    ];

    private static float Turf(Habitat habitat) => Ramp(0.45f, 0.85f, habitat.Soil);

    private static float Open(Habitat habitat) => Turf(habitat) * (1 - habitat.Clearing);

    private static float Blooming(Habitat habitat) => Turf(habitat) * (0.05f + habitat.Flowers) * (1 - habitat.Canopy);

    private static float Coral(Habitat habitat) => habitat.Reef * Ramp(-7.5f, -10, habitat.Elevation);
}
