using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Audio;

/// <summary>Plays one clip of its own, and any number of overlapping one-shots.</summary>
public sealed class AudioSource : Component
{
    private float endTime;

    public AudioClip? Clip { get; set; }
    public bool Loops { get; init; }
    public bool PlaysWhenEnabled { get; init; }
    public bool IsMusic { get; init; }
    public float Volume { get; set; } = 1;

    /// <summary>The playback rate of sounds started from now on, and of a running loop.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>How far from the main camera it is heard; at 0 it has no place and is heard everywhere alike.</summary>
    public float MaxDistance { get; set; }

    /// <summary>Whether it is dulled while the listener is under water. Sounds with a place always are.</summary>
    public bool IsInWorld { get; init; }

    public bool IsPlaying => IsLive && Clock.Time < endTime;

    /// <summary>The clip that was started last, of either kind.</summary>
    public AudioClip? LastPlayed { get; private set; }

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of what the source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Start(Clip, 1, Loops);
    }

    public void PlayOnce(AudioClip clip, float volume = 1) => Start(clip, volume, loops: false);

    public void Stop()
    {
        endTime = 0;
        AudioMixer.Current.Stop(this);
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Start(AudioClip clip, float volume, bool loops)
    {
        if (!IsLive)
            return;
        LastPlayed = clip;
        endTime = MathF.Max(endTime, loops ? float.PositiveInfinity : Clock.Time + clip.Seconds / Pitch);
        AudioMixer.Current.Start(this, clip, volume, loops);
    }
}
