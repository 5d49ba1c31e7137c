using System.Collections.Concurrent;
using Fernwild.Engine.Audio;

namespace Fernwild.Content.Sound;

/// <summary>Every clip of the game, by name.</summary>
public static class Sounds
{
    private static readonly ConcurrentDictionary<string, AudioClip> Clips = [];

    public static AudioClip Get(string name) =>
        Clips.GetOrAdd(name, _ => new(name, 1, () => new float[AudioClip.SampleRate]));
}
