using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Flying;

/// <summary>A crouch, a vault off all four limbs and the first beat. The rules lift the body in its second half.</summary>
public sealed record Vault(int BeatFrame) : Motion
{
    public override bool Loops => false;

    public override void Apply(BodyPose pose, float t)
    {
        var gather = Curve.Swell(t, 0, 0.17f, 0.38f);
        pose.Hips += new Vector3(0, -0.24f, -0.06f) * gather;
        pose.Body.Pitch += 6 * gather;
        pose.Crane(18 * gather);
        var aloft = Curve.Ease(t, 0.18f, 0.48f);
        Airborne.Hang(pose, aloft);
        Airborne.Beat(pose, 1.3f * (t - At(BeatFrame + 2)), depth: 1.3f * aloft);
    }

    protected override float NaturalSeconds(Figure figure) => 1;
}
