/*
 * Applies the posture at full weight, then layers on breathing and a tail drift sized by the
 * posture's own properties.
 */
using Fernwild.Content.Animals.Motions.Idles;
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Postures;

/// <summary>Keeping a posture, and breathing in it.</summary>
public sealed record Hold(Posture Posture) : Motion
{
    public override void Apply(BodyPose pose, float t)
    {
        Posture.Apply(pose, 1);
        Breath.Apply(pose, t, Posture.BreathDepth);
        // Multiplied after the posture has added its share, so a pose with zero Grounded stays at
        // zero.
        pose.Grounded *= 1 - 0.02f * (1 + Curve.Wave(t));
        pose.Tail.Yaw += Posture.TailDrift * Curve.Wave(t);
    }

    protected override float NaturalSeconds(Figure figure) => (Posture == Posture.OnGuard ? 2 : 3.8f) * figure.Tempo;
}
