using Fernwild.Engine.Maths;

namespace Fernwild.Content.Interface;

/// <summary>The colours and measures of the whole interface: deep forest panels, cream text and one amber accent.</summary>
public static class Theme
{
    public const float TitleSize = 32;
    public const float HeadingSize = 24;
    public const float TextSize = 20;
    public const float SmallSize = 16;

    /// <summary>The room between neighbours.</summary>
    public const float Gap = 12;

    /// <summary>The room at the edge of the screen and inside a window.</summary>
    public const float Margin = 24;

    public const float ButtonHeight = 56;

    public static readonly Colour Ink = Colour.Hex(0x12201C);
    public static readonly Colour Panel = Colour.Hex(0x1E332D);
    public static readonly Colour Raised = Colour.Hex(0x2E4B41);
    public static readonly Colour Sunken = Colour.Hex(0x132320);
    public static readonly Colour Rim = Colour.Hex(0x4F7563);
    public static readonly Colour Veil = Colour.Hex(0x08120F, 0.62f);

    public static readonly Colour Text = Colour.Hex(0xFFF6E0);
    public static readonly Colour FaintText = Colour.Hex(0xB2C8B6);
    public static readonly Colour Accent = Colour.Hex(0xFFB53E);
    public static readonly Colour TextOnAccent = Colour.Hex(0x47260A);

    public static readonly Colour Good = Colour.Hex(0x8FD362);
    public static readonly Colour Bad = Colour.Hex(0xF26A55);
    public static readonly Colour Health = Colour.Hex(0xEE5B4B);
    public static readonly Colour Mana = Colour.Hex(0x4DB1F2);
    public static readonly Colour Experience = Accent;
}
