using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Idles;

/// <summary>The rise and fall of a living body.</summary>
internal static class Breath
{
    /// <summary>Adds breathing at a point counted in breaths; a depth of 1 is an animal at ease.</summary>
    public static void Apply(BodyPose pose, float breaths, float depth)
    {
        var chest = Curve.Wave(breaths) * depth;
        pose.Hips.Y += 0.005f * (chest - depth);
        pose.Lean(-0.7f * chest);
        pose.Spine.Pitch -= pose.Figure.IsBiped ? 0.9f * chest : 0;
        pose.Crane(2.2f * depth * Curve.Wave(breaths - 0.15f));
        pose.MoveHands(up: 0.03f * chest);
    }
}
