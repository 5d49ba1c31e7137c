using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Swimming;

/// <summary>A swimmer's death: a last spasm, and a slow roll onto its back. Played backwards, it rights itself again.</summary>
/// <param name="Roll">Degrees by which it ends up rolled over.</param>
public sealed record Capsize(SwimStyle Style, float Roll = 168) : Motion
{
    public bool Revives { get; init; }

    public override bool Loops => false;

    public override void Apply(BodyPose pose, float t)
    {
        t = Revives ? 1 - t : t;
        var spasm = Curve.Plateau(t, 0, 0.1f, 0.2f, 0.6f);
        var limp = Curve.Ease(t, 0.15f, 1);
        Style.Stroke(pose, 3 * t, 1.3f * spasm);
        pose.Body.Roll += (Style.Jets ? Roll / 2 : Roll) * limp;
        pose.Jaw += 0.8f * spasm + 0.4f * limp;
        pose.Head.Pitch -= 10 * spasm;

        // Once it is belly up, what hangs down is bent toward its back.
        var sag = limp * Curve.Ease(Roll, 90, 170);
        pose.Spine.Pitch -= 8 * sag;
        pose.Neck.Pitch += Math.Max(pose.Figure.NeckRise, 0) * 1.6f * (limp - sag) - 12 * sag;
        pose.Tail.Pitch += 22 * sag;
        pose.Tail.Yaw += 14 * limp;
        pose.Swim.HoldFins(12 * limp, 18 * limp);
        pose.Swim.SpreadArms(30 * spasm);
        pose.Swim.WaveArms(0, 18 * limp);
    }

    protected override float NaturalSeconds(Figure figure) => Revives ? 1.5f : 3;
}
