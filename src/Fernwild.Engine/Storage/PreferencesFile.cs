using System.Buffers;
using System.Text.Json;
using Fernwild.Engine.Core;

namespace Fernwild.Engine.Storage;

/// <summary>The preferences on disk: one flat JSON object of numbers and texts, and a spare copy of it.</summary>
internal sealed class PreferencesFile(string folder)
{
    /// <summary>Hundreds of times what a save of a built-up home holds, and little enough to read at once.</summary>
    private const long MostBytes = 16 << 20;

    public string Folder { get; } = folder;

    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string spare = Path.Combine(folder, "preferences.last-good.json");

    /// <summary>What the save could not be used for, if it was there and could not; read at the start of a launch.</summary>
    public string? Trouble { get; private set; }

    /// <summary>What was saved, and whether it came from the spare copy, which then belongs in the save's place.</summary>
    public (Dictionary<string, StoredValue> Values, bool IsLastGood) Read()
    {
        if (TryRead(path) is { } values)
            return (values, false);
        if (TryRead(spare) is not { } lastGood)
            return ([], false);
        Log.Warning("Using the last good copy of the preferences.");
        return (lastGood, true);
    }

    public void Write(Dictionary<string, StoredValue> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value.Text is not null)
                    json.WriteString(key, value.Text);
                else if (!double.IsInteger(value.Number) && (float)value.Number == value.Number)
                    json.WriteNumber(key, (float)value.Number);
                else
                    json.WriteNumber(key, value.Number);
            }
            json.WriteEndObject();
        }
        SafeFile.Write(path, buffer.WrittenSpan);
        SafeFile.Write(spare, buffer.WrittenSpan);
    }

    /// <summary>The values of a file, or none if there is none or it cannot be used; then it is set aside.</summary>
    private Dictionary<string, StoredValue>? TryRead(string file)
    {
        if (!IsTaken(file))
            return null;
        string trouble;
        try
        {
            if (WhyUnfit(file) is { } unfit)
                trouble = unfit;
            else
            {
                using var document = JsonDocument.Parse(File.ReadAllText(file));
                return Parse(document.RootElement);
            }
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            trouble = error.Message;
        }
        SetAside(file, trouble);
        return null;
    }

    /// <summary>
    /// Why a file is not to be opened, if it is not. Pipes and devices have no size, so they are never opened: a pipe
    /// would keep the game waiting for a writer, and a device may never end.
    /// </summary>
    private static string? WhyUnfit(string file)
    {
        var target = new FileInfo(file).ResolveLinkTarget(returnFinalTarget: true) ?? new FileInfo(file);
        if (Directory.Exists(target.FullName))
            return "it is a folder.";
        var contents = new FileInfo(target.FullName);
        if (!contents.Exists)
            return $"it leads to {target.FullName}, which is not there.";
        if (contents.Length == 0)
            return "it is empty, or a pipe or a device.";
        return contents.Length > MostBytes ? $"at {contents.Length} bytes it is larger than any save." : null;
    }

    /// <summary>Keeps a file that cannot be used under a name of its own, so that nothing overwrites it.</summary>
    private void SetAside(string file, string trouble)
    {
        var name = Path.GetFileName(file);
        var kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(n => !IsTaken(n));
        try
        {
            if (Directory.Exists(file))
                Directory.Move(file, kept);
            else
                File.Move(file, kept);
            Log.Warning($"{name} cannot be used and is kept as {Path.GetFileName(kept)}: {trouble}");
            Trouble ??= $"{name} is kept as {Path.GetFileName(kept)}: {trouble}";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(
                $"{name} cannot be used, nor moved, and is left as it is: {trouble} Moving it: {error.Message}"
            );
            Trouble ??= $"{name} is left where it is: {trouble}";
        }
    }

    /// <summary>Whether anything has the name: a file, a folder, or a link, even one that leads nowhere.</summary>
    private static bool IsTaken(string name) => File.Exists(name) || Directory.Exists(name);

    private static Dictionary<string, StoredValue> Parse(JsonElement root)
    {
        var values = new Dictionary<string, StoredValue>();
        foreach (var entry in root.EnumerateObject())
        {
            if (ValueOf(entry.Value) is { } value)
                values[entry.Name] = value;
            else
                Log.Warning($"The preference {entry.Name} is neither a number nor a text, and is skipped.");
        }
        return values;
    }

    private static StoredValue? ValueOf(JsonElement value)
    {
        try
        {
            return value.ValueKind switch
            {
                JsonValueKind.String => new(0, value.GetString()),
                JsonValueKind.Number when double.IsFinite(value.GetDouble()) => new(value.GetDouble(), null),
                _ => null,
            };
        }
        catch (InvalidOperationException)
        {
            // A text with half a character in it, which must not cost the rest of the file.
            return null;
        }
    }
}

/// <summary>A text, or a number when there is no text.</summary>
internal readonly record struct StoredValue(double Number, string? Text);
