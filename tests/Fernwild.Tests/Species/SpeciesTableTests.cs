/*
 * Cross-checks each species' rules against the catalogues they refer to by name, one test case per
 * species, so that a misspelt or missing name fails under the species it belongs to.
 */
using Fernwild.Content.Bodies;
using Fernwild.Content.Graphs;
using Fernwild.Content.Sound;
using Fernwild.Engine.Animation;
using Fernwild.Game.Species;

namespace Fernwild.Tests.Species;

/// <summary>Every species' tables, graph, skeleton and sounds have to name the same things.</summary>
public sealed class SpeciesTableTests
{
    public static TheoryData<string> AllSpecies => [.. SpeciesCatalog.All.Select(rules => rules.Name)];

    [Theory]
    [MemberData(nameof(AllSpecies))]
    public void Its_rows_name_only_states_sounds_and_bones_that_it_has(string species)
    {
        var rules = SpeciesCatalog.Get(species);

        // Except leaves the names that the graph lacks, so an empty result means that all were
        // found. A species without a graph skips this check.
        if (GraphCatalog.Has(species))
            Assert.Empty(
                rules.StateNames.Select(rules.FullName).Except(GraphOf(rules).States.Select(state => state.Name))
            );
        // The result is not used: Assert.All fails if a lookup throws.
        Assert.All(rules.ClipNames, clip => Sounds.Get(clip));
        foreach (var form in Enum.GetValues<SpeciesForm>())
            Assert.All(rules.States, row => row.Action.Resolve(rules, form));
        if (BodyCatalog.Has(species))
            Assert.Empty(rules.BoneNames.Except(BodyCatalog.Get(species).Rig.Bones.Select(bone => bone.Name)));
    }

    /// <summary>
    /// A species with no body of its own borrows the Tric's rig, since a graph cannot be built
    /// without one.
    /// </summary>
    private static AnimatorGraph GraphOf(SpeciesRules rules) =>
        GraphCatalog.Build(rules, BodyCatalog.Get(BodyCatalog.Has(rules.Name) ? rules.Name : "Tric").Rig);
}
