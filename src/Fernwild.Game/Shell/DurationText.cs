using System.Text;

namespace Fernwild.Game.Shell;

/// <summary>Durations as the tooltips of skills and buffs write them.</summary>
public static class DurationText
{
    /// <summary>A duration such as "1d 2h 3m 4.5s". Without days it begins with a space.</summary>
    public static string PrettySeconds(float seconds)
    {
        var span = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0));
        var text = new StringBuilder();
        if (span.Days > 0)
            text.Append($"{span.Days}d");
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
}
