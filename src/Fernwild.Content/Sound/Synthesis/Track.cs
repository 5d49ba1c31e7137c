using Fernwild.Engine.Audio;

namespace Fernwild.Content.Sound.Synthesis;

/// <summary>The samples of a sound while it is being made. On a loop, whatever runs past the end comes round again.</summary>
internal sealed class Track(float seconds, bool loops, int seed)
{
    public const float Rate = AudioClip.SampleRate;
    private const float FadeSeconds = 0.004f;

    private readonly float[] samples = new float[(int)(seconds * Rate)];
    private readonly Random random = new(seed);

    public float Seconds { get; } = seconds;

    public float Between(float from, float to) => from + (to - from) * random.NextSingle();

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    /// <summary>Mixes in a signal, which is asked sample by sample for its value at a progress of 0..1.</summary>
    public void Add(float start, float duration, Func<float, float> signal)
    {
        var (first, count) = ((int)(start * Rate), (int)(duration * Rate));
        for (var i = 0; i < count && (loops || first + i < samples.Length); i++)
            samples[(first + i) % samples.Length] += signal((float)i / count) * Fade(i, count);
    }

    /// <summary>Puts the sound in a room: echoes that lose their treble and die away.</summary>
    public void Reverberate(float wet, float decaySeconds)
    {
        var dry = (float[])samples.Clone();
        foreach (var delay in (ReadOnlySpan<float>)[0.0297f, 0.0371f, 0.0411f, 0.0537f, 0.0683f, 0.0899f])
        {
            var line = new float[(int)(delay * Rate)];
            var (feedback, dulled) = (MathF.Pow(0.001f, delay / decaySeconds), 0f);
            // A loop is run through twice, so that its start already carries the echoes of its end.
            for (var i = 0; i < dry.Length * (loops ? 2 : 1); i++)
            {
                ref var echo = ref line[i % line.Length];
                if (!loops || i >= dry.Length)
                    samples[i % dry.Length] += echo * wet / 3;
                dulled += (echo - dulled) * 0.45f;
                echo = dry[i % dry.Length] + dulled * feedback;
            }
        }
    }

    /// <summary>The finished samples, with no offset, at that peak level.</summary>
    public float[] Finish(float peak)
    {
        var offset = samples.Average();
        var gain = peak / samples.Max(sample => MathF.Abs(sample - offset));
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (samples[i] - offset) * gain * (loops ? 1 : Fade(i, samples.Length));
        return samples;
    }

    private static float Fade(int index, int count) =>
        MathF.Min(1, MathF.Min(index * 4, count - 1 - index) / (FadeSeconds * Rate));
}
