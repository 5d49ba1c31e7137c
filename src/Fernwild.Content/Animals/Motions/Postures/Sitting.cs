using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Postures;

/// <summary>Belly on the ground, legs folded, head up.</summary>
internal sealed class Sitting : Posture
{
    public override float BreathDepth => 0.7f;

    public override float TailDrift => 7;

    public override void Apply(BodyPose pose, float weight)
    {
        var figure = pose.Figure;
        if (pose.Wings.Length > 0)
        {
            Roost(pose, weight);
            return;
        }

        pose.Grounded += weight;
        pose.LimpTail += weight * weight;
        pose.FeetAreBusy = true;

        // Half way down, one end is ahead of the other: a biped squats, a quadruped kneels.
        var between = 4 * weight * (1 - weight);
        pose.Body.Pitch += figure.LyingPitch * weight + (figure.IsBiped ? -5 : 6) * between;
        pose.Crane(-10 * weight);
        pose.Head.Pitch -= figure.LyingPitch * weight;
        pose.Tail.Yaw -= 24 * weight;
        pose.MoveHands(0.1f * weight, 0.4f * weight, 0.1f * weight);
        if (figure.Sprawls)
            return;

        // The hips sink back over the heels, so the hind feet stay where they stood.
        pose.Hips.Z -= 0.2f * weight;
        foreach (var foot in pose.Feet)
        {
            foot.Move(0.07f * weight, 0, foot.Chain.IsFore ? 0.22f * weight : 0);
            foot.Heel -= foot.Chain.FootRise * weight;
        }
    }

    /// <summary>A flyer's arms are too long to kneel on: it squats between them, with its head sunk in its shoulders.</summary>
    private static void Roost(BodyPose pose, float weight)
    {
        pose.FeetAreBusy = true;
        pose.Hips += new Vector3(0, -0.5f, 0.08f) * weight;
        pose.Body.Pitch -= 10 * weight;
        pose.Tail.Pitch += 12 * weight;
        pose.LimpTail += weight * weight;
        pose.Crane(-12 * weight);
    }
}
