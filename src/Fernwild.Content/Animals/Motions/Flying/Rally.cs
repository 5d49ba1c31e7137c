using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Flying;

/// <summary>From where it lay sprawled a flyer lifts its head with a cry, gathers its wings under it and stands.</summary>
public sealed record Rally : Motion
{
    public override bool Loops => false;

    public override void Apply(BodyPose pose, float t)
    {
        Sprawled.Apply(pose, 1 - Curve.Ease(t, 0.2f, 0.9f), limp: 1 - Curve.Ease(t, 0, 0.35f));
        pose.Jaw += 0.6f * Curve.Swell(t, 0.1f, 0.28f, 0.6f);
    }

    protected override float NaturalSeconds(Figure figure) => 1.8f * figure.Tempo;
}
