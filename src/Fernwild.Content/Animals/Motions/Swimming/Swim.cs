using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Swimming;

/// <summary>Whole strokes at a steady pace.</summary>
/// <param name="Effort">See <see cref="SwimStyle.Stroke"/>. The harder the strokes, the quicker they are.</param>
public sealed record Swim(SwimStyle Style, float Effort = 1) : Motion
{
    public const float Hovering = 0.35f;
    public const float Gliding = 0.55f;
    public const float Racing = 1.35f;

    public int Strokes { get; init; } = 1;

    public bool Backwards { get; init; }

    public override void Apply(BodyPose pose, float t)
    {
        Style.Stroke(pose, (Backwards ? -t : t) * Strokes, Effort);

        // With little way on, it rocks in the swell.
        var adrift = Math.Max(1 - Effort, 0);
        pose.Swim.Shift.Y += 0.007f * adrift * Curve.Wave(t);
        pose.Body.Roll += 3 * adrift * Curve.Wave(t + 0.3f);
        pose.Neck.Yaw += 9 * adrift * Curve.Wave(t + 0.1f);
    }

    protected override float NaturalSeconds(Figure figure) =>
        Strokes * Style.Seconds / (Effort > 1 ? Effort * Effort : MathF.Sqrt(Effort));
}
