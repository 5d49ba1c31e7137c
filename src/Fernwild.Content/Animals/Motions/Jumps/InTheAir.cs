/*
 * Holds the airborne pose at full weight, with a slow tail sway and a faster stir of the hands.
 * TakeOff fades the same tuck in and Landing fades it out from half, so changes to it alter all
 * three motions.
 */
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Jumps;

/// <summary>Sailing through a jump with the legs drawn up and the arms out.</summary>
public sealed record InTheAir : Motion
{
    public override void Apply(BodyPose pose, float t)
    {
        Tuck(pose, 1);
        pose.Tail.Yaw += 7 * Curve.Wave(t);
        pose.MoveHands(up: 0.08f * Curve.Wave(2 * t));
    }

    internal static void Tuck(BodyPose pose, float weight)
    {
        // Set whatever the weight, even at 0.
        pose.FeetAreBusy = true;
        pose.Lean(-7 * weight);
        pose.Look(0, 10 * weight);
        pose.Tail.Pitch += 12 * weight;
        pose.MoveHands(0.35f * weight, 0.3f * weight);
        foreach (var foot in pose.Feet)
        {
            // Staggers the legs: one side rises 0.31 and the other 0.21.
            var lead = 0.05f * (float)foot.Chain.Side;
            foot.Move(0, (0.26f + lead) * weight, (0.12f + lead) * weight);
            foot.Toes += 35 * weight;
        }
    }

    protected override float NaturalSeconds(Figure figure) => 0.9f;
}
