/*
 * Draws the catalogue's art in code: a sheet of paper that can be stretched, and three landscapes
 * of 300 by 200. The sprites are drawn once, when the class is first used, and shared by all
 * cards; SceneryOf picks one for a species. Forest and Meadow are the same drawing, Land, in
 * different colours, while Sea has its own. Both drawings work from back to front, so the order of
 * the calls decides what covers what.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Screens.Catalogue;

/// <summary>The catalogue's paper and ink, and the painted scenery behind its animals.</summary>
internal static class BookArt
{
    public static readonly Colour Ink = Colour.Hex(0x43301C);
    public static readonly Colour FaintInk = Colour.Hex(0x85693F);
    public static readonly Colour Tan = Colour.Hex(0xEBDBB2);

    /// <summary>
    /// Each box is 3 shorter than the one before, so two darker bands of 3 show below the page as
    /// its thickness. The border of 24 holds the corners of 14, and leaves 56 - 48 = 8 in the
    /// middle to stretch.
    /// </summary>
    public static readonly Sprite Paper = Sketch.Sheet(
        56,
        56,
        pen =>
            pen.Box(0, 0, 56, 56, 14, Colour.Hex(0xB39B69))
                .Box(0, 0, 56, 53, 14, Colour.Hex(0xE3D2A6))
                .Box(0, 0, 56, 50, 14, Colour.Hex(0xFBF1D6)),
        border: 24
    );

    private static readonly Sprite Forest = Scenery(pen =>
        Land(pen, Paint.Fade(0xFFD48C, 0xFFF0C8), hills: 0xE3B48C, trees: 0xA9AE7C, Paint.Fade(0xDDD08A, 0xC2BC6A))
    );

    private static readonly Sprite Meadow = Scenery(pen =>
        Land(pen, Paint.Fade(0x94D3F0, 0xE9F7E6), hills: 0xA9CDC6, trees: 0x8DBF94, Paint.Fade(0xC6E294, 0x9CCB6A))
    );

    private static readonly Sprite Sea = Scenery(DrawSea);

    /// <summary>
    /// Swimming is tested first, so a swimmer gets the sea whatever it eats, and its traits are not
    /// looked up. What matches neither test gets the forest.
    /// </summary>
    public static Sprite SceneryOf(string species) =>
        DisplayModel.IsShownSwimming(species) ? Sea
        : StatsCatalog.Get(species).Has(Traits.EatsPlants | Traits.Flies) ? Meadow
        : Forest;

    private static Sprite Scenery(Action<Pen> draw) => Sketch.Sheet(300, 200, draw);

    /// <summary>
    /// Sky, sun, clouds, hills, trees and ground follow in that order. The colours come from the
    /// caller, and the shapes are the same for every land.
    /// </summary>
    private static void Land(Pen pen, Paint sky, uint hills, uint trees, Paint ground)
    {
        var cloud = Colour.White.WithAlpha(0.7f);
        pen.Box(0, 0, 300, 140, 0, sky)
            .Circle(48, 38, 24, Colour.White.WithAlpha(0.3f))
            .Circle(48, 38, 15, Colour.Hex(0xFFFBE0))
            .Shape("M104 42 a8 8 0 0 1 8 -10 a12 12 0 0 1 23 -3 a9 9 0 0 1 13 13 Z", cloud)
            .Shape("M232 34 a7 7 0 0 1 8 -9 a13 13 0 0 1 25 -2 a8 8 0 0 1 12 11 Z", cloud)
            .Shape("M0 104 Q40 80 84 102 T170 104 Q210 96 228 60 L244 60 Q262 96 300 102 V150 H0 Z", Colour.Hex(hills));
        // The trees grow towards the edges and leave the middle open for the animal.
        foreach (var (x, height) in new[] { (10, 46), (27, 34), (44, 24), (258, 24), (274, 38), (292, 48) })
        {
            // The tree is drawn 40 high with its foot at 0, so a height of 46 means a scale of
            // 1.15 and the foot stays at 130. The ground, painted next, starts a little higher and
            // hides the feet.
            pen.Moved(x, 130, 0, height / 40f, tree =>
                tree.Shape("M0 -40 L7 -26 H4 L10 -13 H6 L13 0 H-13 L-6 -13 H-10 L-4 -26 H-7 Z", Colour.Hex(trees))
            );
        }
        // The soft oval is a shadow for the animal to stand on. Ferns are drawn at the left and
        // mirrored about 150, the middle of the sheet; they start below its lower edge, so their
        // roots are cut off.
        pen.Shape("M0 128 Q70 118 150 126 T300 124 V200 H0 Z", ground)
            .Blurred(5, soft => soft.Oval(150, 168, 78, 9, Colour.Black.WithAlpha(0.16f)))
            .Mirrored(150, side =>
                side.Frond(6, 204, 56, 4, 50, Paint.Fade(0x74B25C, 0x4E9150))
                    .Frond(10, 206, 42, 44, 50, Paint.Fade(0x86C066, 0x5C9E52))
            );
    }

    private static void DrawSea(Pen pen)
    {
        // Light that fades to nothing; the three beams in the next shape share it.
        var beam = new Paint(Colour.White.WithAlpha(0.3f), Colour.White.WithAlpha(0));
        pen.Box(0, 0, 300, 200, 0, Paint.Fade(0xA5E9EC, 0x4FB0D2))
            .Shape("M50 0 H78 L130 170 H76 Z M120 0 H134 L196 170 H166 Z M186 0 H220 L300 160 H240 Z", beam)
            .Shape("M0 160 Q30 140 66 166 T170 172 Q240 146 300 160 V200 H0 Z", Colour.Hex(0x4AA3C2))
            .Shape("M0 182 Q70 170 150 182 T300 178 V200 H0 Z", Paint.Fade(0xEFE3B0, 0xD9CB94))
            .Mirrored(150, side =>
                side.Line(
                    "M12 190 q-9 -16 0 -32 t0 -32 M25 192 q8 -11 0 -22 t1 -22",
                    4.5f,
                    Paint.Fade(0x62C596, 0x35997A)
                )
            )
            .Line("M252 192 V176 M252 185 q-9 -2 -9 -12 M252 183 q9 -2 9 -13", 4, Paint.Fade(0xFFA28C, 0xEE7C72));
        // Bubbles at the two sides, clear of the animal in the middle.
        foreach (var (x, y, radius) in new[] { (36, 58, 4), (28, 40, 2.5f), (39, 24, 3), (268, 84, 3), (275, 66, 4) })
            pen.Ring(x, y, radius, 1, Colour.White.WithAlpha(0.7f));
    }
}
