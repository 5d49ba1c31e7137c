namespace Fernwild.Content.Screens.Catalogue;

/// <summary>What is known of the real animal.</summary>
/// <param name="Meaning">Its full name in English.</param>
/// <param name="Period">The geological period in which it lived.</param>
/// <param name="MillionYearsAgo">About when that was.</param>
/// <param name="Metres">From nose to tail; for a flyer, across the wings.</param>
/// <param name="Diet">What it ate, in a word or two.</param>
/// <param name="Story">A few sentences for a child.</param>
public sealed record SpeciesFacts(
    string Meaning,
    string Period,
    int MillionYearsAgo,
    float Metres,
    string Diet,
    string Story
)
{
    /// <summary>Its short name, which its species' entry gives it.</summary>
    public string Species { get; init; } = "";
}
