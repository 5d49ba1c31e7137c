/*
 * Lists the sky's colours as keys in order of the hour, which SkyRig hands to SkyLighting. A few
 * named palettes are defined first, and Keys then copies them with an Hour, and at noon with a
 * dimmer light as well. Since the palettes are reused, a change to one shows at several times of
 * day: Twilight and Afternoon each serve both morning and evening.
 */
using Fernwild.Engine.Maths;
using Fernwild.Services.Sky;

namespace Fernwild.Content.World.Sky;

/// <summary>The colours of the sky round the clock.</summary>
internal static class DayColours
{
    /// <summary>Far brighter than a real night, so that the game stays playable.</summary>
    private static readonly SkyColours Night = new()
    {
        Zenith = Colour.Hex(0x08102E),
        Horizon = Colour.Hex(0x1B3160),
        Haze = Colour.Hex(0x22385F),
        Glow = Colour.Hex(0x4A4A90, 0),
        Light = new(0.42f, 0.53f, 0.76f),
        Ambient = new(0.32f, 0.38f, 0.62f),
        Cloud = Colour.Hex(0x475A88),
        CloudShade = Colour.Hex(0x18244A),
    };

    /// <summary>
    /// Stands between Night and the sun's colours at both ends of the day, at 5.2 and at 19.
    /// </summary>
    private static readonly SkyColours Twilight = new()
    {
        Zenith = Colour.Hex(0x1E2A66),
        Horizon = Colour.Hex(0x8A629E),
        Haze = Colour.Hex(0x7C6394),
        Glow = Colour.Hex(0xFF6A48, 0.8f),
        Light = new(0.42f, 0.36f, 0.52f),
        Ambient = new(0.52f, 0.47f, 0.7f),
        Cloud = Colour.Hex(0xE8808A),
        CloudShade = Colour.Hex(0x4A3F78),
    };

    /// <summary>
    /// The red of the light goes above 1, as it does in Afternoon and Dusk, to give a low sun its
    /// warmth.
    /// </summary>
    private static readonly SkyColours Dawn = new()
    {
        Zenith = Colour.Hex(0x4A70BC),
        Horizon = Colour.Hex(0xF5B9A4),
        Haze = Colour.Hex(0xEDBBA8),
        Glow = Colour.Hex(0xFFB868, 0.9f),
        Light = new(1.35f, 0.9f, 0.58f),
        Ambient = new(0.58f, 0.53f, 0.68f),
        Cloud = Colour.Hex(0xFFD6B4),
        CloudShade = Colour.Hex(0x9C86B0),
    };

    /// <summary>
    /// The base of Afternoon as well, which takes over its Zenith, Ambient and CloudShade.
    /// </summary>
    private static readonly SkyColours Day = new()
    {
        Zenith = Colour.Hex(0x2A70D2),
        Horizon = Colour.Hex(0x94C9F2),
        Haze = Colour.Hex(0xB2D3EE),
        Glow = Colour.Hex(0xFFF4DC, 0.4f),
        Light = new(1, 0.93f, 0.8f),
        Ambient = new(0.54f, 0.6f, 0.72f),
        Cloud = Colour.Hex(0xF6F7F8),
        CloudShade = Colour.Hex(0x9DB2D0),
    };

    /// <summary>
    /// Must stay below Day, because static fields are initialised from top to bottom.
    /// </summary>
    private static readonly SkyColours Afternoon = Day with
    {
        Horizon = Colour.Hex(0xB4CFE2),
        Haze = Colour.Hex(0xD2D6D2),
        Glow = Colour.Hex(0xFFE2A8, 0.6f),
        Light = new(1.2f, 1, 0.72f),
        Cloud = Colour.Hex(0xFFF4E0),
    };

    /// <summary>
    /// Has the strongest glow of all: 1, against 0.9 at dawn and 0.4 by day.
    /// </summary>
    private static readonly SkyColours Dusk = new()
    {
        Zenith = Colour.Hex(0x3F58A6),
        Horizon = Colour.Hex(0xF7A878),
        Haze = Colour.Hex(0xE6A288),
        Glow = Colour.Hex(0xFF9838, 1),
        Light = new(1.45f, 0.84f, 0.44f),
        Ambient = new(0.58f, 0.49f, 0.64f),
        Cloud = Colour.Hex(0xFFBC88),
        CloudShade = Colour.Hex(0x86689E),
    };

    /// <summary>
    /// Keep the hours rising, and keep this list below the palettes it copies. Neighbours with the
    /// same palette, such as Dawn at 5.9 and 6.3, hold a look for a while instead of passing
    /// straight through it. The first key sets no Hour, and the last repeats Night at 24, so that
    /// the colours agree across midnight.
    /// </summary>
    public static IReadOnlyList<SkyColours> Keys { get; } =
    [
        Night,
        Night with
        {
            Hour = 4.2f,
        },
        Twilight with
        {
            Hour = 5.2f,
        },
        Dawn with
        {
            Hour = 5.9f,
        },
        Dawn with
        {
            Hour = 6.3f,
        },
        Afternoon with
        {
            Hour = 7.3f,
        },
        Day with
        {
            Hour = 8.8f,
        },
        // A high sun falls full on the meadows, and would bleach them.
        Day with
        {
            Hour = 12,
            Light = Day.Light * 0.88f,
        },
        Day with
        {
            Hour = 14.6f,
        },
        Afternoon with
        {
            Hour = 16.6f,
        },
        Dusk with
        {
            Hour = 17.9f,
        },
        Dusk with
        {
            Hour = 18.4f,
        },
        Twilight with
        {
            Hour = 19,
        },
        Night with
        {
            Hour = 20,
        },
        Night with
        {
            Hour = 24,
        },
    ];
}
