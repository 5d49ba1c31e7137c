/*
 * Gives the shared gait a sideways heading and a short reach, then spreads the feet and lowers the
 * hips on top of the finished stride.
 */
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Gaits;

/// <summary>Stepping sideways with the feet wide apart, so that they never cross.</summary>
public sealed record SideStep(Side Towards, float Force, int FirstStep = 6, int SecondStep = 13)
    : Gait(Force, FirstStep, SecondStep)
{
    private const float Straddle = 0.06f;

    /// <summary>
    /// With no Z part, TravelSpeed is 0 and the forward heel push-off in Footwork drops out.
    /// </summary>
    protected override Vector3 Heading => Vector3.UnitX * (float)Towards;

    protected override float Reach => 0.35f;

    public override void Apply(BodyPose pose, float t)
    {
        base.Apply(pose, t);
        foreach (var foot in pose.Feet)
            foot.Move(outwards: Straddle);
        pose.Hips.Y -= 0.02f;
    }
}
