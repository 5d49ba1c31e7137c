using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Rendering;

/// <summary>
/// Draws all the plants or stones of one kind. The renderer culls them one by one, picks a level of detail for each and
/// lets them sink away toward the draw distance. Distances hold at the highest quality and shrink at the lower ones.
/// </summary>
public sealed class ScatterView : Component
{
    /// <summary>The levels of detail from fine to coarse.</summary>
    public required IReadOnlyList<Mesh> Levels { get; init; }

    /// <summary>Where each level but the last gives way to the next; by default at a third of where that one ends.</summary>
    public IReadOnlyList<float> LevelDistances { get; init; } = [];

    public required SurfaceMaterial Material { get; init; }

    /// <summary>In any order. To change them, set a new array.</summary>
    public required ScatterInstance[] Instances { get; set; }

    public required float DrawDistance { get; init; }
    public bool CastsShadows { get; init; } = true;

    /// <summary>Grass and the like: lower qualities may leave out a share of it, and water does not mirror it.</summary>
    public bool IsGroundCover { get; init; }

    /// <summary>The distance at which a level of detail ends.</summary>
    public float EndOfLevel(int level) =>
        level >= Levels.Count - 1 ? DrawDistance
        : level < LevelDistances.Count ? LevelDistances[level]
        : EndOfLevel(level + 1) / 3;
}
