using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Idles;

/// <summary>Snapping at the air, as at flies: the jaws clap shut on each frame.</summary>
public sealed record Snap(params int[] Frames) : Motion
{
    /// <summary>How long before it shuts the mouth is at its widest.</summary>
    private const float Gape = 0.065f;

    public override void Apply(BodyPose pose, float t)
    {
        var intent = Curve.Plateau(t, 0, 0.18f, 0.75f, 1);
        var snap = Beats(t, Frames, 1.2f);
        pose.Lean(-5 * intent + 3 * snap);
        pose.Look(24 * intent * Curve.Wave(1.5f * t), -16 * intent);
        pose.Crane(12 * snap - 6 * intent);
        pose.Jaw += 0.7f * Beats(t + Gape, Frames, 1) * Curve.Ease(t, 0, 0.05f);
        pose.Tail.Yaw += 14 * Curve.Wave(t);
    }

    protected override float NaturalSeconds(Figure figure) => 2.8f * figure.Tempo;
}
