using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Game.Creatures;

namespace Fernwild.Game.Species.Sounds;

/// <summary>Plays one animal's sounds, each on the animation frame that it belongs to.</summary>
internal sealed class CreatureVoice
{
    private const string HitJaw = "Hit_jaw";
    private const string HitHead = "Hit_head";
    private const string HitTail = "Hit_tail";

    /// <summary>The speed at which the wind sounds as recorded, for an animal of size 1.</summary>
    private const float FullWindSpeed = 40;

    private readonly SpeciesCreature creature;
    private readonly Dictionary<string, AudioClip> clips;
    private readonly HitSounds[] hitSounds;
    private readonly AudioSource? wind;

    public CreatureVoice(SpeciesCreature creature)
    {
        this.creature = creature;
        clips = creature.Rules.ClipNames.ToDictionary(name => name, creature.Clips);
        if (creature.Rules.WindClip is { } rush)
            wind = creature.Node.Add(new AudioSource { Clip = clips[rush], Loops = true });
        hitSounds =
        [
            .. creature.Rules.PainClips.Select(pain => new HitSounds(
                clips[pain],
                clips[HitJaw],
                clips[HitHead],
                clips[HitTail]
            )),
        ];
    }

    /// <summary>What every species sounds like when it is bitten, butted or lashed.</summary>
    public static IReadOnlyList<string> ImpactClips { get; } = [HitJaw, HitHead, HitTail];

    /// <summary>The impact clips, with one of its cries of pain.</summary>
    public HitSounds DrawHitSounds() => Rng.Pick(hitSounds);

    /// <summary>
    /// Plays a sound if the state is on frame <paramref name="time"/> and nothing has sounded on that frame yet. States
    /// ask in every step; this makes it one sound a frame and pass.
    /// </summary>
    public void PlaySound(SoundRow sound, int time)
    {
        if (creature.currframe != time || creature.lastframe == creature.currframe)
            return;
        Play(sound);
        creature.lastframe = creature.currframe;
    }

    /// <summary>Plays a sound now, over whatever its source is playing.</summary>
    public void Play(SoundRow sound)
    {
        var clip = sound.Clips.Pick(creature);
        creature.source[(int)(sound.PitchedSource ?? sound.Source)].Pitch = sound.Pitch.Draw() * creature.VoicePitch;
        if (clip is not null)
            creature.source[(int)sound.Source].PlayOnce(clips[clip], sound.VolumeOf(clip).Draw());
        if (sound.CommitsDeath)
            creature.IsDead = true;
    }

    /// <summary>Plays one of its clips from the throat now, at the pitch that the voice already has.</summary>
    public void Cry(string clip) => creature.source[(int)SoundSource.Voice].PlayOnce(clips[clip]);

    /// <summary>Keeps the wind rushing, louder and higher with speed, for as long as wings carry the animal.</summary>
    public void UpdateWind()
    {
        if (wind is null)
            return;
        if (!creature.IsOnLevitation)
        {
            StopWind();
            return;
        }
        wind.Volume = wind.Pitch = creature.body.Velocity.Length() / (creature.size * FullWindSpeed);
        wind.MaxDistance = creature.source[(int)SoundSource.Body].MaxDistance;
        if (!wind.IsPlaying)
            wind.Play();
    }

    public void StopWind()
    {
        if (wind is { IsPlaying: true })
            wind.Stop();
    }
}
