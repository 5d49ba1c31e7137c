/*
 * Builds one vertex array from a mesh's separate arrays, with the indices going in first.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Fernwild.Graphics.Gpu;

/// <summary>Sends a mesh to the graphics card.</summary>
internal static class MeshUpload
{
    /// <summary>
    /// Attributes with no data are skipped, and the shader then reads OpenGL's default, which is
    /// black for a colour. A mesh without colours therefore gets white ones, one to a position.
    /// </summary>
    public static VertexArray Create(GL gl, Mesh mesh) =>
        new VertexArray(gl, mesh.Indices)
            .With<Vector3>(VertexSlot.Position, mesh.Positions)
            .With<Vector3>(VertexSlot.Normal, mesh.Normals)
            .With<Colour>(VertexSlot.Colour, mesh.Colours.Length > 0 ? mesh.Colours : White(mesh.Positions.Length))
            .With<Vector2>(VertexSlot.Uv, mesh.Uvs)
            .WithIndices(VertexSlot.Bones, mesh.BoneIndices)
            .With<Vector4>(VertexSlot.Weights, mesh.BoneWeights)
            .With<Vector4>(VertexSlot.Zones, mesh.Zones);

    private static Colour[] White(int count) => [.. Enumerable.Repeat(Colour.White, count)];
}
