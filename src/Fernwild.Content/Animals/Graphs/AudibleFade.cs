using Fernwild.Engine.Core;

namespace Fernwild.Content.Animals.Graphs;

/// <summary>
/// Frames are not counted in the second half of a cross-fade, and counting starts afresh after it. A fade of the wrong
/// length would therefore swallow the cry that opens a state, or play it twice.
/// </summary>
internal static class AudibleFade
{
    private const int LastFrame = 15;
    private const int FewestSteps = 3;

    /// <summary>
    /// The fade nearest to <paramref name="wish"/> across which a clip's sound on a frame is heard once.
    /// </summary>
    public static float Nearest(float wish, int frame, float clipSeconds)
    {
        var stepsOnFrame = Enumerable
            .Range(0, (int)(clipSeconds / Clock.Step))
            .Where(step => MathF.Round(step * Clock.Step / clipSeconds * LastFrame) == frame)
            .ToArray();

        // Half a step short of a whole number of steps, so that rounding cannot move the fade's middle or end.
        return Enumerable
            .Range(FewestSteps, (int)(2 * wish / Clock.Step))
            .Select(steps => steps - 0.5f)
            .Where(steps => stepsOnFrame.Any(step => step <= steps / 2) != stepsOnFrame.Any(step => step > steps))
            .Select(steps => steps * Clock.Step)
            .DefaultIfEmpty(wish)
            .MinBy(fade => MathF.Abs(fade - wish));
    }
}
