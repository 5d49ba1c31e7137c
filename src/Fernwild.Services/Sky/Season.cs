namespace Fernwild.Services.Sky;

/// <summary>The seasons, in the order in which they come.</summary>
public enum Season
{
    Spring,
    Summer,
    Autumn,
    Winter,
}
