using Fernwild.Content.Motions.Posing;

namespace Fernwild.Content.Motions.Swimming;

/// <summary>Drawing head and limbs into the shell and staying there, or coming out again.</summary>
public sealed record Withdraw(SwimStyle Style, bool ComesOut = false) : Motion
{
    public override bool Loops => false;

    public override void Apply(BodyPose pose, float t)
    {
        var hidden = ComesOut ? 1 - Curve.Ease(t, 0, 1) : Curve.Ease(t, 0, 0.7f);
        Style.Stroke(pose, t, Swim.Hovering * (1 - hidden));
        pose.Swim.Withdrawn += hidden;
        pose.Swim.SpreadArms(-7 * hidden);
        pose.Swim.HoldFins(-8 * hidden, 52 * hidden);
    }

    protected override float NaturalSeconds(Figure figure) => ComesOut ? 0.9f : 0.7f;
}
