using Fernwild.Engine.Animation;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;

namespace Fernwild.Game.Shell.Sound;

/// <summary>Gives an animator state a voice: one of its clips, on entering it or once it has played past a point.</summary>
public class SoundBehavior : StateBehaviour
{
    private AudioSource? _audio;

    public required IReadOnlyList<AudioClip> sounds { get; init; }
    public bool playOnEnter { get; init; } = true;

    /// <summary>Plays past <see cref="NormalizedTime"/>, and again whenever the last clip has finished.</summary>
    public bool playOnTime { get; init; }

    public float NormalizedTime { get; init; } = 0.5f;
    public float pitch { get; init; } = 1;

    public override void OnEnter(Animator animator, StatePlayback state)
    {
        _audio = animator.Node.Get<AudioSource>();
        if (playOnEnter && _audio is not null)
            PlaySound();
    }

    public override void OnPlay(Animator animator, StatePlayback state)
    {
        var isDue = playOnTime && state.NormalizedTime > NormalizedTime && !animator.IsInTransition;
        if (isDue && _audio is { IsPlaying: false })
            PlaySound();
    }

    protected virtual void PlaySound()
    {
        if (_audio is not { Enabled: true } || sounds.Count == 0)
            return;
        _audio.Clip = Rng.Pick(sounds);
        _audio.Pitch = pitch;
        _audio.Play();
    }
}
