using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Engine.Audio;

/// <summary>Mixes what is playing, as heard from the main camera. The host pulls blocks on the main loop.</summary>
public sealed class AudioMixer
{
    private const int MostVoices = 48;
    private const float FullVolumeShare = 0.08f;
    private const float StereoWidth = 0.6f;
    private const float MuffledResponse = 0.09f;

    private readonly List<Voice> voices = [];
    private float[] worldBlock = [];
    private Vector2 filtered;

    public static AudioMixer Current => Launch.State<AudioMixer>();

    /// <summary>Set by a host that has an audio device. Without one nothing is synthesised or mixed.</summary>
    public bool HasOutput { get; set; }

    /// <summary>The listener is under water.</summary>
    public bool IsMuffled { get; set; }

    /// <summary>Fills a block of interleaved stereo at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> block)
    {
        if (worldBlock.Length != block.Length)
            worldBlock = new float[block.Length];
        block.Clear();
        Array.Clear(worldBlock);
        foreach (var voice in voices)
        {
            var inWorld = voice.Source.IsInWorld || voice.Source.MaxDistance > 0;
            voice.AddTo(inWorld ? worldBlock : block, Gains(voice.Source) * voice.Volume);
        }
        voices.RemoveAll(static voice => voice.IsOver);
        for (var i = 0; i < block.Length; i += 2)
        {
            filtered = Vector2.Lerp(filtered, new(worldBlock[i], worldBlock[i + 1]), IsMuffled ? MuffledResponse : 1);
            // The curve is straight for ordinary levels and rounds off a pile-up instead of clipping it.
            block[i] = MathF.Tanh(block[i] + filtered.X);
            block[i + 1] = MathF.Tanh(block[i + 1] + filtered.Y);
        }
    }

    internal void Start(AudioSource source, AudioClip clip, float volume, bool loops)
    {
        if (HasOutput && (loops || (voices.Count < MostVoices && Gains(source) != Vector2.Zero)))
            voices.Add(new(source, clip, volume, loops));
    }

    internal void Stop(AudioSource source)
    {
        foreach (var voice in voices)
            voice.IsStopped |= voice.Source == source;
    }

    private static Vector2 Gains(AudioSource source)
    {
        var level = source.Volume * (source.IsMusic ? AudioBus.Music : AudioBus.Effects).Gain;
        if (source.MaxDistance <= 0 || Camera.Main is not { } listener)
            return new(level);
        var offset = source.Node.Position - listener.Node.Position;
        var nearness = Scalar.Progress(source.MaxDistance, source.MaxDistance * FullVolumeShare, offset.Length());
        var pan = Vector3.Dot(offset.Unit(), listener.Node.Right) * StereoWidth;
        return Vector2.Min(Vector2.One, new(1 - pan, 1 + pan)) * level * nearness * nearness;
    }
}
