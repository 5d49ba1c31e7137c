using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Flying;

/// <summary>What the motions of flight are made of.</summary>
internal static class Airborne
{
    private const float BeatSecondsPerRootOfSpan = 0.165f;

    /// <summary>Long wings beat slowly.</summary>
    public static float BeatSeconds(Figure figure) =>
        BeatSecondsPerRootOfSpan * MathF.Sqrt(2 * figure.Rig.Wings[0].Spars.Sum(spar => figure.Rig[spar].Length));

    /// <summary>Stretches the whole animal out flat on spread wings.</summary>
    public static void Soar(BodyPose pose)
    {
        pose.Streamlined += 1;
        pose.LegsTrail += 1;
        pose.Hips.Y += 0.35f;
        Spread(pose, weight: 1, lift: 0);
    }

    /// <summary>Hangs the body, nearly upright, between spread wings, with the legs dangling.</summary>
    public static void Hang(BodyPose pose, float weight = 1)
    {
        pose.Streamlined += 0.2f * weight;
        pose.LegsTrail += 0.3f * weight;
        pose.Hips.Y += 0.3f * weight;
        foreach (var leg in pose.Legs)
        {
            leg.Carried += weight;
            leg.Toes += 40 * weight;
        }
        Spread(pose, weight, lift: 16);
    }

    /// <summary>Opens the wings and holds them so many degrees above level.</summary>
    public static void Spread(BodyPose pose, float weight, float lift)
    {
        pose.FeetAreBusy = true;
        foreach (var wing in pose.Wings)
        {
            wing.Spread += weight;
            wing.Lift += lift * weight;
        }
    }

    /// <summary>Adds a wing beat: straight and leading-edge down on the way down, drawn in on the way up.</summary>
    /// <param name="pose">The pose to add to.</param>
    /// <param name="phase">Beats since the middle of a downstroke.</param>
    /// <param name="depth">1 for level flight.</param>
    public static void Beat(BodyPose pose, float phase, float depth)
    {
        var pressing = Curve.Wave(phase + 0.25f);
        foreach (var wing in pose.Wings)
        {
            wing.Lift += depth * (7 - 28 * Curve.Wave(phase));
            wing.Curl += depth * (26 * Curve.Wave(phase + 0.3f) - 10);
            wing.Reach += depth * 7 * Curve.Wave(phase + 0.05f);
            wing.Fold += depth * 7 * (1 - pressing) * (1 - pressing) / 2;
            wing.Twist += depth * 11 * pressing;
        }

        // The body is thrown up by the stroke, and the neck takes that out again.
        var heave = depth * Curve.Wave(phase - 0.05f);
        pose.Hips.Y += 0.08f * heave;
        pose.Neck.Pitch += 5 * heave * pose.Figure.NeckAgility;
        pose.Head.Pitch -= 5 * heave * pose.Figure.NeckAgility;
        pose.Tail.Pitch -= 9 * heave;
    }
}
