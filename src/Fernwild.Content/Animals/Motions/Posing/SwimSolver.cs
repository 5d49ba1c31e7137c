using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Motions.Posing;

/// <summary>Poses a skeleton that the water carries: nothing stands, and there is no ground to keep out of.</summary>
internal static class SwimSolver
{
    /// <summary>How far a head is drawn in, in lengths of its neck and skull.</summary>
    private const float Retreat = 0.5f;

    /// <summary>The share by which tentacles shorten meanwhile.</summary>
    private const float Shortening = 0.75f;

    public static Skeleton Solve(BodyPose pose)
    {
        var (rig, swim) = (pose.Figure.Rig, pose.Swim);
        var skeleton = new Skeleton(rig);
        var body = pose.Body.Rotation();

        // An animal with no spine to speak of lives in a shell, which does not bend.
        var back = rig.Spine.Count > 1 ? pose.Spine : default;
        var chest = body * back.Rotation();

        void Lay(IReadOnlyList<int> chain, Quaternion start, Turn bend)
        {
            foreach (var (link, bone) in chain.Index())
            {
                var share = (link + 1f) / chain.Count;
                skeleton.Orient(bone, start * bend.Rotation(share) * swim[bone].Rotation());
            }
        }

        Lay([rig.Root], body, default);
        skeleton.Slide(rig.Root, swim.Shift * rig.Length);
        Lay(rig.Spine, body, back);
        Lay(rig.Neck, chest, pose.Neck);
        Lay([rig.Head], chest, pose.Neck + pose.Head);
        Lay(rig.Tail, body, pose.Tail);
        skeleton.Bend(rig.Jaw, Rotations.Euler(rig.Gape * Scalar.Clamp01(pose.Jaw), 0, 0));

        int[] drawnIn = [.. rig.Neck, rig.Head];
        var retreat =
            swim.Withdrawn
            * (rig.Neck.Count > 0 ? Retreat : Retreat / 2)
            * drawnIn.Sum(bone => rig[bone].Length)
            / drawnIn.Length;
        foreach (var bone in drawnIn)
            skeleton.Slide(bone, chest.Turn(-Vectors.Forward) * retreat);

        foreach (var bone in rig.Appendages.SelectMany(appendage => appendage.Bones))
            skeleton.Bend(bone, swim[bone].Rotation());
        foreach (
            var link in rig
                .Appendages.Where(part => part.Kind == AppendageKind.Tentacle)
                .SelectMany(arm => arm.Bones.Skip(1))
        )
            skeleton.Slide(link, chest.Turn(-Vectors.Forward) * swim.Withdrawn * Shortening * rig[link].Length);
        foreach (var limb in rig.Legs.Concat(rig.Arms))
            Trail(skeleton, limb);
        return skeleton;
    }

    /// <summary>Lays a leg back along the flank, as a swimming crocodile does.</summary>
    private static void Trail(Skeleton skeleton, Limb limb)
    {
        var rig = skeleton.Rig;
        var girdle = skeleton.Orientation(rig[limb.Upper].Parent);
        foreach (var (bone, outward) in new[] { (limb.Upper, 0.75f), (limb.Middle, 0.2f), (limb.Lower, 0.1f) })
        {
            var trailing = new Vector3(limb.Side * outward, -0.25f, -1);
            skeleton.Orient(bone, girdle * Rotations.Between(rig[bone].End - rig[bone].Position, trailing));
        }
        skeleton.Orient(limb.Foot, girdle * Rotations.Euler(160, 0, 0));
    }
}
