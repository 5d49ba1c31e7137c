namespace Fernwild.Content;

/// <summary>The game as played with one species, which picks the player object, the title and the data folder.</summary>
public sealed record Edition(string Species)
{
    private static readonly string[] Playable =
    [
        .. "Rex Spino Carn Bary Comp Galli Dryo Ovi Rap Dilo Troo Pachy".Split(),
        .. "Igua Oura Para Olorotitan Kent Steg Anky Arge Brach Proto Styra Tric Dime".Split(),
        .. "Mosa Mega Dunk Heli Ichthy Leed Plesio Arche Came Sarco".Split(),
        .. "Ptera Quet Dimo".Split(),
    ];

    public static IReadOnlyList<Edition> All { get; } = [.. Playable.Select(species => new Edition(species))];

    public static Edition Default => All[0];

    public string ProductTitle => $"Fernwild {Species}";

    /// <summary>The edition of a species, whatever the case of its letters.</summary>
    public static Edition? Find(string species) =>
        All.FirstOrDefault(edition => edition.Species.Equals(species, StringComparison.OrdinalIgnoreCase));
}
