using Fernwild.Content.Animals.Motions.Attacks;
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Swimming;

/// <summary>An animal that stands in a burrow, swaying in the current with its mouth ajar.</summary>
public sealed record Lurk : Motion
{
    /// <summary>How far it has sunk into its burrow at the start, from 0 to 1.</summary>
    public float SunkAtFirst { get; init; }

    public float SunkAtLast { get; init; }

    /// <summary>Degrees by which it throws itself forward, or recoils if they are negative.</summary>
    public float Thrust { get; init; }

    /// <summary>Degrees by which it swings from one side to the other meanwhile.</summary>
    public float Swing { get; init; }

    public override bool Loops => SunkAtFirst == SunkAtLast && Thrust == 0;

    public override void Apply(BodyPose pose, float t)
    {
        var rig = pose.Figure.Rig;
        var sunk = float.Lerp(SunkAtFirst, SunkAtLast, Curve.Ease(t, SunkAtLast > SunkAtFirst ? 0.4f : 0, 1));
        pose.Swim.Shift.Y -= sunk * (rig[rig.Head].Position.Y + rig[rig.Head].Length * 1.4f) / rig.Length;
        pose.Head.Pitch -= 80 * Math.Min(3 * sunk, 1);

        pose.Body.Roll += 5 * Curve.Wave(t);
        pose.Neck.Roll -= 14 * Curve.Wave(t - 0.12f);
        pose.Neck.Pitch += 5 * Curve.Wave(2 * t);
        pose.Jaw += 0.2f + 0.1f * Curve.Wave(2 * t);

        var (windUp, strike) = Thrust > 0 ? Blow.At(t, 0.45f) : new Blow(0, Curve.Swell(t, 0, 0.2f, 1));
        var lean = Thrust * (strike - 0.4f * windUp);
        pose.Body.Pitch += 0.6f * lean;
        pose.Neck.Pitch += 0.6f * lean;
        pose.Head.Pitch -= lean;
        pose.Body.Yaw += Swing * (strike - windUp);
        pose.Jaw +=
            Thrust > 0
                ? Curve.Plateau(t, 0, 0.2f, 0.38f, 0.46f) - 0.3f * Curve.Swell(t, 0.4f, 0.48f, 1)
                : strike * Math.Sign(-Thrust);
    }

    protected override float NaturalSeconds(Figure figure) => Loops ? 3.6f : 1.2f;
}
