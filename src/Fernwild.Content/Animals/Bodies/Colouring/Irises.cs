/*
 * Paints square eye textures from a colour table, one set at a time when it is first used: the
 * sixteen ordinary eyes together, and eight wide-pupilled ones for the young. An eye's number
 * carries two choices: its remainder by Slit picks the colour, and numbers from Slit up have the
 * slit pupil.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Content.Animals.Bodies.Colouring;

/// <summary>The sixteen eyes: eight colours with a round pupil, then the same eight with a slit.</summary>
public static class Irises
{
    public const int Amber = 0,
        Gold = 1,
        Red = 2,
        Brown = 3,
        Green = 4,
        Teal = 5,
        Blue = 6,
        Grey = 7;

    /// <summary>Add this to a colour for its slit-pupilled eye.</summary>
    public const int Slit = 8;

    private const int Size = 64;

    /// <summary>
    /// In the order of the colour constants, and exactly Slit long, because eye numbers are split
    /// by Slit.
    /// </summary>
    private static readonly uint[] Colours =
    [
        0xF5A21B,
        0xF7D63C,
        0xE2502A,
        0xA5672F,
        0x9BCB3B,
        0x45C4AE,
        0x62A8EA,
        0xC9CFC4,
    ];

    private static readonly Lazy<Texture[]> Painted = new(() =>
        [.. Enumerable.Range(0, Colours.Length * 2).Select(eye => Paint(eye, pupilSize: 0.43f))]
    );

    private static readonly Lazy<Texture[]> Dilated = new(() =>
        [.. Enumerable.Range(0, Colours.Length).Select(eye => Paint(eye, pupilSize: 0.64f))]
    );

    public static IReadOnlyList<Texture> All => Painted.Value;

    /// <summary>An eye of the same colour with the wide, round pupil of a young animal.</summary>
    public static Texture Young(int eye) => Dilated.Value[eye % Slit];

    private static Texture Paint(int eye, float pupilSize) => Texture.Paint(Size, Size, uv =>
        {
            var point = uv * 2 - Vector2.One;
            var reach = point.Length();
            var fibres = 0.9f + 0.2f * Noise.Hash((int)((MathF.Atan2(point.Y, point.X) + MathF.PI) * 7), 0, eye);
            var iris = Colour.Hex(Colours[eye % Slit]) * (fibres * (1.02f - point.Y * 0.22f));
            var colour = Colour.Lerp(iris, iris * 0.35f, Scalar.SmoothStep(0.68f, 0.98f, reach));
            // This is 1 on the pupil's edge. A round pupil ends at pupilSize; a slit ignores that
            // and ends 0.22 to each side and about 0.71 up and down, where the square of point.Y
            // is 0.5.
            var pupil = eye >= Slit ? MathF.Abs(point.X) / 0.22f + point.Y * point.Y / 0.5f : reach / pupilSize;
            colour = Colour.Lerp(Colour.Hex(0x0B0908), colour, Scalar.SmoothStep(0.9f, 1.1f, pupil));
            return Colour.Lerp(
                Colour.White,
                colour,
                Scalar.SmoothStep(0.11f, 0.17f, Vector2.Distance(point, new Vector2(0.24f, 0.24f)))
            );
        });
}
