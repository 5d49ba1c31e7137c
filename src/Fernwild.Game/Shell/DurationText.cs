using System.Text;

namespace Fernwild.Game.Shell;

/// <summary>Durations as the tooltips of skills and buffs write them.</summary>
public static class DurationText
{
    private const int MillisecondsPerDay = 86_400_000;

    /// <summary>From here on every float is a whole number, far past what a millisecond could change.</summary>
    private const float WholeFromHere = 16_777_216;

    /// <summary>
    /// A duration such as "1d 2h 3m 4.5s", cut down to the tenth of a second that it has begun. Without days it begins
    /// with a space. Nothing, or less, is "0s"; an endless one is " ∞", and one that is not a number is " ?".
    /// </summary>
    public static string PrettySeconds(float seconds)
    {
        if (float.IsNaN(seconds))
            return " ?";
        if (float.IsPositiveInfinity(seconds))
            return " ∞";
        if (seconds <= 0)
            return "0s";

        var (days, rest) = BigInteger.DivRem(Milliseconds(seconds), MillisecondsPerDay);
        var span = TimeSpan.FromMilliseconds((long)rest);
        var text = new StringBuilder();
        if (days > 0)
            text.Append($"{days}d");
        if (span.Hours > 0)
            text.Append($" {span.Hours}h");
        if (span.Minutes > 0)
            text.Append($" {span.Minutes}m");
        if (span.Milliseconds > 0)
            text.Append($" {span.Seconds}.{span.Milliseconds / 100}s");
        else if (span.Seconds > 0)
            text.Append($" {span.Seconds}s");
        return text.Length > 0 ? text.ToString() : "0s";
    }

    /// <summary>
    /// The whole milliseconds of a duration, read as the decimal that the float was written as, so that 2.3 is not
    /// 2.2999 and 59.9996 is not yet a minute.
    /// </summary>
    private static BigInteger Milliseconds(float seconds) =>
        seconds < WholeFromHere
            ? new BigInteger(decimal.Floor((decimal)seconds * 1000))
            : new BigInteger(seconds) * 1000;
}
