using Fernwild.Engine.Scenes;

namespace Fernwild.Content.Animals.Bodies.Rigging;

/// <summary>
/// A skeleton at rest, described in body terms: what gaits are written against and colliders are placed from. The
/// animal faces +z and stands on y = 0. Chains hold indices into <see cref="Bones"/>, from the hips outward.
/// </summary>
public sealed record Rig
{
    /// <summary>Every bone, parents before children and siblings in child order.</summary>
    public required IReadOnlyList<Bone> Bones { get; init; }

    /// <summary>The pelvis, which carries spine, tail and hind legs. Move it to move the whole body.</summary>
    public required int Root { get; init; }

    public required IReadOnlyList<int> Spine { get; init; }
    public required IReadOnlyList<int> Neck { get; init; }
    public required IReadOnlyList<int> Tail { get; init; }
    public required int Head { get; init; }

    /// <summary>The first child of the head, closed at rest.</summary>
    public required int Jaw { get; init; }

    /// <summary>The first child of the jaw: the point between the front teeth.</summary>
    public required int Mouth { get; init; }

    /// <summary>The degrees to which the jaws open in a full roar.</summary>
    public required float Gape { get; init; }

    /// <summary>How much of an upward look the skull takes.</summary>
    public required float UpwardFreedom { get; init; }

    /// <summary>The hind limbs, right then left; empty for an animal that has none.</summary>
    public required IReadOnlyList<Limb> Legs { get; init; }

    /// <summary>The fore limbs, right then left; empty for an animal that has none.</summary>
    public required IReadOnlyList<Limb> Arms { get; init; }

    /// <summary>Fins, tentacles and whatever else is jointed but is no limb to stand on.</summary>
    public IReadOnlyList<Appendage> Appendages { get; init; } = [];

    /// <summary>The wings, right then left; empty for an animal that has none.</summary>
    public IReadOnlyList<Wing> Wings { get; init; } = [];

    /// <summary>Whether the upper limbs stand out sideways, like a lizard's.</summary>
    public bool Sprawls { get; init; }

    /// <summary>The lowest point of the trunk: how far the body sinks to lie on its belly.</summary>
    public required float BellyHeight { get; init; }

    /// <summary>Half the trunk's greatest width: the height of the root when the body lies on its side.</summary>
    public required float HalfWidth { get; init; }

    public float HipHeight => Bones[Root].Position.Y;

    /// <summary>From the tip of the tail to the tip of the snout.</summary>
    public float Length => Bones.Max(bone => bone.End.Z) - Bones.Min(bone => bone.End.Z);

    public Bone this[int index] => Bones[index];

    public Bone this[string name] =>
        Bones.FirstOrDefault(bone => bone.Name == name)
        ?? throw new KeyNotFoundException($"The rig has no bone \"{name}\".");

    /// <summary>The rest position of a bone in its parent's frame.</summary>
    public Vector3 LocalPosition(int index)
    {
        var bone = Bones[index];
        return bone.Parent < 0
            ? bone.Position
            : Vector3.Transform(
                bone.Position - Bones[bone.Parent].Position,
                Quaternion.Conjugate(Bones[bone.Parent].Rotation)
            );
    }

    /// <summary>The rest rotation of a bone in its parent's frame.</summary>
    public Quaternion LocalRotation(int index) => LocalRotation(index, Quaternion.Identity);

    /// <summary>
    /// The local rotation of a bone that is turned from rest by <paramref name="turn"/>, given about the body's axes
    /// (x right, y up, z forward) as its parent carries them.
    /// </summary>
    public Quaternion LocalRotation(int index, Quaternion turn)
    {
        var bone = Bones[index];
        var parent = bone.Parent < 0 ? Quaternion.Identity : Bones[bone.Parent].Rotation;
        return Quaternion.Conjugate(parent) * turn * bone.Rotation;
    }

    /// <summary>Hangs a node for every bone under <paramref name="model"/>, at rest, and returns them in bone order.</summary>
    public Node[] AddBones(Node model)
    {
        var nodes = new Node[Bones.Count];
        foreach (var bone in Bones)
        {
            var node = (bone.Parent < 0 ? model : nodes[bone.Parent]).AddChild(bone.Name, LocalPosition(bone.Index));
            node.LocalRotation = LocalRotation(bone.Index);
            nodes[bone.Index] = node;
        }
        return nodes;
    }

    /// <summary>The same rig, moved by <paramref name="shift"/> and then scaled.</summary>
    internal Rig Placed(Vector3 shift, float scale) =>
        this with
        {
            Bones =
            [
                .. Bones.Select(bone =>
                    bone with
                    {
                        Position = (bone.Position + shift) * scale,
                        End = (bone.End + shift) * scale,
                        Radius = bone.Radius * scale,
                        HalfWidth = bone.HalfWidth * scale,
                        Depth = bone.Depth * scale,
                    }
                ),
            ],
            Wings = [.. Wings.Select(wing => wing with { Chord = wing.Chord * scale })],
            BellyHeight = (BellyHeight + shift.Y) * scale,
            HalfWidth = HalfWidth * scale,
        };
}
