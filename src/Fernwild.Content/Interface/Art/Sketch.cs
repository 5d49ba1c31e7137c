using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Interface.Art;

/// <summary>Makes sprites from drawings. Make each one once and keep it in a static field.</summary>
public static class Sketch
{
    private const float IconSide = 100;
    private const float RimWidth = 4;

    /// <summary>A see-through white for highlights.</summary>
    public static readonly Colour Glint = Colour.White.WithAlpha(0.45f);

    /// <summary>A see-through black for folds and shading.</summary>
    public static readonly Colour Shade = Colour.Black.WithAlpha(0.2f);

    /// <summary>A coloured icon with a dark rim, on a sheet of 100 × 100. Keep within 6 to 94, for the rim.</summary>
    public static Sprite Icon(Action<Pen> draw) =>
        Sheet(IconSide, IconSide, pen => pen.Rimmed(Theme.Ink, RimWidth, draw));

    /// <summary>A sign drawn in white on a sheet of 100 × 100, which takes the colour of what shows it.</summary>
    public static Sprite Symbol(Action<Pen> draw) =>
        new(new(IconSide), canvas => draw(new Pen(canvas))) { IsPlain = true };

    /// <summary>A drawing of any size; with a border it is sliced in nine.</summary>
    public static Sprite Sheet(float width, float height, Action<Pen> draw, float border = 0) =>
        new(new(width, height), canvas => draw(new Pen(canvas)), border);
}
