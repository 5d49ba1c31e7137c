/*
 * Draws a potion's icon from its usage type and hue; each Potion does this once, as it is created.
 * Draw picks a flask, an emblem and the emblem's height, then paints cork, glass, liquid, lip and
 * emblem from back to front.
 */
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;
using static Fernwild.Game.Rpg.Items.PotionItem;

namespace Fernwild.Content.Rpg.Items;

/// <summary>The potions' icons. Each has a flask and an emblem of its own, so that colour is not all that tells them apart.</summary>
internal static class PotionIcons
{
    /// <summary>
    /// The flasks are interchangeable: each has its neck at y = 20, centred on x = 50 and 18 or 20
    /// wide, and its base at y = 92. A new one must keep to this for the cork, lip and liquid to
    /// fit.
    /// </summary>
    private const string Round =
        "M41 20 H59 V33 C74 37 83 48 83 62 C83 81 68 92 50 92 C32 92 17 81 17 62 C17 48 26 37 41 33 Z";
    private const string Cone = "M41 20 H59 V37 L83 78 C87 86 82 92 74 92 H26 C18 92 13 86 17 78 L41 37 Z";
    private const string Urn =
        "M41 20 H59 V31 C80 29 88 42 85 54 C81 71 66 82 61 92 H39 C34 82 19 71 15 54 C12 42 20 29 41 31 Z";
    private const string Jar =
        "M40 20 H60 V31 C72 32 78 36 78 46 V82 C78 89 74 92 68 92 H32 C26 92 22 89 22 82 V46 C22 36 28 32 40 31 Z";
    private const string Gem = "M41 20 H59 V32 L84 46 V74 L62 92 H38 L16 74 V46 L41 32 Z";

    /// <summary>
    /// The emblems are drawn around 0,0, since Draw moves them into place.
    /// </summary>
    private const string Heart = "M0 15 C-24 -1 -12 -20 0 -8 C12 -20 24 -1 0 15 Z";
    private const string Drop = "M0 -15 C6 -6 11 -1 11 6 C11 20 -11 20 -11 6 C-11 -1 -6 -6 0 -15 Z";
    private const string Wings =
        "M0 12 C-14 10 -22 0 -23 -13 C-12 -11 -6 -7 -3 -2 C-8 -14 8 -14 3 -2 C6 -7 12 -11 23 -13 C22 0 14 10 0 12 Z";
    private const string Arrow = "M0 -16 L15 1 H6 V15 H-6 V1 H-15 Z";
    private const string Spark = "M0 -18 Q3 -3 18 0 Q3 3 0 18 Q-3 3 -18 0 Q-3 -3 0 -18 Z";

    public static Sprite Draw(UsageType type, uint hue)
    {
        // The height puts the emblem in the flask's belly, which sits lowest in the cone, at 70.
        // Skill experience has no case of its own: it takes the last one, as would a new type.
        var (flask, emblem, emblemY) = type switch
        {
            UsageType.Health => (Round, Heart, 67),
            UsageType.Mana => (Cone, Drop, 70),
            UsageType.Revival => (Urn, Wings, 63),
            UsageType.LevelExperience => (Jar, Arrow, 68),
            _ => (Gem, Spark, 67),
        };
        var liquid = Colour.Hex(hue);
        // The liquid is a plain box across the whole sheet from y = 44 down, and Inside trims it
        // to the flask. The lip, from 17 to 24, hides the joint between the cork, which ends at
        // 21, and the glass, which starts at 20.
        return Sketch.Icon(pen =>
            pen.Box(42, 7, 16, 14, 4, 0xB9773C)
                .Shape(flask, Colour.Hex(0xD8F1F0))
                .Inside(flask, glass =>
                    glass
                        .Box(0, 44, 100, 50, 0, new Paint(Colour.Lerp(liquid, Colour.White, 0.15f), liquid * 0.7f))
                        .Oval(50, 44, 40, 3, Colour.Lerp(liquid, Colour.White, 0.5f))
                        .Line("M33 44 C25 54 24 64 28 74", 4, Sketch.Glint)
                )
                .Box(37, 17, 26, 7, 3, 0xEAFBFA)
                .Moved(50, emblemY, 0, 0.95f, it => it.Shape(emblem, Colour.White.WithAlpha(0.95f)))
        );
    }
}
