using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Services.Building;

/// <summary>One entry of the catalogue: a kind of piece.</summary>
public sealed record PieceDefinition
{
    /// <summary>Saved homes and stocks know the piece by this, so it must never change.</summary>
    public required int Id { get; init; }

    public required string Name { get; init; }
    public required string Category { get; init; }

    /// <summary>Its looks, each standing on y = 0. Pieces placed one after another take them in turn.</summary>
    public required IReadOnlyList<Mesh> Appearances { get; init; }

    public required SurfaceMaterial Material { get; init; }

    /// <summary>Of the circle of ground that it keeps to itself.</summary>
    public required float Radius { get; init; }

    /// <summary>The most that the ground may rise and fall within that circle.</summary>
    public float MostUnevenness { get; init; } = 3;

    /// <summary>Above 0, it stands only on multiples of this along x and z.</summary>
    public float GridStep { get; init; }

    /// <summary>Nothing grows through it.</summary>
    public bool ClearsGround { get; init; }

    public Vector3 RotationAxis { get; init; } = Vectors.Up;
    public Texture? Icon { get; init; }

    /// <summary>Gives the node of a piece that stands what its preview lacks: colliders, effects and add-ons.</summary>
    public Action<Node>? Equip { get; init; }
}
