namespace Fernwild.Services.Sky;

/// <summary>One kind of weather, with its weight in the automatic draw during winter and during the rest of the year.</summary>
public sealed record WeatherPreset(string Name, float Chance, float WinterChance, Conditions Conditions)
{
    public float ChanceIn(Season season) => season == Season.Winter ? WinterChance : Chance;
}
