/*
 * Works out each banner's colours from its kind and the banner before. Feedback starts with
 * Initial, then keeps what Next returns and passes it to Banner.Show. Headed changes the header
 * pair only, so description colours carry over: a "Gold" banner after a "Headshot" keeps white
 * text with a black outline. "Headshot" and unlisted kinds set all four colours, which ends the
 * carrying over.
 */
using Fernwild.Engine.Maths;

namespace Fernwild.Game.Creatures.Signals;

/// <summary>The colours of a banner's two texts and their outlines.</summary>
public readonly record struct BannerColours(
    Colour Header,
    Colour HeaderStroke,
    Colour Description,
    Colour DescriptionStroke
)
{
    private static readonly Colour Orange = Colour.Hex(0xfd5215);
    private static readonly Colour Green = Colour.Hex(0x00c555);
    private static readonly Colour Blue = Colour.Hex(0x3264aa);
    private static readonly Colour Yellow = Colour.Hex(0xffd254);
    private static readonly Colour Red = Colour.Hex(0xbc1c1c);
    private static readonly Colour Pink = Colour.Hex(0xff55d5);
    private static readonly Colour Purple = Colour.Hex(0xb123ac);

    public static BannerColours Initial =>
        new(Colour.White, Colour.White.WithAlpha(0), Colour.White, Colour.White.WithAlpha(0));

    /// <summary>The colours of the next banner. Most kinds leave the description as the last banner had it.</summary>
    public BannerColours Next(string kind, int killStreak) =>
        kind switch
        {
            "Kill" => ForStreak(killStreak) with { Description = Colour.White },
            "HealthBig" => Headed(Red, Colour.Black),
            "QuestComplete" or "Weapon" => Headed(Blue, Colour.White),
            "Purchase" => Headed(Orange, Yellow),
            "Gold" or "PickUp" => Headed(Yellow, Colour.White),
            "Headshot" => new(Colour.Black, Red, Colour.White, Colour.Black),
            "LevelUp" => Headed(new(1, 0, 0), Red),
            "NoMana" or "NoAds" => Headed(Colour.Grey, Colour.White),
            "Close" => Headed(Colour.White, Colour.Grey) with { Description = Colour.White },
            _ => new(Colour.Black, Green, Colour.White, Colour.Black),
        };

    /// <summary>
    /// The count already includes this kill, because Feedback calls KillStreak.Add before Next.
    /// Five or more share the last pair.
    /// </summary>
    private BannerColours ForStreak(int kills) =>
        kills switch
        {
            1 => Headed(Colour.White, Colour.Grey),
            2 => Headed(Orange, Red),
            3 => Headed(Red, Pink),
            4 => Headed(Pink, Purple),
            _ => Headed(Purple, Colour.Black),
        };

    /// <summary>
    /// The with expression copies this value, so the caller's own colours change only when it
    /// stores the result.
    /// </summary>
    private BannerColours Headed(Colour text, Colour stroke) => this with { Header = text, HeaderStroke = stroke };
}
