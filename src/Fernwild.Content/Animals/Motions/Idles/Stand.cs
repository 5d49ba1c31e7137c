using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Idles;

/// <summary>Standing at ease: breathing, shifting from foot to foot, the tail drifting.</summary>
/// <param name="Leading">The hind foot that is set a little ahead of the other, if any.</param>
public sealed record Stand(Side? Leading = null) : Motion
{
    private const int Breaths = 2;
    private const float Stagger = 0.07f;

    public override void Apply(BodyPose pose, float t)
    {
        Breath.Apply(pose, Breaths * t, 1);
        var sway = Curve.Wave(t);
        pose.Hips.X += 0.014f * sway;
        pose.Body.Yaw += 1.2f * sway;
        pose.Spine.Yaw -= 1.8f * sway;
        pose.Tail.Yaw += 12 * Curve.Wave(t - 0.1f);
        pose.Jaw += 0.03f * (1 - Curve.Wave(Breaths * t));
        if (Leading is not { } leading)
            return;
        foreach (var leg in pose.Legs)
            leg.Move(forwards: leg.Chain.Side == leading ? Stagger : -Stagger);
    }

    protected override float NaturalSeconds(Figure figure) => 5.5f * figure.Tempo;
}
