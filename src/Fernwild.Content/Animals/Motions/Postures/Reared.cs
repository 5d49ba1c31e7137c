using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Postures;

/// <summary>Up on the hind legs with the tail as a prop and the fore limbs hanging.</summary>
internal sealed class Reared : Posture
{
    private const float Rise = 38;

    public override void Apply(BodyPose pose, float weight)
    {
        pose.FeetAreBusy = true;
        pose.Body.Pitch -= Rise * weight;
        pose.Hips += new Vector3(0, -0.07f, -0.1f) * weight;
        pose.Tail.Pitch += 0.9f * Rise * weight;

        // A neck that already stands tall must lean forwards, or it would tip over backwards.
        var forwards = Math.Clamp(pose.Figure.NeckRise + Rise - 65, 8, Rise);
        pose.Neck.Pitch += forwards * weight;
        pose.Head.Pitch += (0.85f * Rise - forwards) * weight;
        foreach (var arm in pose.Arms.Where(arm => arm.Chain.BearsWeight))
        {
            arm.Carried += Curve.Ease(weight, 0, 0.3f);
            arm.Move(0, 0.22f * weight, -0.22f * weight);
            arm.Heel += 55 * weight;
            arm.Toes += 65 * weight;
        }
    }
}
