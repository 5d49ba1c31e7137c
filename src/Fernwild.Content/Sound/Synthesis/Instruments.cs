/*
 * Turns note numbers into frequencies and mixes the sounds of several instruments into a Track.
 * The struck ones go through Ring, which lays one decaying tone for each partial, while the flute
 * computes its own wave and the pad stacks swelling tones. Their shared signature lets Run, or a
 * Piece, take an instrument as a value.
 */
namespace Fernwild.Content.Sound.Synthesis;

/// <summary>Things to play tunes on. Notes are semitones from the A of 440 Hz.</summary>
internal static class Instruments
{
    public delegate void Instrument(Track track, float start, float duration, int note, float level);

    /// <summary>A wooden bar.</summary>
    public static void Marimba(Track track, float start, float duration, int note, float level)
    {
        track.Ring(start, duration, Hertz(note), level, (1, 1), (3.98f, 0.3f), (9.2f, 0.07f));
        track.Noise(start, 0.02f, Hertz(note) * 3, level * 0.2f);
    }

    public static void Harp(Track track, float start, float duration, int note, float level) =>
        track.Ring(start, duration, Hertz(note), level, (1, 1), (2, 0.45f), (3, 0.22f), (4.01f, 0.1f), (5.02f, 0.05f));

    public static void Chime(Track track, float start, float duration, int note, float level) =>
        track.Ring(start, duration, Hertz(note), level, (1, 1), (2.005f, 0.35f), (2.76f, 0.25f), (5.4f, 0.12f));

    /// <summary>A breathy wooden flute, whose vibrato grows on long notes.</summary>
    public static void Flute(Track track, float start, float duration, int note, float level)
    {
        var (hertz, phase) = (Hertz(note), 0f);
        track.Add(start, duration, t =>
        {
            // t * duration is the time in seconds, so the vibrato deepens over the first second to
            // 0.6% of the pitch, at five beats a second.
            var vibrato = 0.006f * MathF.Min(1, t * duration) * MathF.Sin(t * duration * 5 * MathF.Tau);
            // The phase is summed sample by sample because the pitch moves; working it out from t
            // alone would bend the pitch wrongly. Wrapping at a full turn is inaudible, as the
            // overtones are whole multiples.
            phase = (phase + hertz * (1 + vibrato) * MathF.Tau / Track.Rate) % MathF.Tau;
            var wave = MathF.Sin(phase) + 0.18f * MathF.Sin(2 * phase) + 0.08f * MathF.Sin(3 * phase);
            return wave * Envelope.Held(t) * level * 0.55f;
        });
        track.Noise(start, duration, hertz * 2, level * 0.05f, Envelope.Cresting(0.1f), 3);
    }

    /// <summary>A soft swell, beating slowly against itself.</summary>
    public static void Pad(Track track, float start, float duration, int note, float level)
    {
        // The first two ratios lie just either side of the note: at 440 Hz they give 439.12 and
        // 440.88, which beat 1.76 times a second.
        foreach (var (ratio, share) in (ReadOnlySpan<(float, float)>)[(0.998f, 0.5f), (1.002f, 0.4f), (2.003f, 0.16f)])
            track.Tone(start, duration, Hertz(note) * ratio, level * share, Envelope.Swell);
    }

    /// <summary>A run of notes, one every <paramref name="spacing"/> seconds.</summary>
    public static void Run(this Track track, Instrument play, float spacing, float ring, params ReadOnlySpan<int> notes)
    {
        for (var i = 0; i < notes.Length; i++)
            play(track, i * spacing, ring, notes[i], 1);
    }

    /// <summary>
    /// Twelve semitones double the frequency: 12 gives 880 Hz and -12 gives 220.
    /// </summary>
    private static float Hertz(int note) => 440 * MathF.Pow(2, note / 12f);

    /// <summary>A struck body: its higher partials die sooner.</summary>
    private static void Ring(
        this Track track,
        float start,
        float duration,
        float hertz,
        float level,
        params ReadOnlySpan<(float Ratio, float Share)> partials
    )
    {
        foreach (var (ratio, share) in partials)
        {
            // Partials near half the sample rate are left out, since beyond it they would fold
            // back as false lower tones. A partial at four times the pitch lasts half as long.
            if (hertz * ratio < Track.Rate * 0.45f)
                track.Tone(start, duration / MathF.Sqrt(ratio), hertz * ratio, level * share);
        }
    }
}
