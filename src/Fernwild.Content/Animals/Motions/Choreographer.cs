using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Motions.Gaits;
using Fernwild.Content.Animals.Motions.Posing;
using Fernwild.Engine.Animation;

namespace Fernwild.Content.Animals.Motions;

/// <summary>Fits motions to one rig and makes clips of them. A clip costs nothing until it is first played.</summary>
public sealed class Choreographer
{
    /// <summary>How long the tip of a big animal's tail trails its hips.</summary>
    private const float TailLagSeconds = 0.3f;

    /// <summary>The tail never trails by more than this share of a motion.</summary>
    private const float LongestTailLag = 0.25f;

    private readonly PoseSolver solver;

    public Choreographer(Rig rig)
    {
        Figure = new Figure(rig);
        solver = new PoseSolver(Figure);
    }

    public Figure Figure { get; }

    public PoseClip Clip(Motion motion) =>
        new(Figure.Rig.Bones.Count, motion.SecondsFor(Figure), motion.Loops, (t, bones) =>
            Pose(motion, t).CopyTo(bones)
        )
        {
            TravelSpeed = motion.TravelSpeed,
            IsReversible = motion is Gait,
        };

    /// <summary>The skeleton at a point of a motion, between its start (0) and its end (1).</summary>
    public Skeleton Pose(Motion motion, float t)
    {
        var lag = Math.Min(LongestTailLag, TailLagSeconds * Figure.Tempo / motion.SecondsFor(Figure));

        // A motion that ends must end at rest, so the tail catches up in time.
        if (!motion.Loops)
            lag *= 1 - Curve.Ease(t, 1 - 2 * lag, 1);
        return solver.Solve(age =>
        {
            var then = t - age * lag;
            var pose = new BodyPose(Figure);
            motion.Apply(pose, motion.Loops ? then - MathF.Floor(then) : Math.Max(0, then));
            return pose;
        });
    }
}
