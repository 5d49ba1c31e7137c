using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Postures;

/// <summary>From where it fell the animal lifts its head, rolls onto its belly and stands.</summary>
/// <param name="From">The side that it lies on.</param>
public sealed record Revive(Side From = Side.Left) : Motion
{
    public override bool Loops => false;

    public override void Apply(BodyPose pose, float t)
    {
        var rolled = Curve.Ease(t, 0.12f, 0.52f);
        var risen = Curve.Ease(t, 0.48f, 0.92f);
        Fallen.Apply(pose, From, 1 - rolled, 1 - Curve.Ease(t, 0, 0.3f));
        Posture.Sitting.Apply(pose, rolled - risen);
        pose.Jaw += 0.6f * Curve.Swell(t, 0.1f, 0.28f, 0.6f);
        pose.Head.Roll += 14 * Curve.Wave(5 * t) * Curve.Swell(t, 0.6f, 0.8f, 1);
    }

    protected override float NaturalSeconds(Figure figure) => 2.2f * figure.Tempo;
}
