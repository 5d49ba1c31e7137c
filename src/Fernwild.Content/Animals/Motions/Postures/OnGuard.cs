/*
 * Adds offsets scaled by weight to what the pose already holds, so Shift can blend it with another
 * posture.
 */
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Postures;

/// <summary>Crouched on straddled legs, with the tail raised and lashing.</summary>
internal sealed class OnGuard : Posture
{
    public override float TailDrift => 38;

    public override void Apply(BodyPose pose, float weight)
    {
        pose.Hips.Y -= 0.04f * weight;
        pose.Body.Pitch += 3 * weight;
        // Swings on top of the body's 3 degrees, so at full weight this posture lifts the tail's
        // tip by 23.
        pose.Tail.Pitch += 20 * weight;
        pose.Look(0, -8 * weight);
        foreach (var foot in pose.Feet)
            foot.Move(outwards: 0.07f * weight);
    }
}
