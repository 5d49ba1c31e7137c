using Fernwild.Content.Animals;

namespace Fernwild.Content;

/// <summary>The game as played with one species, which picks the player object, the title and the data folder.</summary>
public sealed record Edition(string Species)
{
    public static IReadOnlyList<Edition> All { get; } =
    [.. SpeciesCatalog.Entries.Where(entry => entry.IsPlayable).Select(entry => new Edition(entry.Name))];

    public static Edition Default { get; } = new("Rex");

    public string ProductTitle => $"Fernwild {Species}";

    /// <summary>The edition of a species, whatever the case of its letters.</summary>
    public static Edition? Find(string species) =>
        All.FirstOrDefault(edition => edition.Species.Equals(species, StringComparison.OrdinalIgnoreCase));
}
