/*
 * Holds the head up among branches while slow waves sway it and Beats adds a tug around each of
 * the given frames.
 */
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Feeding;

/// <summary>Reaching up into the branches and stripping a mouthful on each frame.</summary>
public sealed record Browse(params int[] Frames) : Motion
{
    private const float NeckRaised = 50;

    public override void Apply(BodyPose pose, float t)
    {
        var tug = Beats(t, Frames, 2);
        // A neck that already stands high is raised less: a NeckRise of 35 gives 15, while 0 gives
        // 30 and 60 gives 4.
        var raise = Math.Clamp(NeckRaised - pose.Figure.NeckRise, 4, 30);
        pose.Lean(-8);
        pose.Neck.Pitch += 4 * tug - raise;
        pose.Head.Pitch += 0.6f * raise - 14 + 16 * tug;
        pose.Look(12 * Curve.Wave(t));
        pose.Jaw += 0.2f * (1 + Curve.Wave(3 * t)) * (1 - tug);
        pose.Tail.Yaw += 14 * Curve.Wave(t + 0.2f);
    }

    protected override float NaturalSeconds(Figure figure) => 3.2f * figure.Tempo;
}
