using System.Globalization;

namespace Fernwild.Game.Shell.Saving;

/// <summary>Saved values of several parts, joined by "_", with numbers written alike in every locale.</summary>
public static class Record
{
    public static string Join(params object[] parts) =>
        string.Join('_', parts.Select(part => Convert.ToString(part, CultureInfo.InvariantCulture)));

    /// <summary>The parts of a record, or none unless there are exactly that many.</summary>
    public static string[]? Split(string record, int count) =>
        record.Split('_') is var parts && parts.Length == count ? parts : null;

    public static int? Int(string part) =>
        int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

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
