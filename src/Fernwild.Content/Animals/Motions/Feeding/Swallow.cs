using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Feeding;

/// <summary>From the carcass the head is thrown up, bolts the piece on the frame, and goes down again.</summary>
public sealed record Swallow(int Frame = 4) : Motion
{
    private const float MouthHeight = 0.1f;

    public override void Apply(BodyPose pose, float t)
    {
        var bolts = Math.Max(At(Frame), 0.3f);
        var raised = Curve.Plateau(t, 0, bolts, 0.68f, 1);
        var gulp = Curve.Pulse(t, bolts, 0.1f) + 0.7f * Curve.Pulse(t, bolts + 0.2f, 0.1f);
        pose.LowerMouth(MouthHeight, 1 - 0.85f * raised);
        pose.Look(0, -26 * raised - 10 * gulp);
        pose.Crane(-12 * gulp);
        pose.Jaw += 0.6f * gulp;
        pose.Tail.Yaw += 12 * Curve.Wave(t);
    }

    protected override float NaturalSeconds(Figure figure) => 2.6f * figure.Tempo;
}
