/*
 * Compares the quest titles of each edition with lists written out by hand. A few lists are shared
 * by many species through ChainOf, which supplies both the expected titles and the rows of the
 * theory. A second test compares the table's keys with the editions that exist, so that the two
 * cannot drift apart.
 */
using Fernwild.Content;
using Fernwild.Content.Quests;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Content.Quests;

/// <summary>
/// Progress is saved by place in the chain, so every edition keeps the chain that its saves were made with: the same
/// titles, in the same order. A hunt that an edition cannot win gets another quarry, never a gap.
/// </summary>
public sealed class SavedChainTests
{
    /// <summary>
    /// The index of a title is its place in the saves: "Timber!" is at 2, which is stored under
    /// Game_Quest_2. Reordering this list to make a test pass would let old progress count for
    /// another quest.
    /// </summary>
    private static readonly string[] Hunting =
    [
        "First Steps",
        "Ankle Biter",
        "Timber!",
        "The Valley's Trumpets",
        "Garden Thieves",
        "The Blue Trail",
        "Hard Lessons",
        "Old Bones",
        "Bullies",
        "Heads in the Clouds",
        "A Worthy Rival",
        "What Mossback Knows",
        "Teeth in the Dark",
        "The Great Contest",
        "The Walking Mountains",
    ];

    /// <summary>
    /// Agrees with Hunting for the first four places and parts from it at the fifth, so the two
    /// cannot be merged by adding titles at the end.
    /// </summary>
    private static readonly string[] Flying =
    [
        "First Steps",
        "Ankle Biter",
        "Timber!",
        "The Valley's Trumpets",
        "Up You Go",
        "Out of the Blue",
        "Three Horns, Soft Heart",
        "Old Bones",
        "Nest Robbers",
        "Heads in the Clouds",
        "Lord of the Air",
        "The High Road",
        "Teeth in the Dark",
        "An Audience with the King",
        "The Walking Mountains",
    ];

    /// <summary>
    /// Leaves Hunting at the second place already, where a friendly errand stands instead of "Ankle
    /// Biter".
    /// </summary>
    private static readonly string[] Befriending =
    [
        "First Steps",
        "Good Neighbours",
        "Timber!",
        "The Valley's Trumpets",
        "Catch Me If You Can",
        "The Blue Trail",
        "Three Horns, Soft Heart",
        "Old Bones",
        "Plates and Spikes",
        "Heads in the Clouds",
        "The Long Walk",
        "What Mossback Knows",
        "A Steady Nerve",
        "An Audience with the King",
        "The Walking Mountains",
    ];

    /// <summary>
    /// Leaping is cut from this list by index, after the first seven titles. A title added or
    /// removed before "Old Bones" would therefore move the place of the extra quest too.
    /// </summary>
    private static readonly string[] Swimming =
    [
        "First Strokes",
        "Crunchy Breakfast",
        "Reef Gardener",
        "Quick Company",
        "Too Many Pincers",
        "The Blue Trail",
        "Tough Shells",
        "Old Bones",
        "Cousins",
        "The Great Chase",
        "A Worthy Rival",
        "What Mossback Knows",
        "Gentle Giants",
        "The Great Contest",
        "The Shadow in the Deep",
    ];

    /// <summary>The shark that leaps has one quest more, after "Tough Shells".</summary>
    private static readonly string[] Leaping = [.. Swimming[..7], "Touch the Sky", .. Swimming[7..]];

    /// <summary>
    /// Must stay below the lists, because static fields are initialised in the order they are
    /// written and a list further down would still be null here. Species with the same chain share
    /// one array, so an edit to a list reaches all of them.
    /// </summary>
    private static readonly Dictionary<string, string[]> ChainOf = new()
    {
        ["Anky"] = Hunting,
        ["Bary"] = Hunting,
        ["Carn"] = Hunting,
        ["Comp"] = Hunting,
        ["Dilo"] = Hunting,
        ["Dime"] = Hunting,
        ["Kent"] = Hunting,
        ["Ovi"] = Hunting,
        ["Pachy"] = Hunting,
        ["Proto"] = Hunting,
        ["Rap"] = Hunting,
        ["Rex"] = Hunting,
        ["Spino"] = Hunting,
        ["Steg"] = Hunting,
        ["Styra"] = Hunting,
        ["Tric"] = Hunting,
        ["Troo"] = Hunting,
        ["Dimo"] = Flying,
        ["Ptera"] = Flying,
        ["Quet"] = Flying,
        ["Arge"] = Befriending,
        ["Brach"] = Befriending,
        ["Dryo"] = Befriending,
        ["Galli"] = Befriending,
        ["Igua"] = Befriending,
        ["Olorotitan"] = Befriending,
        ["Oura"] = Befriending,
        ["Para"] = Befriending,
        ["Arche"] = Swimming,
        ["Came"] = Swimming,
        ["Dunk"] = Swimming,
        ["Heli"] = Swimming,
        ["Ichthy"] = Swimming,
        ["Leed"] = Swimming,
        ["Mosa"] = Swimming,
        ["Plesio"] = Swimming,
        ["Sarco"] = Swimming,
        ["Mega"] = Leaping,
    };

    /// <summary>
    /// The rows come from the table and not from the editions, so an edition without an entry gets
    /// no row here; the last test is what catches it.
    /// </summary>
    public static TheoryData<string> Editions => [.. ChainOf.Keys];

    [Theory]
    [MemberData(nameof(Editions))]
    public void Each_edition_keeps_the_chain_that_its_saves_were_made_with(string species)
    {
        using var game = new GameDriver(species: species);
        // Compares title by title, so a swap, a gap or an extra quest at the end fails.
        Assert.Equal(ChainOf[species], QuestChain.Current.Errands.Select(errand => errand.Quest.Title));
    }

    /// <summary>
    /// Both sides are sorted since only membership matters. An entry for an edition that no longer
    /// exists fails just as a missing one does.
    /// </summary>
    [Fact]
    public void Every_edition_has_its_chain_written_down() =>
        Assert.Equal(ChainOf.Keys.Order(), Edition.All.Select(edition => edition.Species).Order());
}
