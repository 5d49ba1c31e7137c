using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Idles;

/// <summary>Casting about for a scent, with a twitch of the snout on each frame.</summary>
public sealed record Sniff(params int[] Frames) : Motion
{
    private const float SnoutHeight = 0.14f;

    /// <summary>Whether the snout tries the wind rather than the ground.</summary>
    public bool InTheWind { get; init; }

    public override void Apply(BodyPose pose, float t)
    {
        var intent = Curve.Plateau(t, 0, 0.25f, 0.75f, 1);
        if (InTheWind)
        {
            pose.Lean(-6 * intent);
            pose.Look(0, -38 * intent);
        }
        else
            pose.LowerMouth(SnoutHeight, intent);
        pose.Look(16 * Curve.Wave(1.5f * t) * intent);
        pose.Head.Pitch -= 6 * Beats(t, Frames, 1.1f);
        pose.Tail.Yaw += 12 * Curve.Wave(t);
    }

    protected override float NaturalSeconds(Figure figure) => 3.4f * figure.Tempo;
}
