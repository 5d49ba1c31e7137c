using Fernwild.Engine.Rendering;

namespace Fernwild.Content.World.Plants;

/// <summary>One kind of plant or stone: how it looks from near and far, and whether animals bump into it.</summary>
public sealed record PlantKind
{
    public required string Name { get; init; }

    /// <summary>From fine to coarse, standing on y = 0 and reaching a little below it.</summary>
    public required IReadOnlyList<Mesh> Levels { get; init; }

    /// <summary>Where each level of detail ends; the last is the draw distance.</summary>
    public required float[] Distances { get; init; }

    public required SurfaceMaterial Material { get; init; }
    public (float Least, float Most) Scale { get; init; } = (0.8f, 1.25f);

    /// <summary>The solid part, if it has one.</summary>
    public Obstacle? Obstacle { get; init; }

    /// <summary>Follows the slope under it instead of standing upright.</summary>
    public bool HugsGround { get; init; }

    /// <summary>Its grey mesh takes the colour of the ground, so that it fades into the distance unnoticed.</summary>
    public bool TakesGroundColour { get; init; }

    public bool CastsShadows { get; init; } = true;
}
