/*
 * Draws the sprites of the quests as static fields, so each is made once, when the class is first
 * used, and shared by whatever shows it. QuestWords picks Cairn, Coral or Leap as a quest's own
 * icon, while Mossback is the giver's face in the offer and the invitation.
 */
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;
using static Fernwild.Content.Interface.Art.Sketch;

namespace Fernwild.Content.Quests;

/// <summary>The icons of the quests and their windows.</summary>
internal static class QuestIcons
{
    /// <summary>Over the giver while there is a quest to be had.</summary>
    public static readonly Sprite Offer = Icon(pen =>
        pen.Circle(50, 50, 40, Paint.Fade(0xFFD866, 0xF79E27)).Letter('!', 50, 50, 62, Colour.Hex(0x47260A))
    );

    /// <summary>
    /// Legs, tail and neck come before the shell, whose rim hides where they join it; the eye must
    /// follow the head.
    /// </summary>
    public static readonly Sprite Mossback = Icon(pen =>
        pen.Line("M38 36 Q34 20 20 16 M42 34 Q44 16 54 9 M46 36 Q56 24 68 24", 6, 0x5DBB4A)
            .Box(16, 66, 15, 22, 6, 0xA39A62)
            .Box(50, 66, 15, 22, 6, 0xA39A62)
            .Line("M64 68 Q78 66 80 48", 13, 0xB5AB70)
            .Shape("M7 70 C7 22 73 22 73 70 Z", 0x9A6436)
            .Shape("M15 49 C26 29 54 29 65 49 Q58 56 52 49 Q45 59 38 50 Q30 57 25 49 Q20 53 15 49 Z", 0x6FB544)
            .Box(5, 66, 70, 9, 4, 0xD9A95C)
            .Oval(83, 44, 13, 10.5f, 0xB5AB70)
            .Circle(84, 41, 3, Colour.Hex(0x20160C))
            .Line("M84 49 Q90 51 94 47", 1.8f, Colour.Hex(0x4A3A1C))
    );

    /// <summary>
    /// Each stone overlaps the one below by one unit (46 + 22 = 68 against 67), so no gap shows.
    /// </summary>
    public static readonly Sprite Cairn = Icon(pen =>
        pen.Box(13, 67, 74, 23, 11, 0xB9764A)
            .Box(24, 46, 56, 22, 10, 0xD0905C)
            .Box(28, 27, 40, 20, 9, 0xB9764A)
            .Box(39, 10, 25, 18, 8, 0xE0A874)
    );

    /// <summary>
    /// The oval comes last and covers the foot of the stem.
    /// </summary>
    public static readonly Sprite Coral = Icon(pen =>
        pen.Line(
                "M50 82 V18 M50 64 Q24 62 22 32 M50 54 Q76 52 78 24 M30 56 L12 54 M50 36 L36 20 M70 47 L88 48",
                10,
                0xF5808A
            )
            .Oval(50, 85, 26, 7, 0xE8D2A0)
    );

    /// <summary>
    /// The trail starts at height 66, just under the wave's crest at 64, so the wave must be drawn
    /// after it.
    /// </summary>
    public static readonly Sprite Leap = Icon(pen =>
        pen.Line("M22 66 Q36 6 74 34", 9, 0xFFF6E0)
            .SoftShape("M86 48 L62 44 L80 24 Z", 3, 0xFFF6E0)
            .Shape("M8 70 Q22 58 36 70 T64 70 T92 70 V88 H8 Z", 0x3FA9F0)
    );
}
