using SkiaSharp;

namespace Fernwild.Engine.Widgets.Text;

/// <summary>Finds an installed font for a character that the game's own fonts lack, as desktop programs do.</summary>
internal static class SystemFonts
{
    public static SKTypeface? For(int codePoint, SKFontStyle style)
    {
        var found = SKFontManager.Default.MatchCharacter(null, style, null, codePoint)
            ?? FontConfig.Match(codePoint, style);
        if (found is null)
            return null;
        using var font = found.ToFont();
        return font.ContainsGlyph(codePoint) ? found : null;
    }
}
