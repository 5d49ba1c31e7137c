using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Rendering;

/// <summary>
/// Draws a mesh that bends with a set of bones. Its bounds are those of the rest pose about its own node, so they do
/// not pulse as it moves.
/// </summary>
public sealed class SkinnedMeshView : View
{
    public const int MaxBones = 160;

    private const float DefaultDrawDistance = 450;

    /// <summary>How far limbs, neck and tail may swing out of the rest pose's box, as a share of its radius.</summary>
    private const float Slack = 0.3f;

    public SkinnedMeshView() => DrawDistance = DefaultDrawDistance;

    /// <summary>The levels of detail from fine to coarse, each about a third of the one before.</summary>
    public required IReadOnlyList<Mesh> Levels { get; init; }

    /// <summary>What the vertices' bone indices mean. Put each vertex's heaviest bones first.</summary>
    public required IReadOnlyList<Node> Bones { get; init; }

    /// <summary>For each bone, from the mesh's space to the bone's own in the rest pose.</summary>
    public required IReadOnlyList<Matrix4x4> BindPoses { get; init; }

    public required Material Material { get; set; }

    /// <summary>How thickly it is coated in ice, 0..1. Kept here because animals share their materials.</summary>
    public float Frost { get; set; }

    /// <summary>How far the lids have closed over its eyes, 0..1.</summary>
    public float EyesShut { get; set; }

    /// <summary>The box around the rest pose. It is given apart from the meshes, so that those need not exist until drawn.</summary>
    public required Bounds RestBounds { get; init; }

    protected override Bounds LocalBounds => RestBounds;

    public override Bounds Reach => Bounds.Grown(Slack);
}
