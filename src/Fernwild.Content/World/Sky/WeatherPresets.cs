/*
 * Holds the table of weather kinds that SkyRig gives to SkyService as its presets. A kind is known
 * by its position in All, and Fair is such a position, used by SkyRig to set the opening weather.
 * The entries are plain data: what a kind leaves out, such as Rain in Clear, keeps the default of
 * its settings type.
 */
using Fernwild.Services.Sky;

namespace Fernwild.Content.World.Sky;

/// <summary>The kinds of weather. Their order is that of the saved weather ids, so it must not change.</summary>
public static class WeatherPresets
{
    /// <summary>
    /// Add a new kind at the end, since one put in between would shift the ids after it, and one
    /// put before "Fair" would also make Fair point to the wrong entry. No kind has both Rain and
    /// Snow. Those with Rain have 0 as their second number and those with Snow have 0 as their
    /// first, so keep to that when adding a wet or snowy kind. Haze works in very small steps:
    /// Mist, at 0.0036, has ten times that of Clear. Storm alone sets StrikesPerMinute.
    /// </summary>
    public static IReadOnlyList<WeatherPreset> All { get; } =
    [
        new(
            "Clear",
            5,
            2,
            new()
            {
                CloudCover = 0.12f,
                Haze = 0.00036f,
                Wind = 0.35f,
            }
        ),
        new(
            "Fair",
            8,
            2,
            new()
            {
                CloudCover = 0.38f,
                Haze = 0.00042f,
                Wind = 0.5f,
            }
        ),
        new(
            "Breezy",
            4,
            1,
            new()
            {
                CloudCover = 0.52f,
                Overcast = 0.1f,
                Haze = 0.0005f,
                Wind = 1,
            }
        ),
        new(
            "Cloudy",
            2,
            2,
            new()
            {
                CloudCover = 0.7f,
                Overcast = 0.35f,
                Haze = 0.0006f,
                Wind = 0.7f,
            }
        ),
        new(
            "Overcast",
            1,
            2,
            new()
            {
                CloudCover = 0.9f,
                Overcast = 0.7f,
                Gloom = 0.12f,
                Haze = 0.0008f,
                Wind = 0.6f,
            }
        ),
        new(
            "Mist",
            1,
            1,
            new()
            {
                CloudCover = 0.6f,
                Overcast = 0.65f,
                Haze = 0.0036f,
                Wind = 0.12f,
            }
        ),
        new(
            "Drizzle",
            1.5f,
            0,
            new()
            {
                CloudCover = 0.88f,
                Overcast = 0.7f,
                Gloom = 0.25f,
                Haze = 0.0013f,
                Wind = 0.7f,
                Rain = 0.3f,
            }
        ),
        new(
            "Rain",
            1,
            0,
            new()
            {
                CloudCover = 1,
                Overcast = 0.9f,
                Gloom = 0.55f,
                Haze = 0.0017f,
                Wind = 1.2f,
                Rain = 0.8f,
            }
        ),
        new(
            "Snow",
            0,
            4,
            new()
            {
                CloudCover = 0.68f,
                Overcast = 0.3f,
                Haze = 0.0009f,
                Wind = 0.4f,
                Snow = 0.45f,
            }
        ),
        new(
            "Blizzard",
            0,
            1.5f,
            new()
            {
                CloudCover = 1,
                Overcast = 0.95f,
                Gloom = 0.12f,
                Haze = 0.0038f,
                Wind = 1.8f,
                Snow = 1,
            }
        ),
        new(
            "Storm",
            0.7f,
            0,
            new()
            {
                CloudCover = 1,
                Overcast = 1,
                Gloom = 1,
                Haze = 0.0014f,
                Wind = 2,
                Rain = 1,
                StrikesPerMinute = 10,
            }
        ),
    ];

    /// <summary>The id of the weather that every scene begins with.</summary>
    public static int Fair => 1;
}
