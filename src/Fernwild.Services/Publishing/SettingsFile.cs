/*
 * Builds one PublisherSettings from the settings.json files of several folders. Read takes the
 * folders in order, skips those without the file, and lays each file over one shared JSON tree
 * with Merge. The whole tree is deserialised again after each file, so that an error names the
 * path of the file that brought it in. Read only returns the result and does not set
 * PublisherSettings.Current.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Fernwild.Engine.Core;

namespace Fernwild.Services.Publishing;

/// <summary>Reads settings.json.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>
    /// A misspelt name, or null for a property that is not nullable, throws instead of leaving a
    /// default in place unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The settings of the files in some folders; a later file changes only the values that it names.</summary>
    /// <param name="editions">The names that the list of other apps may hold.</param>
    /// <exception cref="StartupException">A file cannot be read or is malformed.</exception>
    public static PublisherSettings Read(IReadOnlyCollection<string> editions, params IEnumerable<string> folders)
    {
        var merged = new JsonObject();
        var settings = new PublisherSettings();
        foreach (var path in folders.Select(folder => Path.Combine(folder, Name)).Where(File.Exists))
        {
            try
            {
                var file = JsonNode.Parse(File.ReadAllText(path), documentOptions: Lenient) as JsonObject;
                Merge(file ?? throw new JsonException("It must hold one object, in braces."), merged);
                settings = merged.Deserialize<PublisherSettings>(Strict) ?? settings;
                // RespectNullableAnnotations does not reach the elements of a list, so a null
                // entry gets this far and would break the next check.
                if (settings.MoreApps.Any(app => app is null))
                    throw new JsonException("An entry of moreApps is null.");
                if (settings.MoreApps.FirstOrDefault(app => !editions.Contains(app.Species)) is { } unknown)
                    throw new JsonException($"moreApps names \"{unknown.Species}\", which is no edition.");
            }
            catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
            {
                throw new StartupException($"Cannot use {path}: {error.Message}", error);
            }
        }
        return settings;
    }

    private static void Merge(JsonObject changes, JsonObject into)
    {
        foreach (var (name, value) in changes)
        {
            // Objects merge name by name: ads with only enabled, laid over ads with only bannerId,
            // keeps both. Anything else, such as the moreApps array, replaces the old value whole.
            // It is cloned because a JsonNode can have only one parent.
            if (value is JsonObject inner && into[name] is JsonObject existing)
                Merge(inner, existing);
            else
                into[name] = value?.DeepClone();
        }
    }
}
