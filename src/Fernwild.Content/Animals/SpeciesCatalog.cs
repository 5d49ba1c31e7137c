using Fernwild.Content.Animals.Kinds;
using Fernwild.Game.Species;

namespace Fernwild.Content.Animals;

/// <summary>
/// Every species, by name. The bodies, graphs, voices, stats, homes, names, cards and editions are all read from its
/// entries, which are checked when the game starts: one that lacks a piece stops it there.
/// </summary>
public static class SpeciesCatalog
{
    private static readonly Lazy<IReadOnlyList<SpeciesEntry>> Book = new(() =>
        Checked([.. Hunters.All, .. Grazers.All, .. Swimmers.All])
    );

    internal static IReadOnlyList<SpeciesEntry> Entries => Book.Value;

    public static IReadOnlyList<SpeciesRules> All => field ??= [.. Entries.Select(entry => entry.Rules)];

    public static SpeciesRules? Find(string name) => FindEntry(name)?.Rules;

    public static SpeciesRules Get(string name) => Entry(name).Rules;

    internal static SpeciesEntry? FindEntry(string name) => Entries.FirstOrDefault(entry => entry.Name == name);

    internal static SpeciesEntry Entry(string name) =>
        FindEntry(name) ?? throw new ArgumentException($"There is no species called \"{name}\".", nameof(name));

    /// <summary>The entries with their names given to their rows, or the first fault among them.</summary>
    /// <exception cref="InvalidOperationException">
    /// An entry lacks a piece, has the body of another species, or is entered twice.
    /// </exception>
    internal static IReadOnlyList<SpeciesEntry> Checked(IEnumerable<SpeciesEntry> entries)
    {
        var named = new List<SpeciesEntry>();
        foreach (var entry in entries)
        {
            string name = entry.Rules?.Name ?? entry.Sheet?.Name ?? "without rules";
            if (MissingPiece(entry) is { } missing)
                throw new InvalidOperationException($"The species \"{name}\" has no {missing}.");
            if (entry.Sheet?.Name is { } body && body != name)
                throw new InvalidOperationException($"The species \"{name}\" has the anatomy sheet of \"{body}\".");
            if (named.Any(earlier => earlier.Name == name))
                throw new InvalidOperationException($"The species \"{name}\" is entered twice.");
            named.Add(
                entry with
                {
                    Stats = entry.Stats with { Name = name },
                    Home = entry.Home with { Species = name },
                    Card = entry.Card with { Species = name },
                }
            );
        }
        return named;
    }

    private static string? MissingPiece(SpeciesEntry entry) =>
        entry switch
        {
            { Rules: null } => "rules",
            { Sheet: null } => "anatomy sheet",
            { Graph: null } => "animator graph",
            { Voice: null } => "voice",
            { Stats: null } => "stats",
            { Home: null } => "home range",
            { Card: null } => "catalogue card",
            _ when string.IsNullOrWhiteSpace(entry.FullName) => "full name",
            _ => null,
        };
}
