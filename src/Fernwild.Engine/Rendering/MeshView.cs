/*
 * Hands the current mesh's box to View, which places it in the world by its node.
 */
using Fernwild.Engine.Maths;

namespace Fernwild.Engine.Rendering;

/// <summary>Draws a rigid mesh.</summary>
public sealed class MeshView : View
{
    public required Mesh Mesh { get; set; }
    public required Material Material { get; set; }

    protected override Bounds LocalBounds => Mesh.Bounds;
}
