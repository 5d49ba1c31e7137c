using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;

namespace Fernwild.Engine.Storage;

/// <summary>
/// The key-value store that holds all progress. A key that is missing, or holds another kind of value, reads as the
/// fallback. Changes reach the disk within a second, at each scene change and when the game closes.
/// </summary>
public static class Preferences
{
    private const float FlushDelay = 0.8f;
    private const float RetryDelay = 10;

    /// <summary>Raised when a write fails after one that did not.</summary>
    public static event Action WritesBeganToFail
    {
        add => Current.BeganToFail += value;
        remove => Current.BeganToFail -= value;
    }

    /// <summary>Why the last write failed; none if it did not.</summary>
    public static string? WriteFailure =>
        Current.Failure is { } reason ? $"The game could not be saved: {reason}" : null;

    /// <summary>What stood in the way of the last write, in a few plain words; none if it succeeded.</summary>
    public static string? WriteFailureReason => Current.Failure;

    /// <summary>Why the save could not be used when the game started, if it could not.</summary>
    public static string? ReadFailureReason => Current.File?.Trouble;

    /// <summary>Whether the game started from the last good copy of a save that could not be used.</summary>
    public static bool IsFromLastGood => Current.IsFromLastGood;

    private static Store Current => Launch.State<Store>();

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    /// <summary>
    /// A number that is not whole reads as its whole part, and one beyond the range of whole numbers as the nearest end
    /// of it, so that what the game shows is what it goes on from. A text reads as the fallback. Both are logged.
    /// </summary>
    public static int GetInt(string key, int fallback = 0)
    {
        if (!Current.Values.TryGetValue(key, out var value))
            return fallback;
        if (value.Text is not null)
        {
            ReportOnce(
                key,
                FormattableString.Invariant(
                    $"The preference {key} holds a text, not a whole number, and reads as {fallback}."
                )
            );
            return fallback;
        }
        var whole = Scalar.WholePart(value.Number);
        if (whole != value.Number)
            ReportOnce(
                key,
                FormattableString.Invariant(
                    $"The preference {key} holds {value.Number:R}, and reads as the whole number {whole}."
                )
            );
        return whole;
    }

    public static float GetFloat(string key, float fallback = 0) =>
        Number(key) is { } number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") =>
        Current.Values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new(value, null));

    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, new(value, null));
        else
            Log.Error($"The preference {key} keeps its value: {value} is not a number that can be saved.");
    }

    public static void SetString(string key, string value) => Set(key, new(0, value));

    public static void Remove(string key)
    {
        if (Current.Values.Remove(key))
            MarkChanged();
    }

    /// <summary>Writes any changes now. A failure is logged, leaves the old file, and is tried again later.</summary>
    public static void Flush()
    {
        var store = Current;
        if (store.FlushTick is null)
            return;
        try
        {
            store.File?.Write(store.Values);
            (store.FlushTick, store.Failure) = (null, null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            bool isNews = store.Failure is null;
            store.Failure = WriteTrouble.Describe(error, store.File?.Folder);
            store.FlushTick = Clock.TickAfter(RetryDelay);
            Log.Error($"The game could not be saved: {error.Message}");
            if (isNews)
                store.BeganToFail?.Invoke();
        }
    }

    internal static void Open(string folder)
    {
        Current.File = new(folder);
        (Current.Values, bool isLastGood) = Current.File.Read();
        Current.IsFromLastGood = isLastGood;
        if (isLastGood)
            MarkChanged();
    }

    internal static void FlushWhenDue()
    {
        if (Clock.Ticks >= Current.FlushTick)
            Flush();
    }

    private static double? Number(string key) =>
        Current.Values.TryGetValue(key, out var value) && value.Text is null ? value.Number : null;

    private static void Set(string key, StoredValue value)
    {
        if (Current.Values.TryGetValue(key, out var old) && old == value)
            return;
        Current.Values[key] = value;
        MarkChanged();
    }

    private static void MarkChanged() => Current.FlushTick ??= Clock.TickAfter(FlushDelay);

    /// <summary>Logs something odd about a key the first time that it is read in a launch, and not at every read.</summary>
    private static void ReportOnce(string key, string message)
    {
        if (Current.Reported.Add(key))
            Log.Warning(message);
    }

    private sealed class Store
    {
        public Dictionary<string, StoredValue> Values { get; set; } = [];
        public PreferencesFile? File { get; set; }
        public long? FlushTick { get; set; }
        public string? Failure { get; set; }
        public bool IsFromLastGood { get; set; }
        public HashSet<string> Reported { get; } = [];
        public Action? BeganToFail { get; set; }
    }
}
