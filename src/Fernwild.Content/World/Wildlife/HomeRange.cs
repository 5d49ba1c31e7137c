using Fernwild.Content.World.Valley;

namespace Fernwild.Content.World.Wildlife;

/// <summary>Where in the valley a species lives, and how many of it there are.</summary>
/// <param name="Species">Its short name.</param>
/// <param name="Count">How many are kept about.</param>
/// <param name="Homes">It appears once the player has come near one of these. With none it is there from the start.</param>
public sealed record HomeRange(string Species, int Count, params Region[] Homes)
{
    /// <summary>Once met, it turns up wherever the player goes. The others keep to their homes.</summary>
    public bool Roams { get; init; }

    /// <summary>It arrives with a full belly, and so hunts nobody unless it is provoked.</summary>
    public bool IsFed { get; init; }

    public static HomeRange Roaming(string species, int count, params Region[] homes) =>
        new(species, count, homes) { Roams = true };
}
