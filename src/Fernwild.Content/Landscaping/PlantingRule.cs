using Fernwild.Content.Plants;

namespace Fernwild.Content.Landscaping;

/// <summary>How plentiful one kind of plant is in any habitat.</summary>
internal sealed record PlantingRule(PlantKind Kind, Func<Habitat, float> Abundance);
