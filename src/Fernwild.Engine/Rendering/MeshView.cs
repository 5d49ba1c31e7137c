using Fernwild.Engine.Maths;

namespace Fernwild.Engine.Rendering;

/// <summary>Draws a rigid mesh.</summary>
public sealed class MeshView : View
{
    public required Mesh Mesh { get; set; }
    public required Material Material { get; set; }

    /// <summary>Like a scattered plant, it dissolves where it would hide the camera's subject.</summary>
    public bool Dissolves { get; init; }

    protected override Bounds LocalBounds => Mesh.Bounds;
}
