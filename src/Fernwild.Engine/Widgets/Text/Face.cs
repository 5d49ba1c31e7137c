using System.Collections.Concurrent;
using SkiaSharp;

namespace Fernwild.Engine.Widgets.Text;

/// <summary>A character's outline and advance, for a font size of <see cref="Face.OutlineSize"/>.</summary>
public sealed record Glyph(SKPath Outline, SKRect Bounds, float Advance);

/// <summary>One of the four embedded typefaces. Shared by all launches of the process.</summary>
public sealed class Face
{
    /// <summary>The font size at which outlines are kept.</summary>
    public const float OutlineSize = 256;

    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public const float CapHeight = 0.714f;

    private static readonly Face[] Faces =
    [
        new("SemiBold"),
        new("ExtraBold"),
        new("SemiBoldItalic"),
        new("ExtraBoldItalic"),
    ];

    private readonly ConcurrentDictionary<int, Glyph> glyphs = new();
    private readonly SKFont font;

    private Face(string weight)
    {
        using var stream = typeof(Face).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        using var data = SKData.Create(stream);
        font = new SKFont(SKTypeface.FromData(data), OutlineSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }

    public static Face For(bool bold, bool italic = false) => Faces[(bold ? 1 : 0) + (italic ? 2 : 0)];

    public Glyph GlyphOf(int codePoint) => glyphs.GetOrAdd(codePoint, static (point, face) => face.Read(point), this);

    private Glyph Read(int codePoint)
    {
        lock (font)
        {
            ushort id = font.GetGlyph(codePoint);
            var outline = font.GetGlyphPath(id) ?? new SKPath();
            return new Glyph(outline, outline.Bounds, font.MeasureText([id]));
        }
    }
}
