using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Jumps;

/// <summary>A crouch and a spring. The rules lift the body for the last 60% of it, so a longer one jumps higher.</summary>
public sealed record TakeOff : Motion
{
    private const float LiftOff = 0.4f;
    private const float Crouch = 0.24f;

    public override bool Loops => false;

    public override void Apply(BodyPose pose, float t)
    {
        var gather = Curve.Swell(t, 0, LiftOff * 0.75f, LiftOff + 0.15f);
        var spring = Curve.Swell(t, LiftOff * 0.8f, LiftOff + 0.22f, 1);
        pose.Hips.Y += 0.07f * spring - Crouch * gather;
        pose.Lean(10 * gather - 14 * spring);
        pose.Crane(14 * spring - 10 * gather);
        pose.MoveHands(outwards: 0.2f * spring, up: 0.2f * gather);
        foreach (var foot in pose.Feet)
        {
            foot.Move(forwards: -0.22f * spring);
            foot.Heel += 25 * spring;
            foot.Toes += 50 * spring;
        }
        InTheAir.Tuck(pose, Curve.Ease(t, LiftOff + 0.2f, 1));
    }

    protected override float NaturalSeconds(Figure figure) => 0.62f;
}
