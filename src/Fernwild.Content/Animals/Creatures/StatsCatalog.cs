namespace Fernwild.Content.Animals.Creatures;

/// <summary>The stats of every species, from its entry in the <see cref="SpeciesCatalog"/>.</summary>
public static class StatsCatalog
{
    public static IReadOnlyList<SpeciesStats> All { get; } = [.. SpeciesCatalog.Entries.Select(entry => entry.Stats)];

    public static SpeciesStats Get(string species) =>
        SpeciesCatalog.FindEntry(species)?.Stats
        ?? throw new KeyNotFoundException($"There are no stats for \"{species}\".");
}
