using Fernwild.Engine.Storage;

namespace Fernwild.Game.Shell.Saving;

/// <summary>The name of the player or of a member of the family.</summary>
internal static class SavedName
{
    /// <summary>More than can be typed. A damaged save may hold any length, and laying that out would stall the game.</summary>
    private const int Longest = 64;

    public static string Read(string key, string fallback = "") =>
        Preferences.GetString(key, fallback) is var name && name.Length > Longest
            ? string.Concat(name.EnumerateRunes().Take(Longest))
            : name;
}
