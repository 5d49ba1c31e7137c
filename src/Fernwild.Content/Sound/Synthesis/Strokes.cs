/*
 * Builds sounds from two basic strokes, filtered noise and a gliding sine, which both mix into the
 * track through Track.Add; the other strokes place and combine these. Random values come from the
 * track's seeded generator in call order, so adding or moving a call changes the sounds that
 * follow it.
 */
namespace Fernwild.Content.Sound.Synthesis;

/// <summary>The elements that sounds are put together from.</summary>
internal static class Strokes
{
    /// <summary>Noise in a band, about as loud wherever the band lies.</summary>
    public static void Noise(
        this Track track,
        float start,
        float duration,
        Sweep band,
        float level,
        Func<float, float>? envelope = null,
        float sharpness = 1
    )
    {
        var (first, second) = (new Resonance(sharpness), new Resonance(0.6f));
        // A narrower or lower band lets less noise through, so the gain makes up for it: at
        // sharpness 1, a band at 6000 Hz gets the plain level and one at 1500 Hz twice that.
        var gain = level * MathF.Sqrt(sharpness * 6000 / band.At(0.5f));
        envelope ??= Envelope.Struck;
        track.Add(start, duration, t =>
        {
            var hertz = band.At(t);
            return second.Pass(first.Pass(track.Between(-1, 1), hertz), hertz) * envelope(t) * gain;
        });
    }

    public static void Tone(
        this Track track,
        float start,
        float duration,
        Sweep pitch,
        float level,
        Func<float, float>? envelope = null
    )
    {
        var phase = 0f;
        envelope ??= Envelope.Struck;
        // Phase is counted in turns and carried from sample to sample, so a gliding pitch leaves
        // no jumps in the wave.
        track.Add(start, duration, t =>
            MathF.Sin((phase = (phase + pitch.At(t) / Track.Rate) % 1) * MathF.Tau) * envelope(t) * level
        );
    }

    /// <summary>Something heavy meeting the ground.</summary>
    public static void Thud(this Track track, float start, float duration, float hertz, float level = 1)
    {
        track.Tone(start, duration, (hertz * 1.5f, hertz * 0.55f), level);
        track.Noise(start, duration * 0.6f, (hertz * 5, hertz * 1.5f), level * 0.7f);
    }

    /// <summary>A scatter of tiny cracks that thins out: grit, twigs, ice, drops.</summary>
    public static void Crackle(this Track track, float start, float duration, int count, float hertz, float level)
    {
        for (var i = 0; i < count; i++)
        {
            // The power crowds the cracks towards the start: a draw of 0.5 lands at about 0.33 of
            // the duration. Later ones are also quieter.
            var when = MathF.Pow(track.Between(0, 1), 1.6f);
            var band = hertz * track.Between(0.5f, 1.8f);
            track.Noise(start + when * duration, track.Between(0.01f, 0.04f), band, level * (1.1f - when), null, 3);
        }
    }

    public static void Bubbles(this Track track, float start, float duration, int count, float hertz, float level)
    {
        for (var i = 0; i < count; i++)
        {
            var pitch = hertz * track.Between(0.5f, 2);
            var loudness = level * track.Between(0.3f, 1);
            track.Tone(start + track.Between(0, duration), track.Between(0.04f, 0.1f), (pitch, pitch * 1.9f), loudness);
        }
    }

    /// <summary>Steady noise over the whole of a loop, in overlapping swells whose strength may wander.</summary>
    public static void Bed(
        this Track track,
        int swells,
        float hertz,
        float level,
        float wander = 0,
        float sharpness = 0.7f
    )
    {
        var spacing = track.Seconds / swells;
        for (var i = 0; i < swells; i++)
        {
            var band = (hertz * Wandered(), hertz * Wandered());
            // Each swell lasts two spacings, so neighbours overlap by half and their power adds up
            // evenly. With 5 swells in 10 seconds, the last runs from 8 to 12, and on a loop its
            // tail covers the first one's rise.
            track.Noise(i * spacing, spacing * 2, band, level * Wandered(), Envelope.Swell, sharpness);
        }

        float Wandered() => 1 + track.Between(-wander, wander);
    }
}
