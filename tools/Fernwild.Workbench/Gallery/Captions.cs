/*
 * Draws text into the given bitmap itself, as filled glyph outlines. Both entry points pick a
 * face, size and starting point, then share one routine that steps along letter by letter. Nothing
 * wraps or shrinks.
 */
using Fernwild.Engine.Widgets.Text;
using SkiaSharp;

namespace Fernwild.Workbench.Gallery;

/// <summary>Writes on pictures, in the game's own type.</summary>
internal static class Captions
{
    private const float NoteSize = 14;
    private const float TitleSize = 25;

    private static readonly SKColor Ink = new(0x1E, 0x33, 0x2E);

    /// <summary>Small, in the top left corner.</summary>
    public static void Note(SKBitmap picture, string text) =>
        Write(picture, text, Face.For(bold: false), NoteSize, new(NoteSize / 2, NoteSize));

    /// <summary>Large, in the middle of the lower edge.</summary>
    public static void Title(SKBitmap picture, string text)
    {
        var face = Face.For(bold: true);
        // Advances are in outline units: a sum of twice OutlineSize gives 50 pixels at size 25.
        var width = text.Sum(letter => face.GlyphOf(letter).Advance) * TitleSize / Face.OutlineSize;
        Write(picture, text, face, TitleSize, new((picture.Width - width) / 2, picture.Height - TitleSize));
    }

    private static void Write(SKBitmap picture, string text, Face face, float size, SKPoint start)
    {
        using var canvas = new SKCanvas(picture);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        canvas.Translate(start);
        // Scaling comes after the move, so the start stays in pixels while outlines and advances
        // below stay in outline units.
        canvas.Scale(size / Face.OutlineSize);
        foreach (var letter in text)
        {
            var glyph = face.GlyphOf(letter);
            canvas.DrawPath(glyph.Outline, ink);
            canvas.Translate(glyph.Advance, 0);
        }
    }
}
