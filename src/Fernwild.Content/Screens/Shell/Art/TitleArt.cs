/*
 * Draws the game's logo as a vector sheet, and a wooden plaque to go with it. The logo is painted
 * from back to front: ferns, a blurred shadow, then the word several times at shrinking offsets,
 * which gives the letters their thickness. Each pass goes through DrawWord, which lays the letters
 * out afresh from the same glyph widths, so the passes line up and differ only in offset and
 * paint.
 */
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Text;

namespace Fernwild.Content.Screens.Shell.Art;

/// <summary>The game's name, lettered on an arch in a spray of ferns.</summary>
public static class TitleArt
{
    private const string Word = "Fernwild";
    private const float Width = 720;
    private const float Height = 360;
    private const float LetterSize = 124;
    private const float CapitalSize = 164;
    private const float Baseline = 250;
    private const float ArchDegrees = 7;
    private const float Softness = 1.8f;
    private const float Depth = 7;

    /// <summary>
    /// Stays above Logo, because static fields are set in textual order and the drawing of Logo
    /// reads it.
    /// </summary>
    private static readonly Colour Rim = Colour.Hex(0x17301F);

    public static readonly Sprite Logo = Sketch.Sheet(Width, Height, pen =>
    {
        pen.Rimmed(Rim, 2.6f, it => it.Mirrored(Width / 2, DrawFerns));
        pen.Blurred(7, it => it.Rimmed(Colour.Black.WithAlpha(0.3f), 10, soft => DrawWord(soft, Depth + 7, Rim)));
        pen.Rimmed(Rim, 8, it =>
        {
            // Depth 7 gives passes at 7, 5, 3 and 1, lowest first, so that each covers all but the
            // lower edge of the one before.
            for (var drop = Depth; drop > 0; drop -= 2)
                DrawWord(it, drop, Colour.Hex(0x7C3A0B));
            DrawWord(it, -1, Colour.Hex(0xFFFBE8));
            DrawWord(it, 1, Paint.Fade(0xFFEE9C, 0xFF9E24));
        });
    });

    /// <summary>A wooden sign for the name of the edition's animal.</summary>
    public static readonly Sprite Plaque = Surfaces.Key(Paint.Fade(0x8A5730, 0x6B4022), Colour.Hex(0x452814));

    private static void DrawFerns(Pen pen) =>
        pen.Frond(350, 230, 215, -9, -34, Paint.Fade(0x4FA04A, 0x2F7A3F), 12)
            .Frond(290, 232, 235, -34, -48, Paint.Fade(0x3E9150, 0x276B40), 12)
            .Frond(235, 240, 215, -58, -58, Paint.Fade(0x79C34F, 0x4A9A3C), 12)
            .Frond(320, 226, 170, -26, -40, Paint.Fade(0xA5DB5C, 0x66B444), 10)
            .Frond(190, 262, 150, -98, -40, Paint.Fade(0x5DB04B, 0x38853E), 9);

    private static void DrawWord(Pen pen, float drop, Paint paint)
    {
        float[] widths = [.. Word.Select(letter => Advance(letter) + Softness)];
        var x = (Width - widths.Sum()) / 2;
        foreach (var (index, letter) in Word.Index())
        {
            var middle = x + widths[index] / 2;
            // Runs from -1 at the left edge to 1 at the right. A letter centred at 90 has -0.75,
            // so it sinks by 0.5625 * 7 * 3.2 = 12.6 and turns by -5.25 degrees, before the
            // wobble.
            var side = middle / Width * 2 - 1;
            var size = SizeOf(letter);
            var wobble = index % 2 == 0 ? -2 : 2;
            pen.Moved(
                middle,
                Baseline + drop + side * side * ArchDegrees * 3.2f + wobble,
                side * ArchDegrees + wobble,
                1,
                it => it.Letter(letter, 0, -Face.CapHeight * size / 2, size, paint, Softness)
            );
            x += widths[index];
        }
    }

    private static float SizeOf(char letter) => char.IsUpper(letter) ? CapitalSize : LetterSize;

    /// <summary>
    /// Scales the glyph's width from outline units to the letter's size; the 12 is space between
    /// letters.
    /// </summary>
    private static float Advance(char letter) =>
        Face.For(bold: true).GlyphOf(letter).Bounds.Width * SizeOf(letter) / Face.OutlineSize + 12;
}
