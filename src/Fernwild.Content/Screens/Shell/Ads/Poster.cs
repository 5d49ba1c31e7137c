/*
 * Builds a small poster of a species, and the line that tells how to start the game with it. AddTo
 * stacks sky, meadow, shadow and portrait in that order inside one clipped widget, and derives
 * their sizes from the poster's own width and height, so a card of another size needs no other
 * numbers.
 */
using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Screens.Shell.Ads;

/// <summary>A species against a bright sky, as the game advertises its other editions.</summary>
internal static class Poster
{
    private static readonly Gradient[] Skies =
    [
        new(Colour.Hex(0x58B3D8), Colour.Hex(0xE4F3D2)),
        new(Colour.Hex(0xF29A5C), Colour.Hex(0xFFEBB5)),
        new(Colour.Hex(0x8C8FD8), Colour.Hex(0xFBDDD0)),
    ];

    private static readonly Sprite Meadow = Sketch.Sheet(400, 130, pen =>
        pen.Shape("M0 52 C70 24 130 58 210 46 C290 34 340 22 400 40 V130 H0 Z", Colour.Hex(0x5E9F78, 0.55f))
            .Shape("M0 78 C110 62 290 62 400 76 V130 H0 Z", Paint.Fade(0x8CC65A, 0x4F9A48))
            .Mirrored(200, it => it.Frond(4, 134, 104, 6, 44, 0x2F7A45, 9).Frond(18, 138, 70, 34, 50, 0x3F9149, 8))
    );

    /// <summary>
    /// The no-break space keeps the option and its species together when the text wraps.
    /// </summary>
    public static string HowToPlay(string species) =>
        $"Start the game with <color=orange><b>--species\u00A0{species}</b></color>";

    /// <param name="variant">Picks the colours of the sky.</param>
    public static Widget AddTo(Widget parent, string species, int variant, float width, float height)
    {
        var poster = parent.Add("Poster", new Widget { ClipsChildren = true, ClipRadius = 12 }).Sized(width, height);
        // The remainder lets variants run on past the last sky: 4 % 3 gives 1, the orange one. A
        // variant below zero would index outside the array.
        poster.AddImage("Sky", null).Stretch().Gradient = Skies[variant % Skies.Length];
        // The height keeps the sheet's proportions: a poster 290 wide gets a meadow 290 * 130 /
        // 400 = 94.25 tall.
        poster.AddImage("Meadow", Meadow).At(Anchor.Bottom).Sized(width, width * Meadow.Size.Y / Meadow.Size.X);
        poster
            .AddImage("Shadow", Surfaces.Glow)
            .Tinted(Theme.Ink.WithAlpha(0.3f))
            .At(Anchor.Bottom)
            .Sized(width * 0.8f, height * 0.24f);
        Portrait
            .AddTo(poster, new() { Species = species, IsGrounded = true }, width * 0.96f, height * 0.9f)
            .At(Anchor.Bottom, 0, height * 0.05f);
        return poster;
    }
}
