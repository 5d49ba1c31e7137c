using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Idles;

/// <summary>A breath drawn with the head pulled back, then the jaws flung wide on the frame and swept from side to side.</summary>
public sealed record Roar(int Frame = 2) : Motion
{
    /// <summary>1 for a full roar; less for a growl on the move.</summary>
    public float Strength { get; init; } = 1;

    /// <summary>Whether the head is thrown up at the sky rather than thrust at a foe.</summary>
    public bool Skywards { get; init; }

    public override void Apply(BodyPose pose, float t)
    {
        var start = Math.Max(At(Frame), 0.1f);
        var draw = Curve.Swell(t, 0, start * 0.8f, start + 0.1f) * Strength;
        var cry = Curve.Plateau(t, start * 0.7f, start + 0.12f, 0.72f, 1) * Strength;
        pose.Hips.Z += 0.05f * cry - 0.04f * draw;
        pose.StepOut(Side.Left, 0.26f * Strength, Curve.Ease(t, start * 0.4f, start + 0.08f), Curve.Ease(t, 0.82f, 1));
        pose.Lean((Skywards ? -13 : 7) * cry - 6 * draw);
        pose.Crane((Skywards ? -4 : 20) * cry - 14 * draw);
        pose.Look(22 * cry * Curve.Wave((t - start) * 1.25f), (Skywards ? -42 : -10) * cry);
        pose.Head.Pitch -= 17 * cry;
        pose.Head.Roll += 1.5f * cry * Curve.Wave(14 * t);
        pose.Hips.Y -= 0.04f * cry;
        pose.Jaw += cry * (0.95f + 0.04f * Curve.Wave(11 * t));
        pose.Tail.Pitch += 14 * cry;
        pose.Tail.Yaw += 18 * cry * Curve.Wave(2 * t);
        pose.MoveHands(0.25f * cry, 0.2f * cry, 0.1f * cry);
    }

    protected override float NaturalSeconds(Figure figure) => 2.9f * figure.Tempo;
}
