using Fernwild.Content.Animals;

namespace Fernwild.Content.World.Wildlife;

/// <summary>Who lives where, from the entries in the <see cref="SpeciesCatalog"/>.</summary>
public static class ValleyFauna
{
    /// <summary>
    /// The order in which the spawner fills the valley. It decides which chance falls to which animal, so it stays as
    /// it was; a species that is not named here comes after these, in the order of the catalogue.
    /// </summary>
    private static readonly string[] FillingOrder =
    [
        .. "Comp Para Galli Dryo Tric Brach Proto Steg Igua Ptera Ovi Pachy Kent Oura".Split(),
        .. "Olorotitan Styra Anky Arge Dimo Quet Troo Dime Rap Dilo Bary Carn Spino Rex".Split(),
        .. "Sarco Xena Oncho Ammo Anom Ichthy Came Arche Plesio Leed Heli Dunk Mosa Mega".Split(),
    ];

    public static IReadOnlyList<HomeRange> Ranges { get; } =
    [.. SpeciesCatalog.Entries.Select(entry => entry.Home).OrderBy(Turn)];

    private static int Turn(HomeRange range) =>
        Array.IndexOf(FillingOrder, range.Species) is var turn and >= 0 ? turn : FillingOrder.Length;
}
