/*
 * Sorts the species into the catalogue's three pages, and finds the page to which a species
 * belongs.
 */
using Fernwild.Content.Animals;
using Fernwild.Content.Animals.Kinds;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Screens.Catalogue;

/// <summary>As many species as fill one page of the catalogue.</summary>
public sealed record Chapter(string Name, string Title, Sprite Icon, IReadOnlyList<SpeciesFacts> Entries)
{
    public static IReadOnlyList<Chapter> All { get; } =
    [
        new("Hunters", "Hunters", Icons.Meat, Cards(Hunters.All)),
        new("Grazers", "Plant eaters", Icons.Leaf, Cards(Grazers.All)),
        new("Swimmers", "Swimmers", Icons.Drop, Cards(Swimmers.All)),
    ];

    public static IEnumerable<SpeciesFacts> AllEntries => All.SelectMany(chapter => chapter.Entries);

    /// <summary>
    /// Keeps the order of the book, which is therefore the order of the stickers on the page.
    /// </summary>
    private static SpeciesFacts[] Cards(SpeciesEntry[] book) =>
        [.. book.Select(entry => SpeciesCatalog.Entry(entry.Name).Card)];

    /// <summary>
    /// Throws if no chapter holds the species, so a playable one must be in one of the three books.
    /// </summary>
    public static Chapter Of(string species) => All.First(chapter => chapter.Entries.Any(it => it.Species == species));
}
