using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Swimming;

/// <summary>Getting along on dry ground: a fish thrashes, and an animal with paddles rows itself over the sand.</summary>
/// <param name="Effort">0 lies still and gasps, 1 struggles.</param>
public sealed record Flounder(SwimStyle Style, float Effort = 1) : Motion
{
    public override void Apply(BodyPose pose, float t)
    {
        Style.Stroke(pose, t, 0);
        pose.Jaw += 0.12f * (1 + Curve.Wave(2 * t));
        pose.Tail.Pitch += 10;
        pose.Swim.WaveArms(t, 16 * Effort);
        if (Style.Rows)
        {
            // The paddles reach forward through the air, and haul back while the rules push.
            var reached = Curve.Swell(t, 0, 0.4f, 0.9f);
            var hauling = Curve.Swell(t, 0.38f, 0.6f, 0.95f);
            pose.Swim.HoldFins(
                4 + Effort * (14 * Curve.Swell(t, 0, 0.2f, 0.42f) - 9 * hauling),
                Effort * (26 - 52 * reached)
            );
            pose.Swim.Shift.Y += 0.02f * Effort * hauling;
            pose.Body.Pitch -= 4 * Effort * hauling;
            return;
        }

        var thrash = Effort * Curve.Wave(t);
        pose.Swim.HoldFins(16, 10 * thrash);
        pose.Swim.Shift.Y += 0.012f * thrash * thrash;
        pose.Body.Roll += 12 * Effort * Curve.Wave(t + 0.15f);
        pose.Spine.Yaw += 20 * thrash;
        pose.Tail.Yaw -= 50 * Effort * Curve.Wave(t - 0.1f);
    }

    protected override float NaturalSeconds(Figure figure) =>
        Effort == 0 ? 4
        : Style.Rows ? 1.3f
        : 0.95f;
}
