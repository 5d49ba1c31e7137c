using Fernwild.Engine.Audio;

namespace Fernwild.Content.Sound;

/// <summary>Every clip of the game, by name. None is synthesised until it is first heard.</summary>
public static class Sounds
{
    private static readonly Dictionary<string, AudioClip> Clips = new[]
    {
        InterfaceSounds.All,
        BodySounds.All,
        EffectSounds.All,
        NatureSounds.All,
        Voices.All,
        Music.All,
    }
        .SelectMany(recipes => recipes)
        .ToDictionary(recipe => recipe.Name, recipe => recipe.ToClip());

    public static IEnumerable<AudioClip> All => Clips.Values;

    public static AudioClip Get(string name) =>
        Clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sound named {name}.");
}
