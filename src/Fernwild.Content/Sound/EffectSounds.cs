/*
 * Describes the sounds of skills, portals and breaking or building things as recipes, each a name,
 * a length and a composing method. Ice, Shimmer and Crumble serve two recipes apiece, with lambdas
 * supplying what differs, while Fire and Jet use fixed times that suit their own clip lengths.
 */
using Fernwild.Content.Sound.Synthesis;

namespace Fernwild.Content.Sound;

/// <summary>Skills, portals, and things that are built, broken or hatched.</summary>
internal static class EffectSounds
{
    public static IEnumerable<Recipe> All =>
        [
            new("CastProjectile", 1.1f, Fire) { Room = 0.2f },
            new("CastIceArrows", 2.2f, track => Ice(track, seconds: 1.6f)) { Room = 0.4f, Peak = 0.55f },
            new("CastFreeze", 1.6f, track => Ice(track, seconds: 0.6f)) { Room = 0.5f },
            new("CastJet", 3, Jet) { Peak = 0.6f },
            new("CastShield", 1.8f, track => Shimmer(track, (200, 900), -21, -14, -2)) { Room = 0.4f, Peak = 0.55f },
            new("Teleport", 1.8f, track => Shimmer(track, (300, 6000), 3, 10, 17)) { Room = 0.5f, Peak = 0.55f },
            new("Break", 0.9f, track => Crumble(track, hertz: 85, pieces: 55)),
            new("Build", 0.5f, track => Crumble(track, hertz: 120, pieces: 10)) { Peak = 0.55f },
            new("EggCrack", 0.5f, track => track.Crackle(0, 0.35f, 18, 3000, 1)) { Peak = 0.55f },
        ];

    private static void Fire(Track track)
    {
        track.Noise(0, 0.9f, (260, 1100), 1, Envelope.Cresting(0.25f));
        track.Thud(0.15f, 0.5f, 75, 0.8f);
        track.Crackle(0.1f, 0.8f, 30, 2600, 0.4f);
    }

    private static void Ice(Track track, float seconds)
    {
        track.Noise(0, seconds, (6500, 2200), 0.5f, Envelope.Cresting(0.1f), 2);
        track.Crackle(0.05f, seconds, 50, 4500, 0.7f);
        // Scatters twelve chimes at random times. The notes form a five-note scale, so chance
        // overlaps still sound in tune. A chime may start as late as the given seconds and last
        // 0.35 more, which is why the clips are longer than that value: 2.2 s for 1.6, and 1.6 s
        // for 0.6.
        for (var i = 0; i < 12; i++)
            Instruments.Chime(track, track.Between(0, seconds), 0.35f, track.Pick(27, 29, 31, 34, 36), 0.2f);
    }

    private static void Jet(Track track)
    {
        track.Noise(0, 3, (1300, 2200), 1, Envelope.Held, 0.5f);
        track.Noise(0, 3, 260, 0.6f, Envelope.Held);
        track.Bubbles(0.1f, 2.5f, 70, 700, 0.3f);
    }

    /// <summary>
    /// The chord needs at least one note, since the closing chime is taken from its last, 12
    /// semitones up: 17 gives 29 for Teleport, -2 gives 10 for CastShield.
    /// </summary>
    private static void Shimmer(Track track, Sweep rush, params ReadOnlySpan<int> chord)
    {
        track.Noise(0, 0.8f, rush, 0.6f, Envelope.Cresting(0.6f), 5);
        track.Run(Instruments.Pad, 0.08f, 1.1f, chord);
        Instruments.Chime(track, 0.5f, 1, chord[^1] + 12, 0.6f);
    }

    /// <summary>
    /// Thud and debris scale with the clip, to 60 and 80 percent of it. Break gets 55 pieces in
    /// 0.72 s at 1190 hertz, Build 10 in 0.4 s at 1680.
    /// </summary>
    private static void Crumble(Track track, float hertz, int pieces)
    {
        track.Thud(0, track.Seconds * 0.6f, hertz);
        track.Crackle(0, track.Seconds * 0.8f, pieces, hertz * 14, 0.6f);
    }
}
