using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Idles;

/// <summary>Standing tall and calling, once on each frame.</summary>
public sealed record Call(params int[] Frames) : Motion
{
    /// <summary>A cry is widest a moment after it starts.</summary>
    private const float Swelling = 0.06f;

    public override void Apply(BodyPose pose, float t)
    {
        var tall = Curve.Plateau(t, 0, 0.12f, 0.75f, 1);
        var cry = Beats(t - Swelling, Frames, Frames.Length > 1 ? 1.7f : 5) * tall;
        pose.Lean(-13 * tall + 3 * cry);
        pose.Crane(-8 * tall + 10 * cry);
        pose.Look(0, -14 * tall - 18 * cry);
        pose.Jaw += 0.7f * cry;
        pose.Tail.Pitch += 9 * cry;
        pose.MoveHands(0.2f * cry, 0.12f * cry);
    }

    protected override float NaturalSeconds(Figure figure) => 3 * figure.Tempo;
}
