using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Swimming;

/// <summary>Lying low with head and limbs drawn into the shell, or coming out again.</summary>
public sealed record Withdraw(SwimStyle Style, bool ComesOut = false) : Motion
{
    public override bool Loops => !ComesOut;

    public override void Apply(BodyPose pose, float t)
    {
        var hidden = ComesOut ? 1 - Curve.Ease(t, 0, 1) : 0.97f + 0.03f * Curve.Wave(t);
        Style.Stroke(pose, t, Swim.Hovering * (1 - hidden));
        pose.Swim.Withdrawn += hidden;
        pose.Swim.SpreadArms(-7 * hidden);
        pose.Swim.HoldFins(-8 * hidden, 52 * hidden);
    }

    protected override float NaturalSeconds(Figure figure) => ComesOut ? 0.9f : 3;
}
