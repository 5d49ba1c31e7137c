/*
 * Plays interface sounds through one source and area music through another. Callers ask for a
 * sound by name, which is mapped to one of the scene's clips, or hand over a clip directly; both
 * ways end in the same null check. Loudness has two layers: the saved settings go to the audio
 * buses at the start, while area fades change only the music source's own volume.
 */
using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Shell.Sound;

/// <summary>Plays a scene's interface sounds and its area music, at the saved levels.</summary>
public sealed class AudioManager : SceneSingleton<AudioManager>
{
    public required AudioSource AudioSound { get; init; }
    public required AudioSource AudioMusic { get; init; }

    public AudioClip? DropItemShow { get; init; }
    public AudioClip? DropItemInteract { get; init; }
    public AudioClip? DropEquip { get; init; }
    public AudioClip? Gold { get; init; }
    public AudioClip? QuestComplete { get; init; }
    public AudioClip? ButtonClick { get; init; }
    public AudioClip? PanelShow { get; init; }
    public AudioClip? PanelHide { get; init; }
    public AudioClip? PlayerRevival { get; init; }
    public AudioClip? PlayerLevelUp { get; init; }

    /// <summary>The banner of a blow to the head, which asks for it by its path.</summary>
    public AudioClip? PickUpHeadshot { get; init; }

    public void PlaySound(string clipName)
    {
        // The flag tells an unknown name, which is logged, from a known one whose clip was not
        // assigned, which stays silent without a warning.
        var (known, clip) = clipName switch
        {
            "ClickButton" => (true, ButtonClick),
            "PanelShow" => (true, PanelShow),
            "PanelHide" => (true, PanelHide),
            "Gold" => (true, Gold),
            "QuestComplete" => (true, QuestComplete),
            "LevelUp" => (true, PlayerLevelUp),
            "Revival" => (true, PlayerRevival),
            "DropItemShow" => (true, DropItemShow),
            "DropItemInteract" => (true, DropItemInteract),
            "DropEquip" => (true, DropEquip),
            "Interface/PickUpHeadshot" => (true, PickUpHeadshot),
            _ => (false, null),
        };
        if (!known)
            Log.Warning("No This AudioClip");
        PlaySound(clip);
    }

    public void PlaySound(AudioClip? clip)
    {
        if (clip is not null)
            AudioSound.PlayOnce(clip);
    }

    /// <summary>
    /// Replaces whatever the music source held and leaves its volume alone, so AudioArea can read
    /// that volume afterwards and fade on from it.
    /// </summary>
    public void PlayBG(AudioClip bgClip)
    {
        AudioMusic.Clip = bgClip;
        AudioMusic.Play();
    }

    public void UpdateBGVolume(float volume) => AudioMusic.Volume = volume;

    /// <summary>
    /// Reads the stored setting, so a new value must be saved before this is called.
    /// </summary>
    public void SetSoundValue() => AudioBus.Effects.AudioValue = SaveStore.GameSoundValue;

    public void SetMusicValue() => AudioBus.Music.AudioValue = SaveStore.GameMusicValue;

    protected override void OnStart()
    {
        SetSoundValue();
        SetMusicValue();
    }
}
