using System.Collections.Concurrent;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Fernwild.Engine.Widgets.Text;

/// <summary>
/// Words drawn with a font of the system may be of a script whose letters join, change their form or run from right to
/// left. The font's own rules shape them, and they are laid out in the order in which they show.
/// </summary>
internal static class Shaping
{
    // Positions come in 64ths of a unit of the outline size.
    private const int Subunits = 64;

    private static readonly ConcurrentDictionary<SKTypeface, Shaper> Shapers = new();

    /// <summary>Reshapes each run of letters of one system font in place, keeping one letter for each character.</summary>
    public static void Shape(List<Letter> letters)
    {
        int start = 0;
        while (start < letters.Count)
        {
            if (letters[start].Glyph.Fallback is not { } typeface)
            {
                start++;
                continue;
            }
            int end = EndOfRun(letters, start, typeface);
            Shapers.GetOrAdd(typeface, static font => new Shaper(font)).Shape(letters, start, end);
            start = end;
        }
    }

    /// <summary>The run goes on over spaces and marks, as long as a letter of the same font follows them.</summary>
    private static int EndOfRun(List<Letter> letters, int start, SKTypeface typeface)
    {
        int end = start + 1;
        for (int i = start + 1; i < letters.Count; i++)
        {
            if (letters[i].Glyph.Fallback == typeface)
                end = i + 1;
            else if (!IsBetweenWords(letters[i].CodePoint))
                break;
        }
        return end;
    }

    private static bool IsBetweenWords(int codePoint) =>
        Rune.IsValid(codePoint)
        && (
            Rune.IsWhiteSpace(new Rune(codePoint))
            || Rune.GetUnicodeCategory(new Rune(codePoint)) is System.Globalization.UnicodeCategory.NonSpacingMark
        );

    private sealed class Shaper
    {
        private readonly Lock gate = new();
        private readonly SKTypeface typeface;
        private readonly SKFont outlines;
        private readonly HarfBuzzSharp.Font font;
        private readonly ConcurrentDictionary<string, Glyph> clusters = new();

        public Shaper(SKTypeface typeface)
        {
            this.typeface = typeface;
            outlines = Face.OutlineFont(typeface);
            using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
            var face = new HarfBuzzSharp.Face(blob, index) { Index = index, UnitsPerEm = typeface.UnitsPerEm };
            font = new HarfBuzzSharp.Font(face);
            font.SetScale((int)(Face.OutlineSize * Subunits), (int)(Face.OutlineSize * Subunits));
            font.SetFunctionsOpenType();
        }

        public void Shape(List<Letter> letters, int start, int end)
        {
            var text = new StringBuilder();
            var offsets = new int[end - start];
            for (int i = start; i < end; i++)
            {
                offsets[i - start] = text.Length;
                text.Append(char.ConvertFromUtf32(letters[i].CodePoint));
            }

            GlyphInfo[] infos;
            GlyphPosition[] positions;
            bool runsLeft;
            lock (gate)
            {
                using var buffer = new HarfBuzzSharp.Buffer();
                buffer.AddUtf16(text.ToString());
                buffer.GuessSegmentProperties();
                font.Shape(buffer);
                (infos, positions) = (buffer.GlyphInfos, buffer.GlyphPositions);
                runsLeft = buffer.Direction == Direction.RightToLeft;
            }

            var shown = new List<Letter>(end - start);
            for (int first = 0, next; first < infos.Length; first = next)
            {
                uint cluster = infos[first].Cluster;
                for (next = first + 1; next < infos.Length && infos[next].Cluster == cluster; next++) { }
                var glyph = Cluster(infos.AsSpan(first..next), positions.AsSpan(first..next));
                int limit = ClusterAfter(infos, cluster, text.Length);
                // The other characters of a cluster stand at its trailing edge, where a caret after them goes.
                int at = shown.Count;
                bool isFirst = true;
                for (int k = 0; k < offsets.Length; k++)
                {
                    if (offsets[k] < cluster || offsets[k] >= limit)
                        continue;
                    var letter = letters[start + k] with { Glyph = isFirst ? glyph : Glyph.None, RunsLeft = runsLeft };
                    shown.Insert(runsLeft && !isFirst ? at : shown.Count, letter);
                    isFirst = false;
                }
            }
            // Every character belongs to one cluster; should a font's rules ever break that, the letters stay as read.
            if (shown.Count != end - start)
                return;
            letters.RemoveRange(start, end - start);
            letters.InsertRange(start, shown);
        }

        private static int ClusterAfter(GlyphInfo[] infos, uint cluster, int length)
        {
            uint after = (uint)length;
            foreach (var info in infos)
            {
                if (info.Cluster > cluster && info.Cluster < after)
                    after = info.Cluster;
            }
            return (int)after;
        }

        /// <summary>The glyphs of one cluster as one, such as a letter and the marks above it.</summary>
        private Glyph Cluster(ReadOnlySpan<GlyphInfo> infos, ReadOnlySpan<GlyphPosition> positions)
        {
            var key = new StringBuilder();
            for (int i = 0; i < infos.Length; i++)
                key.Append(
                    $"{infos[i].Codepoint},{positions[i].XAdvance},{positions[i].XOffset},{positions[i].YOffset};"
                );
            return clusters.GetOrAdd(
                key.ToString(),
                static (_, state) => state.shaper.Draw(state.infos, state.positions),
                (shaper: this, infos: infos.ToArray(), positions: positions.ToArray())
            );
        }

        private Glyph Draw(GlyphInfo[] infos, GlyphPosition[] positions)
        {
            using var outline = new SKPathBuilder();
            float pen = 0;
            lock (gate)
            {
                for (int i = 0; i < infos.Length; i++)
                {
                    using var part = outlines.GetGlyphPath((ushort)infos[i].Codepoint);
                    if (part is not null)
                        outline.AddPath(
                            part,
                            pen + positions[i].XOffset / (float)Subunits,
                            -positions[i].YOffset / (float)Subunits
                        );
                    pen += positions[i].XAdvance / (float)Subunits;
                }
            }
            var drawn = outline.Detach();
            return new Glyph(drawn, drawn.Bounds, pen) { Fallback = typeface };
        }
    }
}
