using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Flying;

/// <summary>A cry on the wing, from the frame on. It moves only the head, so the body holds its course.</summary>
public sealed record Screech(int Frame) : Motion
{
    public override void Apply(BodyPose pose, float t)
    {
        var cry = Curve.Plateau(t, At(Frame) / 2, At(Frame) + 0.1f, 0.6f, 0.9f);
        pose.Look(14 * cry * Curve.Wave(t), -22 * cry);
        pose.Jaw += 0.75f * cry;
    }

    protected override float NaturalSeconds(Figure figure) => 1.6f;
}
