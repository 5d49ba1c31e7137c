using Fernwild.Content.Animals;
using Fernwild.Game.Species;
using Fernwild.Game.Species.Control;

namespace Fernwild.Tests.Fixtures;

/// <summary>The names of the species that live on land, as rows for a theory.</summary>
internal static class LandAnimals
{
    public static TheoryData<string> All => Where(_ => true);

    public static TheoryData<string> Where(Func<SpeciesRules, bool> test) =>
        [.. Rules.Where(test).Select(rules => rules.Name)];

    public static IEnumerable<SpeciesRules> Rules =>
        SpeciesCatalog.All.Where(rules => rules.Control is LandControlRules);
}
