/*
 * Keeps the mouth low and lets each beat of Frames lift, roll and pull it back a little.
 */
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Feeding;

/// <summary>Head down among the plants, cropping a mouthful with a tug on each frame.</summary>
public sealed record Graze(params int[] Frames) : Motion
{
    private const float MouthHeight = 0.06f;

    public override void Apply(BodyPose pose, float t)
    {
        var tug = Beats(t, Frames, 1.6f);
        pose.LowerMouth(MouthHeight, 1 - 0.07f * tug);
        pose.Look(13 * Curve.Wave(t));
        pose.Head.Roll += 7 * tug;
        pose.Hips.Z -= 0.012f * tug;
        // Chewing fades out as a tug peaks. The second term reads the beats 0.09 ahead, so the
        // jaws open before the tug; the ease holds that opening back at the clip's start.
        pose.Jaw +=
            0.12f * (1 + Curve.Wave(4 * t)) * (1 - tug)
            + 0.3f * Beats(t + 0.09f, Frames, 1.2f) * Curve.Ease(t, 0, 0.05f);
        pose.Tail.Yaw += 14 * Curve.Wave(t + 0.2f);
    }

    protected override float NaturalSeconds(Figure figure) => 3 * figure.Tempo;
}
