/*
 * Draws hips, trunk and neck back on the wind-up weight from Blow.At and throws them forwards on
 * its strike weight.
 */
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Attacks;

/// <summary>The head cocks back and whips forwards, level and wide open, on the frame.</summary>
public sealed record Spit(int Frame = 7) : Motion
{
    public override void Apply(BodyPose pose, float t)
    {
        var (windUp, strike) = Blow.At(t, At(Frame));
        pose.Hips.Z += 0.1f * strike - 0.07f * windUp;
        pose.Lean(8 * strike - 9 * windUp);
        pose.Crane(34 * strike - 26 * windUp);
        // The head turns against the neck to stay near level: at full strike the neck cranes by 34
        // and the head pitches back by 22.
        pose.Head.Pitch += 10 * windUp - 22 * strike;
        pose.Jaw += 0.2f * windUp + 0.9f * strike;
        pose.Tail.Pitch += 12 * strike;
        pose.MoveHands(0.3f * strike, 0.2f * strike);
    }

    protected override float NaturalSeconds(Figure figure) => 1.1f * figure.Tempo;
}
