/*
 * Runs three overlapping phases over a lowered head: the jaws gape and clamp, the head shakes, and
 * a last pull lifts the mouth away.
 */
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Feeding;

/// <summary>Over a carcass: the jaws clamp on the frame, worry at it, and rip a piece away.</summary>
public sealed record Tear(int Frame = 5) : Motion
{
    private const float MouthHeight = 0.1f;

    public override void Apply(BodyPose pose, float t)
    {
        var grips = At(Frame);
        // The rip comes 0.55 of the way from the grip to the end: a grip at 0.4 puts it at 0.73.
        var rips = float.Lerp(grips, 1, 0.55f);
        var gape = Curve.Plateau(t, 0, grips * 0.5f, grips * 0.75f, grips);
        // The shaking fades out until 0.04 after the rip, which sets in 0.04 before it, so the one
        // blends into the other.
        var worry = Curve.Plateau(t, grips, grips + 0.06f, rips - 0.06f, rips + 0.04f);
        var rip = Curve.Swell(t, rips - 0.04f, rips + 0.07f, 1);
        pose.LowerMouth(MouthHeight, 1 - 0.14f * gape - 0.36f * rip);
        pose.Jaw += 0.75f * gape + 0.12f * rip;
        pose.Hips.Z += 0.04f * gape - 0.07f * worry - 0.05f * rip;
        pose.Look(11 * worry * Curve.Wave(6 * t) + 16 * rip);
        pose.Head.Roll += 14 * worry * Curve.Wave(6 * t + 0.15f);
        pose.Tail.Yaw += 16 * Curve.Wave(2 * t);
    }

    protected override float NaturalSeconds(Figure figure) => 2.6f * figure.Tempo;
}
