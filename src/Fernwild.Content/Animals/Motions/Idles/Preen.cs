/*
 * Bends the spine, neck and head round by one reach value, and lays the nibbling over it. Both
 * fade out by the end.
 */
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Idles;

/// <summary>Reaching round to the flank and nibbling at it on each frame.</summary>
public sealed record Preen(params int[] Frames) : Motion
{
    public override void Apply(BodyPose pose, float t)
    {
        var reach = Curve.Plateau(t, 0, 0.24f, 0.74f, 1);
        // Read 0.05 early, so the jaw is widest just before each frame; the factor of reach
        // weakens nibbles outside the hold.
        var nibble = Beats(t + 0.05f, Frames, 1) * reach;
        var suppleness = pose.Figure.Suppleness;
        // At a suppleness of 1 the turn is shared as 26, 70 and 42, or 138 in all.
        pose.Spine.Yaw += 26 * reach * suppleness;
        pose.Neck.Yaw += 70 * reach * suppleness;
        pose.Head.Yaw += 42 * reach * suppleness;
        pose.Head.Pitch += 28 * reach - 8 * nibble;
        pose.Neck.Pitch += 14 * reach;
        pose.Jaw += 0.35f * nibble;
        pose.Hips.X -= 0.04f * reach;
        pose.Tail.Yaw -= 34 * reach;
        foreach (var hand in pose.Hands.Where(hand => hand.Chain.Side == Side.Right))
            hand.Move(0.4f * reach, 0.3f * reach);
    }

    protected override float NaturalSeconds(Figure figure) => 3.6f * figure.Tempo;
}
