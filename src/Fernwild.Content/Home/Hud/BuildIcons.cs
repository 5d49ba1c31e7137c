/*
 * Draws the hammer and the spade as static sprites that the HUD's buttons share, each from vector
 * shapes laid out around the origin and then moved to 50, 50.
 */
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Home.Hud;

/// <summary>The pictures on the buttons of build mode.</summary>
internal static class BuildIcons
{
    private const uint Wood = 0xC98F4E;

    /// <summary>A stone lashed to a stick.</summary>
    public static readonly Sprite Hammer = Sketch.Icon(pen =>
        pen.Moved(50, 50, 35, 1, it =>
            it.Box(-6, -40, 12, 86, 5, Wood)
                .SoftShape("M-30 -32 L26 -34 L32 -22 L27 -8 L-28 -9 L-33 -20 Z", 3, 0xB9C0C4)
                .Line("M-8 -35 L8 -7 M8 -35 L-8 -7", 4.5f, 0x7CC652)
        )
    );

    /// <summary>
    /// The handle ends at 10 and the blade starts at 6, so the two overlap by four units and no gap
    /// shows between them.
    /// </summary>
    public static readonly Sprite Spade = Sketch.Icon(pen =>
        pen.Moved(50, 50, 40, 1, it =>
            it.Line("M0 -40 V10 M-11 -42 H11", 10, Wood)
                .SoftShape("M-18 6 H18 C20 28 12 40 0 47 C-12 40 -20 28 -18 6 Z", 2, 0xD5DCE0)
        )
    );
}
