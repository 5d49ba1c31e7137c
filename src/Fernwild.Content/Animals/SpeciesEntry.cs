using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Animals.Graphs;
using Fernwild.Content.Screens.Catalogue;
using Fernwild.Content.Sound;
using Fernwild.Content.World.Wildlife;
using Fernwild.Game.Species;

namespace Fernwild.Content.Animals;

/// <summary>
/// All that the game needs of one species. Its name is that of its <see cref="Rules"/>, and the pieces that are rows of
/// a table take it from there.
/// </summary>
internal sealed record SpeciesEntry
{
    public string Name => Rules.Name;

    public required SpeciesRules Rules { get; init; }

    /// <summary>Its body, which must be named as the rules are.</summary>
    public required Anatomy Sheet { get; init; }

    /// <summary>The animator graph of its family, drawn from the states for which the rules have rows.</summary>
    public required IGraphFamily Graph { get; init; }

    /// <summary>Six cries named after it: "Rex1" to "Rex6".</summary>
    public required SpeciesVoice Voice { get; init; }

    /// <summary>
    /// How it measures up against the others. Masses are far closer together than in life, so that most fights take
    /// several blows. Experience goes by danger more than by size: an animal that cannot fight back is worth little.
    /// </summary>
    public required SpeciesStats Stats { get; init; }

    /// <summary>
    /// Where it lives. Harmless species roam, so that there is always something in sight; hunters keep to homes that
    /// lie farther from the starting meadow the more dangerous they are.
    /// </summary>
    public required HomeRange Home { get; init; }

    /// <summary>What players call it.</summary>
    public required string FullName { get; init; }

    /// <summary>Its page in the catalogue, which shows each book's entries in the order of the list.</summary>
    public required SpeciesFacts Card { get; init; }

    /// <summary>It has an edition of its own, which also wants an analytics key in "settings.json".</summary>
    public bool IsPlayable { get; init; }
}
