using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Attacks;

/// <summary>
/// The head draws back, the jaws open wide, and the whole body drives them forwards and down to shut on the frame.
/// They sweep from the animal's own height to near the ground, so they meet prey of any size.
/// </summary>
/// <param name="Frame">When the jaws shut.</param>
/// <param name="From">The side that the bite comes in from; it wrenches away to the other.</param>
public sealed record Bite(int Frame = 6, Side From = Side.Right) : Motion
{
    private const float Ducking = 0.12f;

    /// <summary>How low the mouth gets, in hip heights.</summary>
    public float Height { get; init; } = 0.2f;

    /// <summary>
    /// How much of the way down the head goes at once, and stays: a runner would else pass over small prey.
    /// </summary>
    public float HeldLow { get; init; }

    /// <summary>A bite at something that lies on the ground.</summary>
    public static Bite AtTheGround(int frame) => new(frame) { Height = 0.05f };

    public override void Apply(BodyPose pose, float t)
    {
        var shuts = At(Frame);
        var (windUp, strike) = Blow.At(t, shuts);
        var side = (float)From;
        var gape = Curve.Plateau(t, 0, shuts * 0.55f, shuts * 0.85f, shuts * 1.03f);
        var wrench = Curve.Swell(t, shuts, float.Lerp(shuts, 1, 0.4f), 1);

        pose.Hips.Z += (pose.Figure.IsBiped ? 0.2f : 0.12f) * strike - 0.07f * windUp;
        pose.StepOut(
            From,
            0.36f,
            Curve.Ease(t, shuts * 0.25f, shuts * 0.8f),
            Curve.Ease(t, float.Lerp(shuts, 1, 0.5f), 1)
        );
        pose.Lean(-6 * windUp);
        pose.Crane(-13 * windUp);
        pose.LowerMouth(Height, float.Lerp(strike, 1, HeldLow * Curve.Ease(t, 0, Ducking)));
        pose.Jaw += gape;
        pose.Head.Pitch -= 18 * gape;
        pose.Look(side * (14 * windUp - 22 * wrench));
        pose.Head.Roll += side * (10 * strike - 20 * wrench);
        pose.Spine.Yaw += side * (5 * windUp - 6 * wrench);
        pose.Tail.Yaw += side * (22 * wrench - 16 * windUp);
        pose.MoveHands(0.2f * gape, 0.1f * gape, 0.25f * strike);
    }

    // An early bite gets a longer clip, or there would be no time to see it coming.
    protected override float NaturalSeconds(Figure figure) => (Frame < 5 ? 1.35f : 1.1f) * figure.Tempo;
}
