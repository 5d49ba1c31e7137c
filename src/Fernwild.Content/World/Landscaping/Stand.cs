using Fernwild.Content.World.Plants;
using Fernwild.Engine.Rendering;

namespace Fernwild.Content.World.Landscaping;

/// <summary>All the plants of one kind on a piece of land.</summary>
public sealed record Stand(PlantKind Kind, ScatterInstance[] Plants, bool IsGroundCover);
