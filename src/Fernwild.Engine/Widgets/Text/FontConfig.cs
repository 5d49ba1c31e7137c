/*
 * Looks up a fallback typeface through the native fontconfig library. Match builds a pattern from
 * the character, weight and slant, lets the library complete it and pick the nearest font, then
 * opens that font's file with Skia. The configuration is loaded on the first call and the
 * typefaces are cached, both for the life of the process. One lock covers the native calls and the
 * shared state.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Fernwild.Engine.Core;
using SkiaSharp;

namespace Fernwild.Engine.Widgets.Text;

/// <summary>
/// Asks the font configuration of a Linux desktop which installed font has a character. The Skia that the game ships
/// knows no fonts of its own there.
/// </summary>
internal static partial class FontConfig
{
    private const string Library = "libfontconfig.so.1";
    /// <summary>
    /// These are fontconfig's own values and cross into native code as plain integers, so they must
    /// not be renumbered.
    /// </summary>
    private const int MatchPattern = 0;
    private const int Matched = 0;
    private const int Upright = 0;
    private const int Italic = 100;

    private static readonly Lock Gate = new();
    private static readonly ConcurrentDictionary<(string File, int Index), SKTypeface?> Typefaces = new();
    /// <summary>
    /// Null until the first attempt, then the handle, or 0 when that attempt failed, which is not
    /// repeated.
    /// </summary>
    private static nint? config;

    /// <summary>The font file that the system would choose for the character, which may still lack it.</summary>
    public static SKTypeface? Match(int codePoint, SKFontStyle style)
    {
        lock (Gate)
        {
            if (Loaded() is not (not 0 and var fonts))
                return null;
            var pattern = FcPatternCreate();
            var characters = FcCharSetCreate();
            try
            {
                FcCharSetAddChar(characters, (uint)codePoint);
                FcPatternAddCharSet(pattern, "charset", characters);
                // Fontconfig has its own weight scale, where OpenType's 600 is 180.
                FcPatternAddInteger(pattern, "weight", FcWeightFromOpenType(style.Weight));
                FcPatternAddInteger(pattern, "slant", style.Slant == SKFontStyleSlant.Upright ? Upright : Italic);
                // Both substitutions have to run before FcFontMatch: the first applies the
                // configuration's rules, the second fills in what is still unset.
                FcConfigSubstitute(fonts, pattern, MatchPattern);
                FcDefaultSubstitute(pattern);
                var found = FcFontMatch(fonts, pattern, out _);
                if (found == 0)
                    return null;
                try
                {
                    if (FcPatternGetString(found, "file", 0, out var file) != Matched)
                        return null;
                    if (FcPatternGetInteger(found, "index", 0, out int index) != Matched)
                        index = 0;
                    // The string belongs to the found pattern, so it is copied before the finally
                    // block destroys that pattern.
                    var path = Marshal.PtrToStringUTF8(file)!;
                    // Characters that lead to the same font share one typeface, so callers must
                    // not dispose it. A file that Skia cannot open is remembered as null.
                    return Typefaces.GetOrAdd((path, index), key => SKTypeface.FromFile(key.File, key.Index));
                }
                finally
                {
                    FcPatternDestroy(found);
                }
            }
            finally
            {
                FcPatternDestroy(pattern);
                FcCharSetDestroy(characters);
            }
        }
    }

    /// <summary>The configuration, or 0 where the library is missing.</summary>
    private static nint Loaded()
    {
        if (config is { } loaded)
            return loaded;
        // Tried before any import is called, since a missing library would throw there. Off Linux
        // the load is not even attempted.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out _))
        {
            Log.Info("No font configuration was found, so only the game's own fonts are drawn.");
            return (config = 0).Value;
        }
        return (config = FcInitLoadConfigAndFonts()).Value;
    }

    [LibraryImport(Library)]
    private static partial nint FcInitLoadConfigAndFonts();

    [LibraryImport(Library)]
    private static partial nint FcPatternCreate();

    [LibraryImport(Library)]
    private static partial void FcPatternDestroy(nint pattern);

    [LibraryImport(Library)]
    private static partial nint FcCharSetCreate();

    [LibraryImport(Library)]
    private static partial void FcCharSetDestroy(nint characters);

    [LibraryImport(Library)]
    private static partial int FcCharSetAddChar(nint characters, uint codePoint);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddCharSet(nint pattern, string name, nint characters);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddInteger(nint pattern, string name, int value);

    [LibraryImport(Library)]
    private static partial int FcWeightFromOpenType(int weight);

    [LibraryImport(Library)]
    private static partial int FcConfigSubstitute(nint config, nint pattern, int kind);

    [LibraryImport(Library)]
    private static partial void FcDefaultSubstitute(nint pattern);

    [LibraryImport(Library)]
    private static partial nint FcFontMatch(nint config, nint pattern, out int result);

    /// <summary>
    /// The text is a raw pointer because marshalling it as an out string would free memory that the
    /// pattern owns.
    /// </summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetString(nint pattern, string name, int index, out nint text);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetInteger(nint pattern, string name, int index, out int value);
}
