/*
 * Starts from the outstretched pose of Airborne.Soar and adds small waves, each with a whole
 * number of cycles so that the loop has no jump.
 */
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Flying;

/// <summary>Riding the air on still wings, arched like a gull's, and trimming them to every gust.</summary>
public sealed record Glide : Motion
{
    public override void Apply(BodyPose pose, float t)
    {
        Airborne.Soar(pose);
        pose.Body.Roll += 2.5f * Curve.Wave(t);
        // Cancels the roll of the body, so that the head stays level.
        pose.Head.Roll -= 2.5f * Curve.Wave(t);
        pose.Hips.Y += 0.04f * Curve.Wave(2 * t);
        pose.Tail.Yaw += 8 * Curve.Wave(t);
        foreach (var wing in pose.Wings)
        {
            var side = (float)wing.Side;
            wing.Lift += 10 - 2 * Curve.Wave(2 * t);
            // The side shifts the quick flutter, so the two wings don't tremble in step.
            wing.Curl += 3 * Curve.Wave(2 * t + 0.3f) + Curve.Wave(7 * t + side / 6) - 15;
            wing.Twist += 3 * side * Curve.Wave(t + 0.25f);
        }
    }

    protected override float NaturalSeconds(Figure figure) => 3;
}
