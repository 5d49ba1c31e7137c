/*
 * Describes the sounds of bodies as recipes: a name, a length in seconds and a method that layers
 * noise, thuds, crackles, bubbles and tones on a Track. Step and Splash turn a few numbers into a
 * whole recipe, while the other methods are handed to a recipe directly or through a lambda that
 * fixes their pitch or count. Times inside a method are seconds from the start of the clip, so a
 * method with fixed times has to agree with the length given in All.
 */
using Fernwild.Content.Sound.Synthesis;

namespace Fernwild.Content.Sound;

/// <summary>What bodies do: steps, splashes, blows, feeding and breathing.</summary>
internal static class BodySounds
{
    /// <summary>
    /// Steps get lower, longer and louder with size, from 170 hertz for 0.16 s to 50 hertz for 0.8
    /// s. Medsplash and MedSplash differ only in case yet are separate recipes, at 1800 and 1700
    /// hertz, so names have to be compared with case.
    /// </summary>
    public static IEnumerable<Recipe> All =>
        [
            Step("Smallstep", hertz: 170, seconds: 0.16f, peak: 0.35f),
            Step("Medstep", hertz: 100, seconds: 0.3f, peak: 0.55f),
            Step("Bigstep", hertz: 64, seconds: 0.55f, peak: 0.8f),
            Step("Largestep", hertz: 50, seconds: 0.8f, peak: 0.85f),
            Splash("Smallsplash", hertz: 2600, seconds: 0.4f),
            Splash("Medsplash", hertz: 1800, seconds: 0.7f),
            Splash("MedSplash", hertz: 1700, seconds: 0.7f),
            Splash("Largesplash", hertz: 1100, seconds: 1.2f),
            new("Waterflush", 1, Flush) { Peak = 0.45f },
            new("Hit_jaw", 0.4f, track => Blow(track, hertz: 130, cracks: 22)),
            new("Hit_head", 0.4f, track => Blow(track, hertz: 95, cracks: 4)),
            new("Hit_tail", 0.4f, Slap),
            new("Bite", 0.3f, Snap),
            new("Chew", 1.2f, Chew) { Peak = 0.45f },
            new("Swallow", 0.9f, Swallow) { Peak = 0.5f },
            new("Spit", 0.5f, Spit),
            new("Slip", 0.7f, Slip) { Peak = 0.5f },
            new("Sniff1", 0.8f, track => Sniff(track, count: 3, hertz: 1300)) { Peak = 0.4f },
            new("Sniff2", 0.7f, track => Sniff(track, count: 1, hertz: 700)) { Peak = 0.5f },
            new("Idlecarn", 2.4f, track => Snore(track, Throat.Hiss, 42)) { Peak = 0.6f },
            new("Idleherb", 2.4f, track => Snore(track, Throat.Bellow, 55)) { Peak = 0.5f },
        ];

    /// <summary>
    /// The crackle is tied to the thud at 16 times its pitch, 2720 hertz for the small step and 800
    /// for the largest, and stops about halfway so that the low thud is left to ring out.
    /// </summary>
    private static Recipe Step(string name, float hertz, float seconds, float peak) => new(name, seconds, track =>
        {
            track.Thud(0, seconds, hertz);
            track.Crackle(0.01f, seconds * 0.5f, 12, hertz * 16, 0.14f);
        }) { Peak = peak };

    /// <summary>
    /// One pitch sets the three layers: at 2600 hertz the thud is near 217 and the bubbles at 1040.
    /// The bubble count follows the length and is cut to a whole number, so 0.4 s gives 10 and 1.2
    /// s gives 31.
    /// </summary>
    private static Recipe Splash(string name, float hertz, float seconds) => new(name, seconds, track =>
        {
            track.Thud(0, seconds * 0.3f, hertz / 12, 0.4f);
            track.Noise(0, seconds, (hertz, hertz * 2), 1, Envelope.Cresting(0.06f), 0.5f);
            track.Bubbles(0.05f, seconds * 0.7f, (int)(seconds * 26), hertz / 2.5f, 0.3f);
        });

    private static void Flush(Track track)
    {
        track.Noise(0, 1, (520, 230), 1, Envelope.Cresting(0.35f));
        track.Bubbles(0.1f, 0.7f, 14, 380, 0.3f);
    }

    /// <summary>
    /// The cracks share a fixed 0.18 s, so their count sets how dense they are: 22 make a rattle
    /// for the jaw, 4 a few knocks for the head.
    /// </summary>
    private static void Blow(Track track, float hertz, int cracks)
    {
        track.Thud(0, 0.35f, hertz);
        track.Crackle(0, 0.18f, cracks, 1500, 0.6f);
    }

    private static void Slap(Track track)
    {
        track.Noise(0, 0.12f, (2200, 700), 1.2f);
        track.Thud(0.005f, 0.35f, 110);
    }

    /// <summary>
    /// The click and thud begin at 0.06 s, just before the opening rush ends at 0.07, so no gap is
    /// heard as the jaws meet.
    /// </summary>
    private static void Snap(Track track)
    {
        track.Noise(0, 0.07f, (600, 1500), 0.25f, Envelope.Cresting(0.9f));
        track.Noise(0.06f, 0.04f, 2400, 1.2f, null, 4);
        track.Thud(0.06f, 0.16f, 210, 0.8f);
    }

    private static void Chew(Track track)
    {
        // Gives three bites, at 0, 0.38 and 0.76 s. The last ends at 0.96, inside the 1.2 s clip.
        for (var bite = 0f; bite < 1; bite += 0.38f)
        {
            track.Crackle(bite, 0.2f, 24, 750, 0.8f);
            track.Thud(bite, 0.2f, 90, 0.3f);
        }
    }

    /// <summary>
    /// Wet crackle first, then a gulp: a tone falls from 260 to 110 hertz, and after a gap of 0.03
    /// s another rises from 120 to 300.
    /// </summary>
    private static void Swallow(Track track)
    {
        track.Crackle(0, 0.3f, 20, 650, 0.4f);
        track.Tone(0.35f, 0.14f, (260, 110), 0.9f, Envelope.Swell);
        track.Tone(0.52f, 0.2f, (120, 300), 0.7f);
        track.Noise(0.35f, 0.4f, (500, 250), 0.25f, Envelope.Swell, 3);
    }

    private static void Spit(Track track)
    {
        track.Noise(0, 0.45f, (4200, 1500), 1, Envelope.Cresting(0.08f));
        track.Bubbles(0, 0.15f, 6, 900, 0.4f);
    }

    private static void Slip(Track track)
    {
        track.Noise(0, 0.7f, (1100, 400), 0.6f, Envelope.Cresting(0.15f));
        track.Crackle(0, 0.6f, 45, 1800, 0.4f);
    }

    private static void Sniff(Track track, int count, float hertz)
    {
        // Splits the clip into equal slots and fills three quarters of each, leaving a pause.
        // Three sniffs in 0.8 s get slots of about 0.27 s, with 0.2 s of sound in each.
        var each = track.Seconds / count;
        for (var i = 0; i < count; i++)
            track.Noise(i * each, each * 0.75f, (hertz, hertz * 1.5f), 1, Envelope.Cresting(0.3f), 2);
    }

    /// <summary>
    /// The voiced breath takes the first 1.1 s and the airy one runs from 1.2 to 2.4 s, exactly the
    /// length both recipes give.
    /// </summary>
    private static void Snore(Track track, Throat throat, float hertz)
    {
        throat.Cry(track, 0, 1.1f, hertz, 1.1f, 0.9f);
        track.Noise(1.2f, 1.2f, (520, 300), 0.25f, Envelope.Cresting(0.25f), 1.5f);
    }
}
