using Fernwild.Engine.Core;

namespace Fernwild.Engine.Audio;

/// <summary>One of the two mixers that every sound passes through.</summary>
public sealed class AudioBus
{
    /// <summary>The level in decibels at and below which nothing is heard.</summary>
    public const float Silence = -40;

    public static AudioBus Effects => Launch.State<Pair>().Effects;
    public static AudioBus Music => Launch.State<Pair>().Music;

    /// <summary>The level in decibels; 0 is full volume.</summary>
    public float AudioValue { get; set; }

    internal float Gain => AudioValue <= Silence ? 0 : MathF.Pow(10, MathF.Min(AudioValue, 0) / 20);

    private sealed class Pair
    {
        public AudioBus Effects { get; } = new();
        public AudioBus Music { get; } = new();
    }
}
