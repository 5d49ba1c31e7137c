/*
 * Holds the music as data: each Piece gives a tempo, key, chords, tune and instruments, and
 * ToRecipe turns it into a recipe under the name by which scenes ask for it, as StartScene does
 * with MusicTitle. A piece has eight chords and a tune of eight bars, so the two lists should be
 * edited together.
 */
using Fernwild.Content.Sound.Synthesis;
using static Fernwild.Content.Sound.Synthesis.Instruments;

namespace Fernwild.Content.Sound;

/// <summary>The music of the title and of each part of the world.</summary>
internal static class Music
{
    /// <summary>
    /// Bars in a tune are parted by upright strokes and have eight characters each. Keep that count
    /// when editing, and keep one chord to a bar. The title, meadow and forest pieces set Drums;
    /// the shore, deep and home pieces leave it at its default.
    /// </summary>
    public static IEnumerable<Recipe> All =>
        [
            new Piece
            {
                // Sets the pace of the whole piece: at 2.8 s a bar, each of the eight characters
                // stands for 0.35 s, and eight bars take 22.4 s.
                BarSeconds = 2.8f,
                Key = 3,
                Chords = [1, 4, 6, 5, 1, 4, 5, 1],
                Tune = "1-3-5---|6--54-1-|3--56-8-|5-----..|1-3-5-8-|8--64-6-|5--32-5-|1-----..",
                Leads = [Flute, Chime],
                Accompaniment = Harp,
                Drums = 0.4f,
            }.ToRecipe("MusicTitle"),
            new Piece
            {
                BarSeconds = 2.6f,
                Key = 5,
                Chords = [1, 5, 6, 4, 1, 2, 4, 5],
                Tune = "5--35-6-|5-2---..|3--13-5-|6---4-..|5--68-5-|6-4-2-..|1-4-6-5-|2-----..",
                Leads = [Harp, Flute],
                Accompaniment = Marimba,
                Drums = 0.25f,
            }.ToRecipe("MusicMeadow"),
            new Piece
            {
                BarSeconds = 3,
                Key = -2,
                Chords = [6, 6, 4, 5, 6, 2, 3, 6],
                Tune = "6---8-7-|6-3---..|4--68---|7-5---..|6--79-8-|6---4-2-|3-5-7---|6-----..",
                Leads = [Flute, Marimba],
                Accompaniment = Marimba,
                Drums = 0.45f,
            }.ToRecipe("MusicForest"),
            new Piece
            {
                BarSeconds = 3.2f,
                Key = 1,
                Chords = [4, 1, 4, 5, 6, 3, 4, 1],
                Tune = "6---8---|5--3--..|4-6-9-8-|7---5-..|8--6--3-|5---7-..|6-5-4-2-|3-----..",
                Leads = [Harp, Flute],
                Accompaniment = Harp,
            }.ToRecipe("MusicShore"),
            new Piece
            {
                BarSeconds = 4,
                Key = -4,
                Chords = [6, 4, 2, 3, 6, 4, 5, 6],
                Tune = "8---7-6-|6-----..|9---6---|7-----..|3---6---|8-----..|9---7-5-|6-----..",
                Leads = [Chime, Pad],
                Accompaniment = Chime,
            }.ToRecipe("MusicDeep"),
            new Piece
            {
                BarSeconds = 3.3f,
                Key = 8,
                Chords = [1, 6, 4, 5, 1, 6, 5, 1],
                Tune = "3-5-3-2-|1---3-..|4-6-4-3-|2-----..|3-5-8-5-|6---3-..|5-4-3-2-|1-----..",
                Leads = [Chime, Flute],
                Accompaniment = Harp,
            }.ToRecipe("MusicHome"),
        ];
}
