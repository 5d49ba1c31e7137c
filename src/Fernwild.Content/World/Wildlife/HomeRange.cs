using Fernwild.Content.World.Valley;

namespace Fernwild.Content.World.Wildlife;

/// <summary>Where in the valley a species lives, and how many of it there are.</summary>
/// <param name="Count">How many are kept about.</param>
/// <param name="Homes">It appears once the player has come near one of these. With none it is there from the start.</param>
public sealed record HomeRange(int Count, params Region[] Homes)
{
    /// <summary>Its short name, which its species' entry gives it.</summary>
    public string Species { get; init; } = "";

    /// <summary>Once met, it turns up wherever the player goes. The others keep to their homes.</summary>
    public bool Roams { get; init; }

    /// <summary>It arrives with a full belly, and so hunts nobody unless it is provoked.</summary>
    public bool IsFed { get; init; }

    public static HomeRange Roaming(int count, params Region[] homes) => new(count, homes) { Roams = true };
}
