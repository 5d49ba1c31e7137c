using System.Buffers;
using System.Text.Json;
using Fernwild.Engine.Core;

namespace Fernwild.Engine.Storage;

/// <summary>The preferences on disk: one flat JSON object of numbers and texts, and a spare copy of it.</summary>
internal sealed class PreferencesFile(string folder)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string spare = Path.Combine(folder, "preferences.last-good.json");

    public Dictionary<string, StoredValue> Read()
    {
        if (TryRead(path) is { } values)
            return values;
        if (TryRead(spare) is not { } lastGood)
            return [];
        Log.Warning("Using the last good copy of the preferences.");
        SafeFile.Write(path, File.ReadAllBytes(spare));
        return lastGood;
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

    private static Dictionary<string, StoredValue>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            return Parse(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            var kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(n => !File.Exists(n));
            File.Move(file, kept);
            Log.Warning($"{Path.GetFileName(file)} is damaged and kept as {Path.GetFileName(kept)}: {error.Message}");
            return null;
        }
    }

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
