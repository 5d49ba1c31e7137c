/*
 * Collects vertices and triangles part by part in Add, and turns them into a mesh in Build. A
 * paired part comes as one side only; Add makes the other by negating X, exchanging each bone for
 * its twin and reversing the triangles. Until Build, everything stays in the sheet's metres with
 * the mouth open as sculpted.
 */
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Engine.Rendering;

namespace Fernwild.Content.Animals.Bodies.Skinning;

/// <summary>Gathers one level of detail of a skin, mirrors what is paired, shuts the mouth and scales it to the model.</summary>
internal sealed class SkinMesh(Workpiece work)
{
    private readonly List<SkinVertex> vertices = [];
    private readonly List<int> indices = [];
    /// <summary>
    /// For each bone, the number of its mirror image. Numbers are kept as bytes, so they must not
    /// pass 255.
    /// </summary>
    private readonly byte[] twins = [.. work.Rig.Bones.Select(bone => (byte)TwinOf(work.Rig, bone).Index)];

    public void Add(ReadOnlySpan<SkinVertex> part, ReadOnlySpan<int> triangles, bool paired)
    {
        // A part's triangles count from its own first vertex, so they are shifted by what is
        // already here.
        var first = vertices.Count;
        vertices.AddRange(part);
        foreach (var index in triangles)
            indices.Add(first + index);
        if (!paired)
            return;

        var flip = new Vector3(-1, 1, 1);
        var mirrored = new int[part.Length];
        for (var i = 0; i < part.Length; i++)
        {
            var vertex = part[i];
            mirrored[i] = vertices.Count;
            vertices.Add(
                vertex with
                {
                    Position = vertex.Position * flip,
                    Normal = vertex.Normal * flip,
                    Influence = vertex.Influence.Mirrored(twins),
                }
            );

            // The halves share their vertices on the mirror plane, or the legs would pull the seam apart.
            if (vertex.Position.X == 0)
            {
                // The copy is still the last in the list, so removing it shifts no other number.
                vertices.RemoveAt(mirrored[i]);
                mirrored[i] = first + i;
                vertices[first + i] = vertex with { Influence = Balanced(vertex.Influence) };
            }
        }
        // Mirroring turns a triangle inside out; swapping its last two corners makes it face
        // outwards again.
        for (var i = 0; i < triangles.Length; i += 3)
            indices.AddRange([mirrored[triangles[i]], mirrored[triangles[i + 2]], mirrored[triangles[i + 1]]]);
    }

    public Mesh Build()
    {
        // The mouth is shut before scaling, because the hinge is in the sheet's metres.
        var shut = vertices.ConvertAll(WithMouthShut);
        return new Mesh
        {
            Positions = [.. shut.Select(vertex => work.ToModel(vertex.Position))],
            Normals = [.. shut.Select(vertex => vertex.Normal)],
            Colours = [.. shut.Select(vertex => vertex.Tint.Paint)],
            Uvs = [.. shut.Select(vertex => vertex.Uv)],
            Zones =
            [
                .. shut.Select(vertex => new Vector4(
                    vertex.Tint.Belly,
                    vertex.Tint.Pattern,
                    vertex.Tint.Detail,
                    vertex.Openness * (1 - vertex.Tint.Shade)
                )),
            ],
            BoneIndices =
            [
                .. shut.Select(vertex => vertex.Influence)
                    .SelectMany(bones => new[] { bones.First, bones.Second, bones.Third, bones.Fourth }),
            ],
            BoneWeights = [.. shut.Select(vertex => vertex.Influence.Weights)],
            Indices = [.. indices],
        };
    }

    private SkinVertex WithMouthShut(SkinVertex vertex)
    {
        var hinge = work.Rig[work.Rig.Jaw].Position;
        // The turn follows the jaw's weight: a vertex at the corner of the mouth with half its
        // weight on the jaw turns by half the gape, and one with none stays put.
        var angle = -float.DegreesToRadians(Workpiece.SculptedGape) * vertex.Influence.WeightOf(work.Rig.Jaw);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle);
        return vertex with
        {
            Position = hinge + Vector3.Transform(vertex.Position - hinge, turn),
            Normal = Vector3.Transform(vertex.Normal, turn),
        };
    }

    private Influence Balanced(Influence influence)
    {
        Span<float> weights = stackalloc float[twins.Length];
        // With 0.6 on the right thigh and 0.4 on the spine, this gives 0.6 to each thigh and 0.8
        // to the spine, which Heaviest scales to 0.3, 0.3 and 0.4.
        for (var bone = 0; bone < twins.Length; bone++)
            weights[bone] = influence.WeightOf(bone) + influence.WeightOf(twins[bone]);
        return Influence.Heaviest(weights);
    }

    private static Bone TwinOf(Rig rig, Bone bone)
    {
        // A bone on the mirror plane is its own twin. For others both ends are compared, which
        // tells apart bones that start at the same point.
        var flip = new Vector3(-1, 1, 1);
        return bone.Position.X == 0 && bone.End.X == 0
            ? bone
            : rig.Bones.MinBy(other =>
                Vector3.Distance(other.Position, bone.Position * flip) + Vector3.Distance(other.End, bone.End * flip)
            ) ?? bone;
    }
}
