using System.Globalization;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;

namespace Fernwild.Game.Shell.Saving;

/// <summary>Saved values of several parts, joined by "_", with numbers written alike in every locale.</summary>
public static class Record
{
    public static string Join(params object[] parts) =>
        string.Join('_', parts.Select(part => Convert.ToString(part, CultureInfo.InvariantCulture)));

    /// <summary>The parts of a record, or none unless there are exactly that many.</summary>
    public static string[]? Split(string record, int count) =>
        record.Split('_') is var parts && parts.Length == count ? parts : null;

    /// <summary>
    /// A whole number: one that is not whole reads as its whole part, and one out of range as the nearest end of the
    /// range, which is logged. None if the part is no number.
    /// </summary>
    public static int? Int(string part)
    {
        if (
            !double.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            || double.IsNaN(number)
        )
            return null;
        var whole = Scalar.WholePart(number);
        if (whole != number)
            Log.Warning($"A saved record holds {part} where a whole number belongs, and it reads as {Join(whole)}.");
        return whole;
    }

    public static float? Float(string part) =>
        float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : null;

    /// <summary>A record of exactly that many finite numbers, or none.</summary>
    public static float[]? Floats(string record, int count) =>
        Split(record, count)?.Select(Float).OfType<float>().ToArray() is { } numbers && numbers.Length == count
            ? numbers
            : null;
}
