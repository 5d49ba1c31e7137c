/*
 * Rears the body back and then slashes, scaling fixed offsets by the wind-up and strike weights
 * that Blow.At derives from the landing time. Kicks carries the backward lean on through the
 * strike and brings the legs into it.
 */
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Attacks;

/// <summary>Rearing back and slashing down with the hands, and with the feet too when it is done in a leap.</summary>
public sealed record Claw(int Frame = 9) : Motion
{
    /// <summary>Whether the feet strike as well.</summary>
    public bool Kicks { get; init; }

    public override void Apply(BodyPose pose, float t)
    {
        var (windUp, strike) = Blow.At(t, At(Frame));
        pose.Hips.Z += 0.08f * strike - 0.05f * windUp;
        pose.StepOut(
            Side.Left,
            0.32f,
            Curve.Ease(t, At(Frame) * 0.45f, At(Frame) * 0.9f),
            Curve.Ease(t, float.Lerp(At(Frame), 1, 0.4f), 1)
        );
        pose.Lean(-22 * windUp);
        pose.Look(0, 20 * windUp);
        // With Kicks the body leans back during the strike, so the mouth goes only 0.4 of the way
        // down.
        pose.LowerMouth(0.45f, Kicks ? 0.4f * strike : strike);
        pose.Jaw += 0.9f * Curve.Plateau(t, 0, At(Frame) * 0.5f, At(Frame) * 0.85f, At(Frame) * 1.03f);
        pose.MoveHands(0.5f * windUp, 0.7f * windUp + 0.1f * strike, 0.15f * windUp + 0.55f * strike);
        pose.Tail.Pitch += 14 * strike;
        if (!Kicks)
            return;
        pose.Lean(-22 * strike);
        foreach (var leg in pose.Legs)
        {
            leg.Move(0, 0.16f * windUp + 0.12f * strike, 0.15f * windUp + 0.6f * strike);
            // Wind-up and strike overlap from 0.5 to 0.9 of the landing time, and taking the
            // larger keeps them from adding up.
            leg.Toes -= 70 * Math.Max(windUp, strike);
        }
    }

    protected override float NaturalSeconds(Figure figure) => 1.05f * figure.Tempo;
}
