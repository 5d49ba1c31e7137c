using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Postures;

/// <summary>Going from one posture to another: sitting down, falling asleep, getting up, rearing.</summary>
/// <param name="From">The posture at the start.</param>
/// <param name="To">The posture at the end.</param>
/// <param name="Frame">When the body gets there; for the rest of the motion its weight settles.</param>
public sealed record Shift(Posture From, Posture To, int Frame = 12) : Motion
{
    public override bool Loops => false;

    public override void Apply(BodyPose pose, float t)
    {
        var arrives = Math.Min(At(Frame), 0.9f);
        var progress = Curve.Ease(t, 0, arrives);
        From.Apply(pose, 1 - progress);
        To.Apply(pose, progress);

        var settle = Curve.Swell(t, arrives * 0.8f, float.Lerp(arrives, 1, 0.25f), 1);
        pose.Hips.Y -= 0.02f * settle;
        pose.Crane(7 * settle);
        pose.Hips.X += 0.03f * Curve.Wave(progress);
    }

    protected override float NaturalSeconds(Figure figure) => 1.7f * figure.Tempo;
}
