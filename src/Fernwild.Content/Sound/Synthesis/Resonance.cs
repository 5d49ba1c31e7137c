/*
 * Filters one signal a sample at a time, keeping state between calls, so each sound needs its own
 * instance.
 */
using NWaves.Filters.BiQuad;

namespace Fernwild.Content.Sound.Synthesis;

/// <summary>A band-pass filter whose centre may move while it runs.</summary>
internal sealed class Resonance(float sharpness)
{
    private const int SamplesBetweenRetunes = 32;
    private readonly BandPassFilter filter = new(0.1, sharpness);
    private int samples;

    public float Pass(float sample, float hertz)
    {
        // Sample 0 retunes too, so the placeholder centre of 0.1 is never heard.
        if (samples++ % SamplesBetweenRetunes == 0)
            filter.Change(MathF.Min(hertz / Track.Rate, 0.45f), sharpness);
        return filter.Process(sample);
    }
}
