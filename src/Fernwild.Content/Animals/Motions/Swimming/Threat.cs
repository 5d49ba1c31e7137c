using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Swimming;

/// <summary>A gesture in water: the back arched, fins and arms flared, and the jaws held wide from the frame on.</summary>
public sealed record Threat(int Frame) : Motion
{
    public override void Apply(BodyPose pose, float t)
    {
        var start = Math.Max(At(Frame), 0.1f);
        var show = Curve.Plateau(t, start * 0.4f, start + 0.1f, 0.68f, 1);
        var shake = show * Curve.Wave((t - start) * 2);
        pose.Jaw += show * (0.9f + 0.04f * Curve.Wave(9 * t));
        pose.Head.Pitch -= 11 * show;
        pose.Head.Yaw += 5 * shake;
        pose.Neck.Yaw += 9 * shake;
        pose.Tail.Pitch += 9 * show;
        pose.Swim.HoldFins(-12 * show, -16 * show);
        pose.Swim.SpreadArms(38 * show);
    }

    protected override float NaturalSeconds(Figure figure) => 2.4f;
}
