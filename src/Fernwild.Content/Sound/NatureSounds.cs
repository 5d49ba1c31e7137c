/*
 * Describes the valley's background sounds as recipes, looping except for thunder. Bed lays down a
 * continuous layer, and the methods scatter separate events such as songs, waves, drops or bubbles
 * over it, often with times and pitches drawn at random from the track. Most loops take their span
 * from track.Seconds, so the length in All also decides how many events they hold.
 */
using Fernwild.Content.Sound.Synthesis;

namespace Fernwild.Content.Sound;

/// <summary>The valley's own sounds. All but thunder are loops, of lengths that seldom fall into step.</summary>
internal static class NatureSounds
{
    /// <summary>
    /// The loop lengths are different primes, so two loops line up again only after the product of
    /// their lengths: wind and rain, at 17 and 7 s, after 119 s. Keep them without common factors
    /// when changing one.
    /// </summary>
    public static IEnumerable<Recipe> All =>
        [
            new("Wind", 17, Wind) { Loops = true, Peak = 0.45f },
            new("Birds", 23, Birds)
            {
                Loops = true,
                Peak = 0.3f,
                Room = 0.5f,
            },
            new("Insects", 11, Insects)
            {
                Loops = true,
                Peak = 0.14f,
                Room = 0.3f,
            },
            new("Surf", 19, Surf) { Loops = true, Peak = 0.55f },
            new("Rain", 7, Rain) { Loops = true, Peak = 0.45f },
            new("Underwater", 13, Underwater) { Loops = true, Peak = 0.45f },
            new("Thunder", 6, Thunder) { Peak = 0.9f, Room = 0.6f },
        ];

    private static void Wind(Track track)
    {
        // The layers have 7, 5 and 6 swells over the same time, so low, middle and high gusts do
        // not rise and fall as one.
        track.Bed(swells: 7, hertz: 280, level: 1, wander: 0.5f);
        track.Bed(swells: 5, hertz: 750, level: 0.3f, wander: 0.5f, sharpness: 7);
        track.Bed(swells: 6, hertz: 3200, level: 0.08f, wander: 0.7f);
    }

    private static void Birds(Track track)
    {
        // Songs start 0.5 to 1.9 s apart and last 0.3 to 0.9 s, so one sometimes begins before the
        // last has ended, like two birds at once.
        for (var song = 0f; song < track.Seconds; song += track.Between(0.5f, 1.9f))
        {
            var (hertz, glide) = (track.Between(1700, 4200), track.Pick(0.65f, 0.8f, 1.25f, 1.5f));
            var (note, level, drift) = (
                track.Pick(0.05f, 0.08f, 0.13f, 0.24f),
                track.Between(0.2f, 1),
                track.Between(0.95f, 1.04f)
            );
            var end = song + track.Between(0.3f, 0.9f);
            // Starts are 1.45 note lengths apart, which leaves a short silence: a note of 0.08 s
            // is followed by 0.036 s of rest. The pitch is multiplied by drift after each note, so
            // the phrase slowly climbs or sinks.
            for (var at = song; at < end; at += note * 1.45f, hertz *= drift)
            {
                track.Tone(at, note, (hertz, hertz * glide), level, Envelope.Swell);
                // A faint octave above, at 8 percent of the level, keeps the whistle from being a
                // bare tone.
                track.Tone(at, note, (hertz * 2, hertz * 2 * glide), level * 0.08f, Envelope.Swell);
            }
        }
    }

    private static void Insects(Track track)
    {
        foreach (var (hertz, chirps) in (ReadOnlySpan<(float, int)>)[(4300, 19), (4900, 13), (3700, 8)])
        {
            for (var pulse = 0; pulse < chirps * 4; pulse++)
            {
                // Whole-number division gives the chirp and the remainder its pulse, one of four
                // 0.04 s apart. The last three digits of the pitch shift each insect in time, 4300
                // by 0.3 of a chirp. Its pulse 5 is chirp 1, pulse 1: 1.3 times 11 / 19, plus
                // 0.04, about 0.79 s.
                var at = (pulse / 4 + hertz % 1000 / 1000) * track.Seconds / chirps + pulse % 4 * 0.04f;
                track.Tone(at, 0.028f, (hertz, hertz * 0.97f), chirps / 20f, Envelope.Swell);
            }
        }
        track.Bed(swells: 5, hertz: 6200, level: 0.12f, wander: 0.1f, sharpness: 14);
    }

    private static void Surf(Track track)
    {
        track.Bed(swells: 5, hertz: 240, level: 0.35f, wander: 0.2f);
        for (var wave = 0; wave < 3; wave++)
        {
            // Waves are a third of the loop apart, about 6.3 s, each delayed by up to 1 s so that
            // the beat is not regular. The brighter wash follows 1.8 s after the low swell.
            var at = wave * track.Seconds / 3 + track.Between(0, 1);
            track.Noise(at, 4.5f, (280, 900), 1, Envelope.Cresting(0.5f), 0.5f);
            track.Noise(at + 1.8f, 5.5f, (1800, 4500), 0.55f, Envelope.Cresting(0.15f), 0.5f);
        }
    }

    private static void Rain(Track track)
    {
        track.Bed(swells: 4, hertz: 3800, level: 0.5f, wander: 0.08f, sharpness: 0.4f);
        track.Bed(swells: 3, hertz: 700, level: 0.2f);
        // Each drop is a single crackle of no length at a random moment; 700 over 7 s come to
        // about 100 a second.
        for (var drop = 0; drop < 700; drop++)
            track.Crackle(track.Between(0, track.Seconds), 0, 1, 3000, 0.6f);
    }

    private static void Underwater(Track track)
    {
        track.Bed(swells: 5, hertz: 130, level: 1, wander: 0.35f);
        // Bursts last 0.8 s and start at least 1.5 s apart, so there is always a pause between
        // them.
        for (var at = 0f; at < track.Seconds; at += track.Between(1.5f, 3.5f))
            track.Bubbles(at, 0.8f, 7, track.Between(220, 420), 0.25f);
    }

    private static void Thunder(Track track)
    {
        track.Crackle(0, 0.5f, 70, 900, 0.7f);
        for (var roll = 0; roll < 10; roll++)
        {
            // Squaring spreads the rolls out: they start at 0, 0.03, 0.12 and so on to 2.43 s,
            // while the level drops from 1 to 0.28. The last ends near 5 s, inside the 6 s clip.
            var at = roll * roll * 0.03f;
            track.Noise(at, 2.6f, (track.Between(130, 260), 45), 1 - roll * 0.08f, Envelope.Cresting(0.08f));
        }
    }
}
