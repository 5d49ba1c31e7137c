using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell;

namespace Fernwild.Game.Rpg;

/// <summary>The definitions of one asset folder by name, loaded once a launch.</summary>
internal sealed class DefinitionRegistry<T>(string folder, string kind)
    where T : Definition
{
    /// <summary>Empty, with an error in the log at each use, for as long as two definitions share a name.</summary>
    public IReadOnlyDictionary<string, T> All => (Launch.State<Cache>().Definitions ??= Load()) ?? [];

    public T this[string name] =>
        All.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no {kind} definition named {name}");

    private Dictionary<string, T>? Load()
    {
        var definitions = Assets.LoadAll<T>(folder).ToList();
        var duplicates = definitions.FindDuplicates(definition => definition.name);
        foreach (var name in duplicates)
            Log.Error($"More than one {kind} definition is named {name}");
        return duplicates.Count == 0 ? definitions.ToDictionary(definition => definition.name) : null;
    }

    private sealed class Cache
    {
        public Dictionary<string, T>? Definitions { get; set; }
    }
}
