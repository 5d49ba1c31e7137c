/*
 * Values pass both ways between the controls and SaveStore: enabling the panel fills the controls
 * from the store, and each handler writes its new value there before it calls the manager that
 * applies it. A manager that does not exist is skipped, and the value is still stored.
 */
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Shell.Menus;

/// <summary>The options: the quality level, and the levels of music and effects. Each change is stored and applied at once.</summary>
public sealed class UIOptions : Component
{
    /// <summary>One for each quality level.</summary>
    public required IReadOnlyList<Toggle> Toogles { get; init; }
    public required Slider MusicSlider { get; init; }
    public required Slider SoundSlider { get; init; }

    public static void OnValueChanged(int value)
    {
        AudioManager.Instance?.PlaySound("ClickButton");
        SaveStore.GameQuality = value;
        SetQualityState(value);
    }

    public static void SetQualityState(int state) => QualitySet.Instance?.SetQuality(state);

    public static void OnMusicSliderChanged(float value)
    {
        // SetMusicValue is handed no level, so the store has to hold the new one before the call.
        SaveStore.GameMusicValue = value;
        AudioManager.Instance?.SetMusicValue();
    }

    public static void OnSoundSliderChanged(float value)
    {
        SaveStore.GameSoundValue = value;
        AudioManager.Instance?.SetSoundValue();
    }

    public void Close()
    {
        AudioManager.Instance?.PlaySound("PanelHide");
        Node.Active = false;
    }

    protected override void OnEnable()
    {
        // A stored quality of 1 turns on the second toggle and turns the others off.
        for (var level = 0; level < Toogles.Count; level++)
            Toogles[level].IsOn = level == SaveStore.GameQuality;
        MusicSlider.Value = SaveStore.GameMusicValue;
        SoundSlider.Value = SaveStore.GameSoundValue;
    }
}
