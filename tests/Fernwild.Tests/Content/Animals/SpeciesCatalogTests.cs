/*
 * Guards the check that the species catalogue makes of its entries. One test spoils a copy of a
 * good entry and expects SpeciesCatalog.Checked to throw with the exact message; the other reads
 * the real entries and compares the names inside them. The spoilt entry goes into a new list, so
 * the catalogue's own entries stay as they are.
 */
using Fernwild.Content.Animals;

namespace Fernwild.Tests.Content.Animals;

/// <summary>The one entry of each species, which must be whole before the game starts.</summary>
public sealed class SpeciesCatalogTests
{
    [Theory]
    [InlineData("rules", "The species \"Styra\" has no rules.")]
    [InlineData("sheet", "The species \"Styra\" has no anatomy sheet.")]
    [InlineData("graph", "The species \"Styra\" has no animator graph.")]
    [InlineData("voice", "The species \"Styra\" has no voice.")]
    [InlineData("stats", "The species \"Styra\" has no stats.")]
    [InlineData("home", "The species \"Styra\" has no home range.")]
    [InlineData("card", "The species \"Styra\" has no catalogue card.")]
    [InlineData("full name", "The species \"Styra\" has no full name.")]
    [InlineData("another's body", "The species \"Styra\" has the anatomy sheet of \"Tric\".")]
    [InlineData("twice", "The species \"Styra\" is entered twice.")]
    public void An_entry_with_a_piece_missing_or_wrong_is_named_with_it_when_the_catalogue_is_built(
        string fault,
        string message
    )
    {
        var styra = SpeciesCatalog.Entry("Styra");
        // The case "twice" takes the last arm and leaves the entry whole, so that only its
        // repetition is wrong. A full name of one space counts as missing.
        SpeciesEntry broken = fault switch
        {
            "rules" => styra with { Rules = null! },
            "sheet" => styra with { Sheet = null! },
            "graph" => styra with { Graph = null! },
            "voice" => styra with { Voice = null! },
            "stats" => styra with { Stats = null! },
            "home" => styra with { Home = null! },
            "card" => styra with { Card = null! },
            "full name" => styra with { FullName = " " },
            "another's body" => styra with { Sheet = SpeciesCatalog.Entry("Tric").Sheet },
            _ => styra,
        };

        // The good entry stays in beside the spoilt one, so each case has two named Styra. A
        // missing or foreign piece must therefore be reported ahead of the repetition.
        var error = Assert.Throws<InvalidOperationException>(() =>
            SpeciesCatalog.Checked([.. SpeciesCatalog.Entries.Where(entry => entry != styra), styra, broken])
        );
        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void Each_species_lends_its_name_to_the_rows_of_its_entry()
    {
        Assert.All(SpeciesCatalog.Entries, entry =>
            Assert.Equal(
                [entry.Name, entry.Name, entry.Name, entry.Name],
                [entry.Sheet.Name, entry.Stats.Name, entry.Home.Species, entry.Card.Species]
            )
        );
    }
}
