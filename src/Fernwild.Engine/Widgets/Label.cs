using System.Text;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets.Drawing;
using Fernwild.Engine.Widgets.Text;

namespace Fernwild.Engine.Widgets;

/// <summary>Shows a text, which may hold the tags of <see cref="Markup"/>. A text too large for it is set smaller.</summary>
public sealed class Label : Graphic
{
    private const float SmallestShare = 0.5f;
    private const float ShrinkStep = 0.95f;
    private const char Ellipsis = '\u2026';

    private readonly Paragraph paragraph = new();
    private (string, bool, bool, bool) read = ("", false, false, false);
    private (Vector2 Extent, float FontSize, bool Wraps)? fittedTo;
    private float shownSize;

    // The width in ems of the text on one line. A row measures it before each layout breaks the text to the width
    // that it gives, so keeping it leaves that break to the paragraph's own cache.
    private float? unbrokenWidth;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 20;
    public bool Bold { get; set; }
    public bool Italic { get; set; }
    public Anchor Align { get; set; } = Anchor.Centre;
    public bool Wraps { get; set; } = true;

    /// <summary>Off for text that a player typed, which then shows on one line, as typed.</summary>
    public bool ReadsTags { get; set; } = true;

    public float OutlineWidth { get; set; }
    public Colour OutlineColour { get; set; } = new(0, 0, 0, 1);

    /// <summary>How far below the text a copy in the outline's colour lies.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>Cuts a line that is too long for the label even when set smaller, and ends it in an ellipsis.</summary>
    public bool Elides { get; set; }

    /// <summary>How far a line too long for the label is moved left, as a field does to keep its caret in sight.</summary>
    public float Scroll { get; set; }

    /// <summary>The width of the first line as it shows.</summary>
    public float LineWidth => Fit() is var size && paragraph.Lines.Count > 0 ? paragraph.Lines[0].Width * size : 0;

    /// <summary>Whether the label can draw a character, with its own font or a font of the system.</summary>
    public bool Draws(Rune character) => Face.For(Bold, Italic).Draws(character);

    /// <summary>
    /// The local x of the gap before a letter of the first line, counted in the order of the text: at the trailing
    /// edge of the letter before it, which in a word that runs left is its left edge.
    /// </summary>
    public float GapBefore(int letter)
    {
        float size = Fit();
        var line = paragraph.Lines[0];
        return LineStart(line, size) + paragraph.GapBefore(Math.Min(letter, line.End), line) * size;
    }

    protected override float ContentWidth()
    {
        var text = Read();
        if (unbrokenWidth is null)
        {
            text.Break(float.PositiveInfinity);
            unbrokenWidth = text.Width;
        }
        return unbrokenWidth.Value * FontSize;
    }

    protected override float ContentHeight(float width)
    {
        Read().Break(Limit(width, FontSize));
        return paragraph.Height * FontSize;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        float size = Fit();
        float outline = OutlineWidth * size / FontSize;
        var edge = OutlineColour with { A = OutlineColour.A * Shade.Top.A };
        if (ShadowDrop != 0)
            DrawLetters(painter, size, outline, ShadowDrop, edge);
        if (outline > 0)
            DrawLetters(painter, size, outline, 0, edge);
        DrawLetters(painter, size, 0, 0, null);
    }

    private void DrawLetters(Painter painter, float size, float outline, float drop, Colour? flat)
    {
        float top = float.Lerp(paragraph.Height * size, Extent.Y, Align.Point().Y);
        // Capitals sit in the middle of their line, so that a caption looks centred on its button.
        float baseline = top - (Paragraph.LineHeight + Face.CapHeight) / 2 * size - drop;
        var ellipsis = Face.For(Bold, Italic).GlyphOf(Ellipsis);
        foreach (var line in paragraph.Lines)
        {
            var pen = new Vector2(LineStart(line, size), baseline);
            bool isCut = Elides && line.Width * size > Extent.X + 0.5f;
            float end = Extent.X - ellipsis.Advance / Face.OutlineSize * size;
            for (int i = line.Start; i < line.End; i++)
            {
                var letter = paragraph.Letters[i];
                bool isLast = isCut && pen.X + paragraph.AdvanceOf(i) * size > end;
                var own = flat ?? (letter.Colour is { } tag ? tag with { A = tag.A * Shade.Top.A } : null);
                painter.Shade(own is { } c ? new Gradient(c, c) : Shade, baseline, baseline + Face.CapHeight * size);
                painter.DrawGlyph(isLast ? ellipsis : letter.Glyph, pen, size, outline);
                if (isLast)
                    break;
                pen.X += paragraph.AdvanceOf(i) * size;
            }
            baseline -= Paragraph.LineHeight * size;
        }
    }

    /// <summary>A line that fits is aligned; one that does not starts at the left, so that its start shows.</summary>
    private float LineStart(Line line, float size) =>
        (line.Width * size <= Extent.X + 0.5f ? (Extent.X - line.Width * size) * Align.Point().X : 0) - Scroll;

    private float Limit(float width, float size) => Wraps ? width / size : float.PositiveInfinity;

    private Paragraph Read()
    {
        if (read != (Text, ReadsTags, Bold, Italic))
        {
            read = (Text, ReadsTags, Bold, Italic);
            paragraph.Set(Text, ReadsTags, Bold, Italic);
            fittedTo = null;
            unbrokenWidth = null;
        }
        return paragraph;
    }

    /// <summary>Breaks the text at the largest font size at which it fits, and returns that size.</summary>
    private float Fit()
    {
        Read();
        if (fittedTo != (Extent, FontSize, Wraps))
        {
            fittedTo = (Extent, FontSize, Wraps);
            shownSize = FontSize;
            while (shownSize > FontSize * SmallestShare && !FitsAt(shownSize))
                shownSize *= ShrinkStep;
        }
        paragraph.Break(Limit(Extent.X, shownSize));
        return shownSize;
    }

    private bool FitsAt(float size)
    {
        paragraph.Break(Limit(Extent.X, size));
        // The space above the first line and below the last may stick out.
        float height = paragraph.Height - (Paragraph.LineHeight - 1);
        return !paragraph.SplitsWord && paragraph.Width * size <= Extent.X + 0.5f && height * size <= Extent.Y + 0.5f;
    }
}
