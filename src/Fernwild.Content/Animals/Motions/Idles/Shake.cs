/*
 * Runs one oscillation through two overlapping envelopes, first for the head and then for the
 * trunk and tail, over a braced crouch.
 */
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Idles;

/// <summary>A shake that starts at the head and runs down to the tail.</summary>
public sealed record Shake : Motion
{
    private const int Shakes = 5;

    public override void Apply(BodyPose pose, float t)
    {
        var front = Curve.Plateau(t, 0.05f, 0.2f, 0.45f, 0.7f);
        var rear = Curve.Plateau(t, 0.3f, 0.5f, 0.7f, 0.95f);
        // A whole number of shakes brings the wave back to its starting value at the end of the
        // motion.
        var shake = Curve.Wave(Shakes * t);
        var braced = Curve.Plateau(t, 0, 0.2f, 0.8f, 1);
        pose.Hips.Y -= 0.04f * braced;
        pose.Crane(14 * braced);
        pose.Head.Roll += 24 * front * shake;
        // Offset by 0.15 of a shake from the roll, so the head circles instead of rocking along
        // one line.
        pose.Look(14 * front * Curve.Wave(Shakes * t + 0.15f));
        pose.Jaw += 0.15f * front;
        pose.Body.Roll += 6 * rear * shake;
        // Takes back 4 of the body's 6 degrees of roll.
        pose.Spine.Roll -= 4 * rear * shake;
        pose.Tail.Yaw += 20 * rear * shake;
    }

    protected override float NaturalSeconds(Figure figure) => 2.4f * figure.Tempo;
}
