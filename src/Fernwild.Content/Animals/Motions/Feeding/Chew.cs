using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Feeding;

/// <summary>Head half raised between mouthfuls, the jaws closing on each frame.</summary>
public sealed record Chew(params int[] Frames) : Motion
{
    /// <summary>The share of the way to the ground at which the head is held.</summary>
    private const float Lowered = 0.35f;

    public override void Apply(BodyPose pose, float t)
    {
        var shut = Beats(t, Frames, 1.9f);
        pose.LowerMouth(0.06f, Lowered);
        pose.Look(12 * Curve.Wave(t), 2 * shut - 8);
        pose.Head.Roll += 3 * Curve.Wave(4 * t);
        pose.Jaw += 0.26f * (1 - shut);
        pose.Tail.Yaw += 12 * Curve.Wave(t + 0.2f);
    }

    protected override float NaturalSeconds(Figure figure) => 2.8f * figure.Tempo;
}
