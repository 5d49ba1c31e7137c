/*
 * Lowers the head ahead of the blow, drives the hips forwards with it, then tosses the head up and
 * away from the side it came from, all timed from one landing moment.
 */
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Attacks;

/// <summary>The head goes down, is driven forwards on the frame, and is tossed up: for domes and horns.</summary>
public sealed record HeadButt(int Frame = 5, Side From = Side.Right) : Motion
{
    private const float MouthHeight = 0.25f;

    public override void Apply(BodyPose pose, float t)
    {
        // An early frame would leave too little time for the wind-up: an At(Frame) of 0.2 is moved
        // to 0.3, and the head is then fully down from 0.21.
        var lands = Math.Max(At(Frame), 0.3f);
        var (windUp, strike) = Blow.At(t, lands);
        var lowered = Curve.Plateau(t, 0, lands * 0.7f, lands, lands + 0.25f);
        var toss = Curve.Swell(t, lands, lands + 0.22f, 1);
        var side = (float)From;
        pose.Hips += new Vector3(0, -0.05f, 0.2f) * strike - new Vector3(0, 0.03f, 0.1f) * windUp;
        pose.StepOut(From, 0.36f, Curve.Ease(t, lands * 0.4f, lands), Curve.Ease(t, float.Lerp(lands, 1, 0.5f), 1));
        pose.LowerMouth(MouthHeight, lowered * (pose.Figure.IsBiped ? 0.6f : 1));
        // A biped lowers its mouth less, so its head tips further to face the crown forwards.
        pose.Head.Pitch += (pose.Figure.IsBiped ? 42 : 14) * lowered;
        pose.Look(side * (10 * windUp - 20 * toss), -30 * toss);
        pose.Head.Roll -= side * 16 * toss;
        pose.Lean(-6 * toss);
        pose.Jaw += 0.35f * toss;
        pose.Tail.Pitch += 14 * strike;
        pose.Tail.Yaw += side * 18 * toss;
    }

    protected override float NaturalSeconds(Figure figure) => 1.15f * figure.Tempo;
}
