using Fernwild.Engine.Maths;

namespace Fernwild.Engine.Rendering;

/// <summary>
/// Triangles, never changed once made. The front of triangle (a, b, c) is the side that Cross(b - a, c - a) points to.
/// The optional arrays are empty, or as long as <see cref="Positions"/>.
/// </summary>
public sealed class Mesh
{
    private Bounds? bounds;

    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }
    public required int[] Indices { get; init; }
    public Colour[] Colours { get; init; } = [];
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>For a skin: four bones for each vertex, the heaviest first.</summary>
    public byte[] BoneIndices { get; init; } = [];

    /// <summary>For a skin: the weights of those bones, which add up to 1.</summary>
    public Vector4[] BoneWeights { get; init; } = [];

    /// <summary>For a <see cref="CreatureMaterial"/>, which says what they mean.</summary>
    public Vector4[] Zones { get; init; } = [];

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => bounds ??= Bounds.Around(Positions);
}
