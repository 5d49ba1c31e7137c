using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Screens.Catalogue;

/// <summary>As many species as fill one page of the catalogue.</summary>
public sealed record Chapter(string Name, string Title, Sprite Icon, IReadOnlyList<SpeciesFacts> Entries)
{
    public static IReadOnlyList<Chapter> All { get; } =
    [
        new("Hunters", "Hunters", Icons.Meat, HunterFacts.All),
        new("Grazers", "Plant eaters", Icons.Leaf, GrazerFacts.All),
        new("Swimmers", "Swimmers", Icons.Drop, SwimmerFacts.All),
    ];

    public static IEnumerable<SpeciesFacts> AllEntries => All.SelectMany(chapter => chapter.Entries);

    public static Chapter Of(string species) => All.First(chapter => chapter.Entries.Any(it => it.Species == species));
}
