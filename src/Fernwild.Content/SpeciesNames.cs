using Fernwild.Content.Animals;

namespace Fernwild.Content;

/// <summary>What players call each species.</summary>
public static class SpeciesNames
{
    /// <summary>The full name for a short one; a name that is no species' is kept as it is.</summary>
    public static string FullName(string species) => SpeciesCatalog.FindEntry(species)?.FullName ?? species;
}
