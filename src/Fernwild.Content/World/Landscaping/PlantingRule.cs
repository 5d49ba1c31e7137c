using Fernwild.Content.World.Plants;

namespace Fernwild.Content.World.Landscaping;

/// <summary>How plentiful one kind of plant is in any habitat.</summary>
internal sealed record PlantingRule(PlantKind Kind, Func<Habitat, float> Abundance);
