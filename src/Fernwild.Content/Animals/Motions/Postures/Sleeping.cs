using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Postures;

/// <summary>As sitting, with head and tail curled round to one side on the ground.</summary>
internal sealed class Sleeping : Posture
{
    public override float BreathDepth => 0.9f;

    public override float TailDrift => 2;

    public override void Apply(BodyPose pose, float weight)
    {
        Sitting.Apply(pose, weight);
        var asleep = weight * weight;
        if (pose.Wings.Length > 0)
        {
            // The beak is let down along the breast.
            pose.Head.Pitch += 52 * asleep;
            pose.Head.Yaw += 16 * asleep;
            pose.Tail.Yaw -= 56 * asleep;
            return;
        }

        var suppleness = pose.Figure.Suppleness;
        pose.Spine.Pitch += pose.Figure.IsBiped ? 9 * asleep : 0;
        pose.LimpNeck += asleep;
        pose.Spine.Yaw += 14 * asleep * suppleness;
        pose.Neck.Yaw += 36 * asleep * suppleness;
        pose.Head.Yaw += 14 * asleep * suppleness;
        pose.Tail.Yaw -= 56 * asleep;
    }
}
