/*
 * Describes the sounds of buttons, panels and rewards as short recipes, mostly built from
 * instrument notes given in semitones. Jingle gives the reward sounds a common loudness and room,
 * and Rustle serves both panel sounds. The longer pieces line up their layers with fixed start
 * times, so a change of tempo in one layer means moving the others. SceneAudio fetches many of
 * these clips by name.
 */
using Fernwild.Content.Sound.Synthesis;
using static Fernwild.Content.Sound.Synthesis.Instruments;

namespace Fernwild.Content.Sound;

/// <summary>Wood, leaves and chimes for buttons, panels and rewards, all in one key.</summary>
internal static class InterfaceSounds
{
    public static IEnumerable<Recipe> All =>
        [
            new("ClickButton", 0.16f, track => Marimba(track, 0, 0.15f, 10, 1)) { Peak = 0.35f },
            new("PanelShow", 0.45f, track => Rustle(track, (700, 2600), 3, 10)) { Peak = 0.35f },
            new("PanelHide", 0.45f, track => Rustle(track, (2200, 600), 7, -2)) { Peak = 0.3f },
            Jingle("Gold", 0.9f, track => track.Run(Chime, 0.07f, 0.6f, 22, 27)),
            Jingle("Purchase", 1.1f, track => track.Run(Chime, 0.055f, 0.6f, 27, 22, 29, 24, 31)),
            Jingle("DropItemShow", 0.8f, track => track.Run(Harp, 0.05f, 0.5f, 15, 19, 22)),
            Jingle("DropItemInteract", 0.7f, track => track.Run(Marimba, 0.06f, 0.4f, 7, 10, 15)),
            Jingle("DropEquip", 0.5f, Strap),
            Jingle("QuestComplete", 2.6f, Fanfare),
            Jingle("LevelUp", 2.4f, Ascent),
            Jingle("Revival", 3, Sunrise),
            Jingle("Potion", 1, Gulp),
            Jingle("PickUpHeadshot", 1.2f, Strike),
        ];

    /// <summary>
    /// One place for the peak and room of the rewards, so that they match each other; the button
    /// and panel sounds set their own, quieter peaks and no room.
    /// </summary>
    private static Recipe Jingle(string name, float seconds, Action<Track> compose) =>
        new(name, seconds, compose) { Peak = 0.5f, Room = 0.3f };

    /// <summary>
    /// Direction tells the panels apart: on showing, the noise sweeps up from 700 to 2600 hertz and
    /// the notes climb from 3 to 10; on hiding, both fall.
    /// </summary>
    private static void Rustle(Track track, Sweep band, int firstNote, int secondNote)
    {
        track.Noise(0, 0.22f, band, 0.35f, Envelope.Swell);
        track.Run(Marimba, 0.07f, 0.3f, firstNote, secondNote);
    }

    private static void Strap(Track track)
    {
        track.Crackle(0, 0.08f, 8, 2200, 0.5f);
        track.Thud(0.06f, 0.2f, 170);
        Chime(track, 0.07f, 0.3f, 15, 0.3f);
    }

    private static void Fanfare(Track track)
    {
        track.Run(Flute, 0.15f, 0.2f, -2, 3, 7);
        // The held note and the harp chord land at 0.45 s, the next beat after three flute notes
        // 0.15 s apart. Change that spacing and both start times must follow.
        Flute(track, 0.45f, 1.2f, 10, 1);
        foreach (var note in (ReadOnlySpan<int>)[-21, -9, -2, 7, 15])
            Harp(track, 0.45f, 1.8f, note, 0.35f);
    }

    private static void Ascent(Track track)
    {
        // The eighth harp note starts at 7 times 0.065, about 0.46 s, so the high chime at 0.55
        // arrives just after the climb ends.
        track.Run(Harp, 0.065f, 1.2f, -9, -5, -2, 3, 7, 10, 15, 19);
        Chime(track, 0.55f, 1.5f, 27, 0.9f);
        track.Thud(0, 0.5f, 70, 0.7f);
    }

    private static void Sunrise(Track track)
    {
        // Both layers start together, but the pads have all entered by 0.3 s while the chimes keep
        // climbing until 0.8 s.
        track.Run(Pad, 0.1f, 1.9f, -21, -9, -2, 7);
        track.Run(Chime, 0.2f, 1.5f, 3, 10, 15, 17, 22);
    }

    /// <summary>A crack on the skull and a bright stab above it.</summary>
    private static void Strike(Track track)
    {
        track.Crackle(0, 0.06f, 10, 2600, 0.7f);
        track.Thud(0, 0.3f, 110, 0.9f);
        track.Run(Chime, 0.05f, 0.8f, 22, 29, 34);
    }

    private static void Gulp(Track track)
    {
        // The bubbles end at 0.35 s, the moment the chime begins, so the swallow leads straight
        // into the reward.
        track.Bubbles(0, 0.35f, 9, 420, 1);
        Chime(track, 0.35f, 0.6f, 22, 0.4f);
    }
}
