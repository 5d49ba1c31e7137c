namespace Fernwild.Engine.Audio;

/// <summary>One clip in the course of being played.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool loops)
{
    private readonly double firstPitch = source.Pitch;
    private double position;
    private Vector2? lastGains;

    public AudioSource Source { get; } = source;
    public float Volume { get; } = volume;

    /// <summary>A stopped voice fades out over one more block, so that it does not click.</summary>
    public bool IsStopped { get; set; }
    public bool IsOver { get; private set; }

    /// <summary>Adds the next block to interleaved stereo, gliding from the last block's gains to these.</summary>
    public void AddTo(Span<float> block, Vector2 gains)
    {
        IsOver = IsStopped;
        if (IsStopped)
            gains = Vector2.Zero;
        var from = lastGains ?? gains;
        lastGains = gains;
        if ((loops && from == Vector2.Zero && gains == Vector2.Zero) || !clip.Samples.IsCompleted)
            return;
        var samples = clip.Samples.Result;
        var stride = loops ? Source.Pitch : firstPitch;
        for (var i = 0; i < block.Length; i += 2, position += stride)
        {
            if (position >= samples.Length)
            {
                IsOver |= !loops;
                if (!loops)
                    return;
                position %= samples.Length;
            }
            var index = (int)position;
            var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            var level = Vector2.Lerp(from, gains, (float)i / block.Length) * sample;
            block[i] += level.X;
            block[i + 1] += level.Y;
        }
    }
}
