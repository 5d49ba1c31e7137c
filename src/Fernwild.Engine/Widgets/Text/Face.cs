using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Fernwild.Engine.Widgets.Text;

/// <summary>A character's outline and advance, for a font size of <see cref="Face.OutlineSize"/>.</summary>
public sealed record Glyph(SKPath Outline, SKRect Bounds, float Advance)
{
    public static readonly Glyph None = new(new SKPath(), SKRect.Empty, 0);

    /// <summary>Whether it shows as it should: it has an outline, or it is a space.</summary>
    public bool IsDrawn { get; init; } = true;

    /// <summary>The font of the system that it comes from, which shapes the words around it; none for our own.</summary>
    internal SKTypeface? Fallback { get; init; }
}

/// <summary>
/// One of the four embedded typefaces, and for characters that they lack, whatever font the system has for them.
/// Shared by all launches of the process.
/// </summary>
public sealed class Face
{
    /// <summary>The font size at which outlines are kept.</summary>
    public const float OutlineSize = 256;

    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public const float CapHeight = 0.714f;

    private static readonly Face[] Faces =
    [
        new("SemiBold", SKFontStyleWeight.SemiBold, SKFontStyleSlant.Upright),
        new("ExtraBold", SKFontStyleWeight.ExtraBold, SKFontStyleSlant.Upright),
        new("SemiBoldItalic", SKFontStyleWeight.SemiBold, SKFontStyleSlant.Italic),
        new("ExtraBoldItalic", SKFontStyleWeight.ExtraBold, SKFontStyleSlant.Italic),
    ];

    private readonly ConcurrentDictionary<int, Glyph> glyphs = new();
    private readonly SKFont font;
    private readonly SKFontStyle style;

    private Face(string weight, SKFontStyleWeight boldness, SKFontStyleSlant slant)
    {
        using var stream = typeof(Face).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        using var data = SKData.Create(stream);
        font = OutlineFont(SKTypeface.FromData(data));
        style = new SKFontStyle(boldness, SKFontStyleWidth.Normal, slant);
    }

    public static Face For(bool bold, bool italic = false) => Faces[(bold ? 1 : 0) + (italic ? 2 : 0)];

    /// <summary>An outline font of the size at which glyphs are kept.</summary>
    internal static SKFont OutlineFont(SKTypeface typeface) =>
        new(typeface, OutlineSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    /// <summary>A glyph of a font, or nothing in its place when the font has no outline for it.</summary>
    private static Glyph Read(SKFont font, ushort id, bool isSpace)
    {
        var outline = font.GetGlyphPath(id) ?? new SKPath();
        return new Glyph(outline, outline.Bounds, font.MeasureText([id])) { IsDrawn = isSpace || !outline.IsEmpty };
    }

    public Glyph GlyphOf(int codePoint) => glyphs.GetOrAdd(codePoint, static (point, face) => face.Read(point), this);

    /// <summary>Whether a character can be drawn with this face or a font of the system.</summary>
    public bool Draws(Rune character) => GlyphOf(character.Value).IsDrawn;

    private Glyph Read(int codePoint)
    {
        bool isSpace = Rune.IsValid(codePoint) && Rune.IsWhiteSpace(new Rune(codePoint));
        lock (font)
        {
            if (font.ContainsGlyph(codePoint) || isSpace)
                return Read(font, font.GetGlyph(codePoint), isSpace);
        }
        if (SystemFonts.For(codePoint, style) is not { } typeface)
            return Read(font, 0, isSpace: false) with { IsDrawn = false };
        using var fallback = OutlineFont(typeface);
        return Read(fallback, fallback.GetGlyph(codePoint), isSpace) with { Fallback = typeface };
    }
}
