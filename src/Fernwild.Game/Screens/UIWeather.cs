using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Sound;
using Fernwild.Services.Sky;
using Fernwild.Services.Touch;

namespace Fernwild.Game.Screens;

/// <summary>The pickers for the weather, which is saved, and for the time of day, which is not.</summary>
public sealed class UIWeather : Component
{
    /// <summary>The weather id that stands for no preset at all.</summary>
    public const int Automatic = 11;

    /// <summary>The first of the cloudy presets. They share its toggle, which draws one of them.</summary>
    public const int Cloudy = 1;

    private const int LastCloudy = 4;
    private const int LightSnow = 8;
    private const int HeavySnow = 9;
    private const float RestoreDelay = 1;
    private const float EarliestTime = 0.01f;

    /// <summary>The hour at which each band of the day begins; the last runs on through midnight.</summary>
    private static readonly int[] BandHours = [6, 11, 15, 20];

    /// <summary>The HUD's buttons, hidden while a picker is open.</summary>
    public required Node Panel_Common { get; init; }
    public Node? MiniMap { get; init; }
    public required Node Panel_Weather { get; init; }
    public required Node Panel_Time { get; init; }

    /// <summary>By weather id; an id without a toggle of its own has none.</summary>
    public required IReadOnlyList<Toggle?> WeatherToggles { get; init; }

    /// <summary>By band of the day.</summary>
    public required IReadOnlyList<Toggle> TimeToggles { get; init; }

    /// <summary>The time as a share of the day.</summary>
    public required Slider sliderTime { get; init; }
    public required Picture ImageBack { get; init; }

    /// <summary>The picture of each band of the day.</summary>
    public required IReadOnlyList<Sprite> ImagerSet { get; init; }

    private static SkyService Sky => SkyService.Required;

    private static int SavedWeather => Sky.HasPreset(SaveStore.WeatherID) ? SaveStore.WeatherID : Automatic;

    public void ShowWeather()
    {
        Show(Panel_Weather);
        int index = SavedWeather is >= Cloudy and <= LastCloudy ? Cloudy : SavedWeather;
        WeatherToggles[index]?.IsOn = true;
    }

    public void ShowTime()
    {
        Show(Panel_Time);
        sliderTime.Value = Sky.TimeOfDay / SunPath.HoursPerDay;
        ShowBand(Sky.TimeOfDay);
    }

    public void Hide()
    {
        AudioManager.Instance?.PlaySound("PanelHide");
        Panel_Weather.Active = Panel_Time.Active = false;
        SetHudUsable(true);
    }

    public void SetWeatherID(int id)
    {
        AudioManager.Instance?.PlaySound("ClickButton");
        Sky.IsWeatherAutomatic = false;
        if (id == Cloudy)
            id = Rng.Int(Cloudy, LastCloudy);
        Sky.ChangeWeather(id);
        SaveStore.WeatherID = id;
        SaveStore.IsAutoWeather = false;
        SetWinter(IsSnow(id));
    }

    public void AutoWeather()
    {
        AudioManager.Instance?.PlaySound("ClickButton");
        SaveStore.WeatherID = Automatic;
        SaveStore.IsAutoWeather = true;
        Sky.IsSeasonAutomatic = Sky.IsWeatherAutomatic = true;
    }

    public void ChangeTimeSlider()
    {
        sliderTime.Value = MathF.Max(sliderTime.Value, EarliestTime);

        // Rounded, so that a band's own hour does not come back from the slider a hair too early for that band.
        float hours = MathF.Round(sliderTime.Value * SunPath.HoursPerDay, 3);
        Sky.TimeOfDay = hours;
        ShowBand(hours);
    }

    public void ChangeTimeClick(int index)
    {
        AudioManager.Instance?.PlaySound("ClickButton");
        sliderTime.Value = BandHours.ElementAtOrDefault(index) / SunPath.HoursPerDay;
        ChangeTimeSlider();
    }

    protected override void OnStart() => After(RestoreDelay, RestoreWeather);

    private static bool IsSnow(int id) => id is LightSnow or HeavySnow;

    private static void RestoreWeather()
    {
        int id = SavedWeather;
        if (id == Automatic)
            SaveStore.IsAutoWeather = true;
        else
            Sky.ChangeWeather(id);
        if (IsSnow(id) && !SaveStore.IsAutoWeather)
            SetWinter(true);
        Sky.IsWeatherAutomatic = SaveStore.IsAutoWeather;
    }

    private static void SetWinter(bool isWinter)
    {
        Sky.IsSeasonAutomatic = !isWinter;
        Sky.ChangeSeason(isWinter ? Season.Winter : Season.Spring);
    }

    private void Show(Node picker)
    {
        AudioManager.Instance?.PlaySound("PanelShow");
        picker.Active = true;
        SetHudUsable(false);
    }

    private void SetHudUsable(bool isUsable)
    {
        Panel_Common.Active = isUsable;
        MiniMap?.Active = isUsable;
        TouchControls.Current.IsEnabled = isUsable;
    }

    private void ShowBand(float hours)
    {
        int band = BandHours.Length - 1;
        for (int i = 0; i < BandHours.Length && BandHours[i] <= hours; i++)
            band = i;
        ImageBack.Sprite = ImagerSet[band];
        TimeToggles[band].IsOn = true;
    }
}
