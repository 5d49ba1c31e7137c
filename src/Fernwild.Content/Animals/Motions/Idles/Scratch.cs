/*
 * Leans the body over and looks down while one foot repeats a cycle of lift, reach and rake around
 * each frame. The three parts are the same kind of beat read at shifted times.
 */
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Idles;

/// <summary>Raking the ground with one foot, which comes down on each frame: to dig for food, or as a threat.</summary>
public sealed record Scratch(params int[] Frames) : Motion
{
    private const float RakeTime = 0.1f;

    public override void Apply(BodyPose pose, float t)
    {
        var intent = Curve.Plateau(t, 0, 0.15f, 0.82f, 1);
        pose.Hips += new Vector3(-0.06f, -0.03f, 0) * intent;
        pose.Lean(8 * intent);
        pose.Look(8 * intent, 26 * intent);
        pose.Tail.Yaw += 14 * Curve.Wave(2 * t) * intent;

        // Takes the last right foot in the figure's order, and throws if there is none.
        var foot = pose.Feet.Last(foot => foot.Chain.Side == Side.Right);
        // For a frame at 0.5, the lift peaks at 0.45, the forward reach at 0.5 and the backward
        // rake at 0.6.
        var raised = Beats(t + RakeTime / 2, Frames, 1.3f) * Curve.Ease(t, 0, 0.05f);
        var raked = Beats(t - RakeTime, Frames, 1.6f) * Curve.Plateau(t, 0, 0.05f, 0.95f, 1);
        foot.Move(up: 0.18f * raised, forwards: 0.26f * Beats(t, Frames, 1.5f) - 0.24f * raked);
        foot.Toes += 30 * raised;
        foot.Heel += 20 * raked;
    }

    protected override float NaturalSeconds(Figure figure) => 2.8f * figure.Tempo;
}
