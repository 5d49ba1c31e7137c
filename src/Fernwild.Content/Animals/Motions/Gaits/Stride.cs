using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Gaits;

/// <summary>
/// The measurements of one stride of an animal at a speed. They come from dynamic similarity: animals of any size move
/// alike when their speed is the same share of what gravity allows legs of their length.
/// </summary>
/// <param name="Seconds">How long the stride takes.</param>
/// <param name="Sweep">How far a planted foot travels under the body, in model units.</param>
/// <param name="Duty">The share of the stride for which each foot is planted.</param>
/// <param name="Gallops">Whether a trot would be too slow, so that the legs work in pairs.</param>
internal readonly record struct Stride(float Seconds, float Sweep, float Duty, bool Gallops)
{
    /// <summary>In model units, of which there are four to the metre.</summary>
    private const float Gravity = 39;

    private const float QuickestSeconds = 0.4f;
    private const float LongestDuty = 0.68f;
    private const float ShortestShuffle = 0.55f;
    private const float ShortestTrot = 0.38f;
    private const float ShortestGallop = 0.27f;
    private const float ShortestSprint = 0.22f;

    /// <summary>The longest step of a giant, in leg lengths. Any longer and it would walk with bent knees.</summary>
    private const float GiantSweep = 0.55f;

    /// <summary>How much longer than its longest trot a stride must want to be for an animal to break into a gallop.</summary>
    private const float BreaksIntoGallop = 1.3f;

    /// <summary>0 for a walk, in which a foot is always down, to 1 for a run with time in the air.</summary>
    public float Bounce => 1 - Curve.Ease(Duty, 0.4f, 0.62f);

    /// <summary>0 for a walk to 1 for the wildest sprint.</summary>
    public float Haste => Math.Clamp((LongestDuty - Duty) / (LongestDuty - ShortestSprint), 0, 1);

    /// <param name="figure">The animal.</param>
    /// <param name="speed">Model units a second.</param>
    /// <param name="reach">The share of its longest step that the animal can take in this direction.</param>
    public static Stride Of(Figure figure, float speed, float reach)
    {
        var leg = figure.Feet.Min(foot => foot.Length);
        var longestSweep = reach * leg * (figure.IsBiped ? 0.98f : float.Lerp(1, GiantSweep, figure.Bulk));

        var natural = 2.2f * figure.HipHeight * MathF.Pow(speed * speed / (Gravity * figure.HipHeight), 0.3f);
        var gallops =
            reach == 1
            && figure is { IsBiped: false, Sprawls: false }
            && natural > BreaksIntoGallop * leg / ShortestTrot;
        var shortestDuty =
            reach < 1 ? ShortestShuffle
            : figure.IsBiped ? ShortestSprint
            : gallops ? ShortestGallop
            : float.Lerp(ShortestTrot, LongestDuty, figure.Bulk);
        var length = Math.Min(natural, longestSweep / shortestDuty);
        var seconds = Math.Max(QuickestSeconds, length / speed);
        length = speed * seconds;
        var duty = Math.Min(LongestDuty, longestSweep / length);
        return new Stride(seconds, length * duty, duty, gallops);
    }
}
