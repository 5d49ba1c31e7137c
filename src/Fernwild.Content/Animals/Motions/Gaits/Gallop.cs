using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Gaits;

/// <summary>The fastest gait on four legs: the hind pair drives, the fore pair catches, and the body rocks between.</summary>
internal static class Gallop
{
    /// <summary>How long after the right foot of a pair the left one lands, in strides.</summary>
    public const float LeftDelay = 0.15f;

    /// <summary>How long after the hind pair the fore pair lands, in strides.</summary>
    public const float ForeDelay = 0.46f;

    private const float Rock = 3.5f;
    private const float Bound = 0.03f;
    private const float BackFlex = 4;

    /// <summary>Adds the carriage at a phase, counted in strides since the right hind foot landed.</summary>
    public static void Apply(BodyPose pose, Stride stride, float phase, float weight)
    {
        var sinceDrive = phase - (LeftDelay + stride.Duty) / 2;

        // 1 while the hind legs carry the weight, and -1 for the fore legs.
        var driving = Curve.Wave(sinceDrive + 0.25f) * weight;
        pose.Hips.Y -= Bound * (driving + weight / 2);
        pose.Body.Pitch -= Rock * driving;
        pose.Body.Roll += 1.5f * weight * Curve.Wave(sinceDrive);

        // The back arches as the hind legs swing under it, and stretches as they leave the ground.
        var arch = -Curve.Wave(sinceDrive) * weight;
        pose.Body.Pitch -= BackFlex * arch / 2;
        pose.Spine.Pitch += BackFlex * arch;

        pose.Look(0, 4 * driving + 3 * arch);
        pose.Tail.Pitch += 12 * weight + 8 * arch;
        pose.Tail.Yaw += 6 * weight * Curve.Wave(phase);
    }
}
