namespace Fernwild.Engine.Widgets.Text;

/// <summary>A run of letters on one line. Its width is in font sizes.</summary>
public readonly record struct Line(int Start, int End, float Width);

/// <summary>Letters broken into lines. All lengths are in font sizes, so one paragraph serves any size.</summary>
public sealed class Paragraph
{
    public const float LineHeight = 1.3f;

    // Keeps a text that was measured at its natural width from wrapping through rounding.
    private const float Slack = 0.001f;

    private float brokenAt = float.NaN;

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];
    public float Width { get; private set; }
    public float Height => Lines.Count * LineHeight;

    /// <summary>Whether a word had to be cut because it is longer than a line.</summary>
    public bool SplitsWord { get; private set; }

    public void Set(string text, bool readTags, bool bold, bool italic)
    {
        Markup.Read(text, readTags, bold, italic, Letters);
        brokenAt = float.NaN;
    }

    public float AdvanceOf(int index) => Letters[index].Glyph.Advance / Face.OutlineSize;

    /// <summary>How far from the start of a line the gap before a letter of the text lies; see <see cref="Label.GapBefore"/>.</summary>
    public float GapBefore(int source, Line line)
    {
        float x = 0;
        float? atWordStart = null;
        for (int i = line.Start; i < line.End; i++)
        {
            var letter = Letters[i];
            if (letter.Source == source - 1)
                return letter.RunsLeft ? x : x + AdvanceOf(i);
            // The text begins with a word that runs left, and so at its right.
            if (letter.Source == source && letter.RunsLeft)
                atWordStart = x + AdvanceOf(i);
            x += AdvanceOf(i);
        }
        return atWordStart ?? (source <= line.Start ? 0 : x);
    }

    /// <summary>Breaks at line feeds, and between words wherever a line would grow wider than the limit.</summary>
    public void Break(float limit)
    {
        if (limit == brokenAt)
            return;
        brokenAt = limit;
        Lines.Clear();
        Width = 0;
        SplitsWord = false;
        int start = 0;
        while (start <= Letters.Count)
            start = AddLine(start, limit + Slack);
    }

    /// <returns>Where the next line starts.</returns>
    private int AddLine(int start, float limit)
    {
        float width = 0;
        Line? toLastSpace = null;
        int index = start;
        for (; index < Letters.Count && Letters[index].CodePoint != '\n'; index++)
        {
            if (Letters[index].CodePoint == ' ')
            {
                toLastSpace = new Line(start, index, width);
            }
            else if (width + AdvanceOf(index) > limit && index > start)
            {
                SplitsWord |= toLastSpace is null;
                Add(toLastSpace ?? new Line(start, index, width));
                return toLastSpace?.End + 1 ?? index;
            }
            width += AdvanceOf(index);
        }
        Add(new Line(start, index, width));
        return index + 1;
    }

    private void Add(Line line)
    {
        Lines.Add(line);
        Width = MathF.Max(Width, line.Width);
    }
}
