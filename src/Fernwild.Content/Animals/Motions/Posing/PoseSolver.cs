using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Motions.Posing;

/// <summary>Turns a pose in body terms into a posed skeleton.</summary>
public sealed class PoseSolver(Figure figure)
{
    /// <summary>Below 1, it gives the bones near the shoulders more of the neck's bend.</summary>
    private const float NeckBendBias = 0.5f;

    /// <summary>The poses of the past that are looked up for the tail; its bones fall between them.</summary>
    private const int TailEchoes = 4;

    /// <param name="poseAt">
    /// The pose as it was a while ago: now at 0, and at 1 as long ago as the tip of the tail trails the hips.
    /// </param>
    public Skeleton Solve(Func<float, BodyPose> poseAt)
    {
        var rig = figure.Rig;
        var pose = poseAt(0);
        if (pose.IsAfloat)
            return SwimSolver.Solve(pose);

        var skeleton = new Skeleton(rig);
        skeleton.Bend(rig.Root, pose.Body.Rotation());
        skeleton.Slide(rig.Root, pose.Hips * figure.HipHeight);
        Share(skeleton, rig.Spine, pose.Spine, 1);
        Share(skeleton, rig.Neck, pose.Neck, NeckBendBias);
        var look = pose.Neck + pose.Head;
        look.Pitch *= look.Pitch < 0 ? rig.UpwardFreedom : 1;
        skeleton.Orient(rig.Head, skeleton.Orientation(figure.Trunk[^1]) * look.Rotation());
        skeleton.Bend(rig.Jaw, Rotations.Euler(rig.Gape * Scalar.Clamp01(pose.Jaw), 0, 0));
        Trail(skeleton, poseAt);

        if (pose.Streamlined > 0)
            FlightSolver.Streamline(skeleton, pose.Streamlined);
        Ground.Support(skeleton, figure.Trunk, pose.Grounded);
        Ground.Drape(skeleton, [.. rig.Neck, rig.Head], pose.LimpNeck);
        Ground.LiftChin(skeleton);
        Ground.Drape(skeleton, rig.Tail, pose.LimpTail);
        foreach (var limb in pose.Limbs)
            LimbSolver.Solve(skeleton, limb, figure);
        if (rig.Wings.Count > 0)
            FlightSolver.Unfold(skeleton, pose);
        return skeleton;
    }

    private static void Share(Skeleton skeleton, IReadOnlyList<int> chain, Turn turn, float bias)
    {
        if (chain.Count == 0)
            return;
        var start = skeleton.Orientation(skeleton.Rig[chain[0]].Parent);
        for (var link = 0; link < chain.Count; link++)
            skeleton.Orient(chain[link], start * turn.Rotation(MathF.Pow((link + 1f) / chain.Count, bias)));
    }

    /// <summary>Each bone of the tail takes up the pose a little later than the last, which makes waves run down it.</summary>
    private void Trail(Skeleton skeleton, Func<float, BodyPose> poseAt)
    {
        var tail = figure.Rig.Tail;
        var echoes = Enumerable.Range(0, TailEchoes + 1).Select(echo => poseAt((float)echo / TailEchoes)).ToArray();
        for (var link = 0; link < tail.Count; link++)
        {
            var share = (link + 1f) / tail.Count;
            var age = share * TailEchoes;
            var newer = Math.Min((int)age, TailEchoes - 1);
            var orientation = Quaternion.Slerp(
                Swing(echoes[newer], share),
                Swing(echoes[newer + 1], share),
                age - newer
            );
            skeleton.Orient(tail[link], orientation);
        }
    }

    /// <summary>Pitch comes in near the root, so that it can hold the whole tail level against a leaning body.</summary>
    private static Quaternion Swing(BodyPose pose, float share) =>
        pose.Body.Rotation() * Rotations.Euler(pose.Tail.Pitch * MathF.Sqrt(share), pose.Tail.Yaw * share, 0);
}
