using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Skinning;

/// <summary>Bones in a row that share a piece of flesh, handing it on smoothly at the joints between them.</summary>
public sealed class BoneChain : IBinding
{
    private readonly int[] bones;
    private readonly (Vector3 Point, Vector3 Onward)[] joints;

    private readonly Vector3? anchor;

    private BoneChain(BoneChain chain, Vector3 anchor) =>
        (bones, joints, this.anchor) = (chain.bones, chain.joints, anchor);

    /// <summary>Flesh that moves rigidly with one bone.</summary>
    public BoneChain(int bone) => (bones, joints) = ([bone], []);

    /// <summary>Flesh stretched between two bones: it passes from one to the other within <paramref name="reach"/> of a point.</summary>
    public BoneChain(int from, int to, Vector3 middle, Vector3 reach) =>
        (bones, joints) = ([from, to], [(middle, reach / reach.LengthSquared())]);

    /// <param name="rig">The rig in the sheet's metres.</param>
    /// <param name="bones">Neighbours in the skeleton, in either direction.</param>
    /// <param name="softness">How far to each side of a joint the handing on reaches, from the bones that meet there.</param>
    public BoneChain(Rig rig, int[] bones, Func<Bone, Bone, float> softness)
    {
        this.bones = bones;
        joints = new (Vector3, Vector3)[bones.Length - 1];
        for (var i = 0; i < joints.Length; i++)
        {
            var (before, after) = (rig[bones[i]], rig[bones[i + 1]]);
            var outward = after.Parent == before.Index;
            var (parent, child) = outward ? (before, after) : (after, before);

            // A limb or a tail leaves the side of its parent, whose own direction then says nothing about the joint.
            var continues = Vector3.Distance(parent.End, child.Position) < parent.Length / 2;
            var onward = (
                (child.End - child.Position).Unit() + (continues ? (parent.End - parent.Position).Unit() : Vector3.Zero)
            ).Unit();
            joints[i] = (child.Position, (outward ? onward : -onward) / softness(parent, child));
        }
    }

    /// <summary>The whole backbone, from the tip of the tail to the head.</summary>
    public static BoneChain Backbone(Rig rig) =>
        new(rig, [.. rig.Tail.Reverse(), rig.Root, .. rig.Spine, .. rig.Neck, rig.Head], (_, child) =>
            child.Index == rig.Head ? child.Radius * 0.8f : child.Length * 0.9f
        );

    /// <summary>The backbone without neck and head, for what stands so tall that a nod would fling it about.</summary>
    public static BoneChain TailAndTrunk(Rig rig) =>
        new(rig, [.. rig.Tail.Reverse(), rig.Root, .. rig.Spine], (_, child) => child.Length * 1.5f);

    /// <summary>A limb from the bone that carries it down to its foot, and on into one toe if that is given.</summary>
    public static BoneChain Down(Rig rig, Limb limb, params ReadOnlySpan<int> toe) =>
        new(rig, [rig[limb.Upper].Parent, limb.Upper, limb.Middle, limb.Lower, limb.Foot, .. toe], (_, child) =>
            child.Radius * (child.Index == limb.Upper ? 1 : 1.2f)
        );

    /// <summary>The appendage that starts nearest to a point, from the bone that carries it to its tip.</summary>
    public static BoneChain AppendageAt(Rig rig, Vector3 root)
    {
        var chain = rig
            .Appendages.Select(appendage => appendage.Bones)
            .OrderBy(bones => Vector3.Distance(rig[bones[0]].Position, root))
            .First();
        return new(rig, [rig[chain[0]].Parent, .. chain], (_, child) =>
            child.Length * (child.Index == chain[0] ? 0.3f : 0.7f)
        );
    }

    /// <summary>For a stiff part, all of which moves as the flesh does at one point.</summary>
    public BoneChain FixedAt(Vector3 point) => new(this, point);

    public void Share(Vector3 point, float weight, Span<float> weights)
    {
        point = anchor ?? point;
        for (var i = 0; i < joints.Length && weight > 0; i++)
        {
            var passed = weight * Scalar.SmoothStep(-1, 1, Vector3.Dot(point - joints[i].Point, joints[i].Onward));
            weights[bones[i]] += weight - passed;
            weight = passed;
        }
        weights[bones[^1]] += weight;
    }
}
