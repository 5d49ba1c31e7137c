/*
 * Takes the spread wings and trailing legs from Airborne.Soar, then tips the body nose down and
 * lets it rock while the wings are pushed up and half folded.
 */
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Flying;

/// <summary>Falling dead, with the head hanging and the slack wings blown upwards.</summary>
public sealed record Plummet : Motion
{
    public override void Apply(BodyPose pose, float t)
    {
        Airborne.Soar(pose);
        // The pitch swings between 16 and 32, so the nose stays down throughout.
        pose.Body.Pitch += 24 + 8 * Curve.Wave(t + 0.25f);
        pose.Body.Roll += 24 * Curve.Wave(t);
        pose.Look(14 * Curve.Wave(t - 0.2f), -30);
        pose.Tail.Pitch += 25;
        pose.Jaw += 0.5f;
        foreach (var wing in pose.Wings)
        {
            var side = (float)wing.Side;
            // Multiplying by the side makes one wing rise as the other sinks.
            wing.Lift += 42 - 14 * side * Curve.Wave(t + 0.15f);
            wing.Curl += 30 + 14 * Curve.Wave(4 * t + side / 5);
            wing.Fold += 34;
        }
    }

    protected override float NaturalSeconds(Figure figure) => 1.3f;
}
