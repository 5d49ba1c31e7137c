using System.Text;
using Fernwild.Engine.Maths;
using SkiaSharp;

namespace Fernwild.Engine.Widgets.Text;

/// <summary>A character with the look that the tags around it gave it. Without a colour it takes its label's.</summary>
public readonly record struct Letter(int CodePoint, Glyph Glyph, Colour? Colour)
{
    /// <summary>Where the character stands in the text, which differs from where it shows in a word that runs left.</summary>
    public int Source { get; init; }

    /// <summary>Part of a word that reads from right to left.</summary>
    public bool RunsLeft { get; init; }
}

/// <summary>Reads the tags <c>b</c>, <c>i</c> and <c>color=</c>. Anything else in angle brackets is plain text.</summary>
public static class Markup
{
    private const string ColourTag = "color=";

    // Lighter than the pure hues, so that they read well on dark panels.
    private static readonly Dictionary<string, string> NamedColours = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = "#FFFFFF",
        ["black"] = "#000000",
        ["grey"] = "#A9B4AE",
        ["red"] = "#FF7561",
        ["orange"] = "#FFAE3D",
        ["yellow"] = "#FFE066",
        ["green"] = "#8FDB6B",
        ["cyan"] = "#74E2E8",
        ["blue"] = "#6DB8FF",
        ["purple"] = "#C79BFF",
    };

    /// <summary>
    /// Replaces the contents of <paramref name="letters"/> with those of a text. Text without tags is what a player
    /// typed, which keeps to one line.
    /// </summary>
    public static void Read(string text, bool readTags, bool bold, bool italic, List<Letter> letters)
    {
        letters.Clear();
        var style = new Style { Bold = bold ? 1 : 0, Italic = italic ? 1 : 0 };
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            if (readTags && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && style.Apply(rest[1..end]))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var rune, out int length);
            rest = rest[length..];
            if (rune.Value == '\r')
                continue;
            int shown = Rune.IsControl(rune) ? ' ' : rune.Value;
            var glyph = Face.For(style.Bold > 0, style.Italic > 0).GlyphOf(shown);
            letters.Add(new Letter(readTags ? rune.Value : shown, glyph, style.Colour) { Source = letters.Count });
        }
        Shaping.Shape(letters);
    }

    private struct Style
    {
        public int Bold;
        public int Italic;
        private Stack<Colour>? colours;

        public readonly Colour? Colour => colours is { Count: > 0 } ? colours.Peek() : null;

        public bool Apply(ReadOnlySpan<char> tag)
        {
            switch (tag)
            {
                case "b" or "/b":
                    Bold = Math.Max(0, Bold + (tag[0] == '/' ? -1 : 1));
                    return true;
                case "i" or "/i":
                    Italic = Math.Max(0, Italic + (tag[0] == '/' ? -1 : 1));
                    return true;
                case "/color":
                    colours?.TryPop(out _);
                    return true;
                default:
                    return tag.StartsWith(ColourTag) && PushColour(tag[ColourTag.Length..].Trim('"').ToString());
            }
        }

        private bool PushColour(string name)
        {
            string hex = NamedColours.GetValueOrDefault(name, name);
            // Tags put the alpha last, Skia puts it first.
            if (hex.Length == "#RRGGBBAA".Length)
                hex = $"#{hex[7..]}{hex[1..7]}";
            if (!hex.StartsWith('#') || !SKColor.TryParse(hex, out var parsed))
                return false;
            var colour = (SKColorF)parsed;
            (colours ??= new()).Push(new Colour(colour.Red, colour.Green, colour.Blue, colour.Alpha));
            return true;
        }
    }
}
