/*
 * Draws the six skill icons in code, once each, when the class is first used. Every icon passes
 * two background colours and a drawing function to Tile, which lays the background, the art and a
 * pale border in that order. Positions are on a 100 by 100 sheet with y running down, and later
 * shapes cover earlier ones, so the order of the calls matters.
 */
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;
using static Fernwild.Content.Interface.Art.Sketch;

namespace Fernwild.Content.Rpg.Abilities;

/// <summary>The skills' icons. They are filled tiles, which tells them from items on the bar.</summary>
internal static class SkillIcons
{
    /// <summary>
    /// A rounded square from 3 to 97, with corners that bend over 17 units. The 3-unit margin
    /// leaves room for the border stroke, which follows the same path.
    /// </summary>
    private const string TileOutline = "M20 3 H80 Q97 3 97 20 V80 Q97 97 80 97 H20 Q3 97 3 80 V20 Q3 3 20 3 Z";

    public static readonly Sprite Fireball = Tile(0xA82A18, 0x4A1010, pen =>
        pen.Shape(
                "M12 12 C30 16 40 20 50 26 C48 20 46 16 42 11 C66 20 86 38 86 60 C86 96 36 96 30 66 C28 56 20 48 12 42 C20 42 24 44 28 46 C24 34 20 22 12 12 Z",
                Paint.Fade(0xFF5A1F, 0xFF9F2E)
            )
            .Shape("M32 30 C52 38 78 42 78 62 C78 86 44 86 41 64 C40 52 38 40 32 30 Z", Paint.Fade(0xFFB53E, 0xFFE36B))
            .Circle(61, 64, 11, Colour.Hex(0xFFFBE0))
    );

    /// <summary>
    /// The second shape covers only the right half, from x = 50 outwards, and so gives the shield a
    /// fold down its middle.
    /// </summary>
    public static readonly Sprite Shield = Tile(0x3F8F3A, 0x17401E, pen =>
        pen.Shape(
                "M50 12 C60 19 70 22 81 22 C82 56 72 76 50 89 C28 76 18 56 19 22 C30 22 40 19 50 12 Z",
                Paint.Fade(0xFFE98A, 0xE59A26)
            )
            .Shape("M50 22 C57 27 65 29 72 30 C72 54 65 68 50 79 Z", Shade)
            .Star(50, 48, 18, 7, 4, Colour.White)
    );

    public static readonly Sprite Jet = Tile(0x12899A, 0x083B52, pen =>
        pen.Shape(
                "M10 80 C30 56 40 36 56 22 C58 8 76 10 77 21 C90 20 94 36 85 43 C93 54 82 66 70 60 C50 68 34 78 17 89 Z",
                Paint.Fade(0xF2FFFF, 0x3FC4F0)
            )
            .Line("M26 72 L62 34 M40 68 L72 48", 3.5f, Colour.Hex(0x1790C8, 0.7f))
            .Circle(34, 28, 5, 0xA8ECFF)
            .Circle(68, 78, 5.5f, 0xA8ECFF)
    );

    public static readonly Sprite Freeze = Tile(0x62B8EE, 0x1F5FAE, pen =>
    {
        // One arm is drawn upwards from 0,0 and then moved to the centre and turned by 0, 60, up
        // to 300 degrees. Its path must start at the origin for the arms to meet.
        for (var arm = 0; arm < 6; arm++)
            pen.Moved(50, 50, arm * 60, 1, it => it.Line("M0 0 V-36 M-10 -31 L0 -21 L10 -31", 6, Colour.Hex(0xF4FDFF)));
    });

    public static readonly Sprite IceArrows = Tile(0x3A48B0, 0x161A52, pen =>
    {
        // The full-size arrow comes last so that it lies over the two smaller ones. Each is drawn
        // around 0,0, then scaled and tilted, and its right half is darkened to form a ridge.
        foreach (var (x, y, size) in new[] { (24, 40, 0.66f), (77, 56, 0.7f), (50, 50, 1f) })
            pen.Moved(x, y, 18, size, it =>
                it.Shape("M0 -40 L10 10 L0 42 L-10 10 Z", Paint.Fade(0x6FC8FF, 0xF4FDFF))
                    .Shape("M0 -40 L10 10 L0 42 Z", Colour.Hex(0x2A6FD0, 0.4f))
            );
    });

    public static readonly Sprite Teleport = Tile(0x7A36B8, 0x2C1256, pen =>
        pen.Line(
                "M50 52 C44 46 54 39 60 46 C68 56 56 68 44 64 C26 57 31 33 48 29 C70 24 84 46 75 65 C68 81 46 86 30 76",
                7.5f,
                Paint.Fade(0xFFFFFF, 0xE29BFF)
            )
            .Star(22, 24, 11, 3.5f, 4, 0xFFF1A8)
    );

    /// <summary>
    /// The rim round the art is the lower background colour at 70%, so it suits the tile without a
    /// colour of its own. The border is drawn last, to stay unbroken where the art comes near the
    /// edge.
    /// </summary>
    private static Sprite Tile(uint top, uint bottom, Action<Pen> draw) =>
        Sheet(100, 100, pen =>
            pen.Shape(TileOutline, Paint.Fade(top, bottom))
                .Rimmed(Colour.Hex(bottom) * 0.7f, 2.5f, draw)
                .Line(TileOutline, 3, Colour.White.WithAlpha(0.3f))
        );
}
