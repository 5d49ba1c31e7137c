using Fernwild.Content.Plants;
using Fernwild.Engine.Rendering;

namespace Fernwild.Content.Landscaping;

/// <summary>All the plants of one kind on a piece of land.</summary>
public sealed record Stand(PlantKind Kind, ScatterInstance[] Plants, bool IsGroundCover);
