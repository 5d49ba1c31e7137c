using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;

namespace Fernwild.Services.Sky;

/// <summary>Keeps a scene's time of day, season and weather. Other components turn them into light, rain and sound.</summary>
public sealed class SkyService : SceneSingleton<SkyService>, IFrameUpdate
{
    /// <summary>How long a weather that was asked for takes to arrive.</summary>
    public const float ChangeSeconds = 3;

    private const float MorningHour = 9;
    private const float SecondsPerDaylightHour = 75;
    private const float SecondsPerNightHour = 25;
    private const float HoursPerSeason = 2 * SunPath.HoursPerDay;
    private const int SeasonCount = 4;

    private const float DriftSeconds = 25;
    private const float ShortestSpell = 150;
    private const float LongestSpell = 330;

    /// <summary>The snow that lies in winter while no more is falling.</summary>
    private const float WinterSnowCover = 0.7f;
    private const float SettleSeconds = 6;

    private float timeOfDay = MorningHour;
    private float hoursIntoSeason;
    private float secondsLeftOfSpell = LongestSpell;
    private Conditions formerConditions;
    private float changeProgress = 1;
    private float changeSeconds = ChangeSeconds;

    /// <summary>The kinds of weather; an index into them is a weather id.</summary>
    public required IReadOnlyList<WeatherPreset> Presets { get; init; }

    /// <summary>The weather that holds or is arriving.</summary>
    public int WeatherId { get; private set; }

    /// <summary>Whether the weather changes by itself every few minutes.</summary>
    public bool IsWeatherAutomatic { get; set; } = true;

    /// <summary>Whether the seasons follow one another as the days go by.</summary>
    public bool IsSeasonAutomatic { get; set; } = true;

    /// <summary>Whether the hours pass; a menu's backdrop keeps its hour.</summary>
    public bool IsClockRunning { get; set; } = true;

    public Season Season { get; private set; }

    /// <summary>In hours, from 0 up to 24.</summary>
    public float TimeOfDay
    {
        get => timeOfDay;
        set
        {
            if (!float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time of day must be a number.");
            timeOfDay = Scalar.Wrap(value, SunPath.HoursPerDay);
        }
    }

    public int Hour => (int)timeOfDay;
    public int Minute => (int)(timeOfDay * 60) % 60;

    /// <summary>Scales the wind, the birds and the other sounds of the outdoors, from 0 to 1.</summary>
    public float AmbientVolume { get; set; } = 1;

    /// <summary>The weather as it is now, which may be partway between two presets.</summary>
    public Conditions Conditions =>
        Conditions.Lerp(formerConditions, Presets[WeatherId].Conditions, Scalar.SmoothStep(0, 1, changeProgress));

    /// <summary>How much snow lies on the land, from 0 to 1.</summary>
    public float SnowCover { get; private set; }

    /// <summary>How wet the land is, from 0 to 1.</summary>
    public float Wetness { get; private set; }

    public bool HasPreset(int weatherId) => weatherId >= 0 && weatherId < Presets.Count;

    /// <summary>Blends from the present weather to a preset; at once if no time is given.</summary>
    public void ChangeWeather(int weatherId, float seconds = ChangeSeconds)
    {
        if (!HasPreset(weatherId))
            throw new ArgumentOutOfRangeException(nameof(weatherId), weatherId, "There is no such weather.");

        formerConditions = Conditions;
        WeatherId = weatherId;
        changeSeconds = MathF.Max(seconds, Clock.Step);
        changeProgress = seconds > 0 ? 0 : 1;
    }

    /// <summary>Goes to the first day of a season.</summary>
    public void ChangeSeason(Season season) => (Season, hoursIntoSeason) = (season, 0);

    public void FrameUpdate()
    {
        if (IsClockRunning)
            PassTime();
        if (IsWeatherAutomatic && (secondsLeftOfSpell -= Clock.Step) <= 0)
            DrawNextWeather();
        changeProgress = MathF.Min(1, changeProgress + Clock.Step / changeSeconds);

        var now = Conditions;
        float snow = float.Lerp(Season == Season.Winter ? WinterSnowCover : 0, 1, now.Snow);
        SnowCover = Scalar.Approach(SnowCover, snow, Clock.Step / SettleSeconds);
        Wetness = Scalar.Approach(Wetness, MathF.Sqrt(now.Rain), Clock.Step / SettleSeconds);
    }

    private void PassTime()
    {
        float hours = Clock.Step / float.Lerp(SecondsPerNightHour, SecondsPerDaylightHour, SunPath.Daylight(timeOfDay));
        TimeOfDay += hours;
        if (IsSeasonAutomatic && (hoursIntoSeason += hours) >= HoursPerSeason)
            ChangeSeason((Season)(((int)Season + 1) % SeasonCount));
    }

    private void DrawNextWeather()
    {
        secondsLeftOfSpell = Rng.Float(ShortestSpell, LongestSpell);
        float total = 0;
        int drawn = WeatherId;
        for (int id = 0; id < Presets.Count; id++)
        {
            float chance = Presets[id].ChanceIn(Season);
            total += chance;
            if (Rng.Value * total < chance)
                drawn = id;
        }
        ChangeWeather(drawn, DriftSeconds);
    }
}
