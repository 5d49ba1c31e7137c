using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Shell.Localisation;

/// <summary>One table of texts by key, for the current language. Reading it never loads it.</summary>
public static class XLocalization
{
    public const string filePath = "Localization/";
    private const string Separator = " = ";

    /// <summary>Setting it loads that language's file and refills everything that has asked for a text.</summary>
    public static string language
    {
        get => Current.Language;
        set
        {
            (Current.Language, Current.IsLoaded) = (value, false);
            Load();
            Current.Askers.RemoveAll(node => node.IsDestroyed);
            foreach (var node in Current.Askers.ToArray())
                node.Get<XLocalize>()?.LoadKey();
        }
    }

    private static Table Current => Launch.State<Table>();

    public static void Load()
    {
        if (Current.IsLoaded)
            return;
        Current.Texts.Clear();
        if (Assets.Find<LanguageFile>(filePath + language) is not { } file)
        {
            Log.Warning($"[Localization] Localization not found: {filePath}{language}");
            return;
        }
        foreach (var line in file.Text.Split('\n'))
        {
            if (line.Split(Separator, 2) is not [var key, var value])
                continue;
            if (!Current.Texts.TryAdd(key, value.Replace(@"\n", Environment.NewLine)))
                Log.Warning($"[Localization] Identical keys ({key}) found while loading localization");
        }
        Current.IsLoaded = true;
    }

    /// <summary>The text for a key, or the key itself when there is none.</summary>
    public static string Get(string key)
    {
        if (Current.IsLoaded && Current.Texts.TryGetValue(key, out var text))
            return text;
        Log.Info(
            Current.IsLoaded
                ? $"[Localization] Could not find the key {key}"
                : "[Localization] Localization hasn't been loaded yet."
        );
        return key;
    }

    /// <summary>As <see cref="Get(string)"/>; the node is refilled whenever the language changes.</summary>
    public static string Get(Node asker, string key)
    {
        if (!Current.Askers.Contains(asker))
            Current.Askers.Add(asker);
        return Get(key);
    }

    public static void Set(string key, string value)
    {
        Load();
        Current.Texts[key] = value;
    }

    private sealed class Table
    {
        public OrderedDictionary<string, string> Texts { get; } = [];
        public List<Node> Askers { get; } = [];
        public string Language { get; set; } = "Example";
        public bool IsLoaded { get; set; }
    }
}
