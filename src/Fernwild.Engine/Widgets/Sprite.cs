using SkiaSharp;

namespace Fernwild.Engine.Widgets;

/// <summary>
/// A drawing for the interface. It is painted afresh for each size at which it appears, so it is always sharp.
/// </summary>
/// <param name="size">The size of the sheet that <paramref name="paint"/> draws on, with y down as in Skia.</param>
/// <param name="border">
/// Above zero, the sprite is sliced in nine: a frame of this width keeps its size and only the middle stretches.
/// </param>
public sealed class Sprite(Vector2 size, Action<SKCanvas> paint, float border = 0)
{
    public Vector2 Size { get; } = size;
    public Action<SKCanvas> Paint { get; } = paint;
    public float Border { get; } = border;

    /// <summary>Drawn in white alone, to take whatever colour suits the place where it is shown.</summary>
    public bool IsPlain { get; init; }

    /// <summary>It has no sharp edges, so it is painted once at its own size and stretched.</summary>
    public bool IsSoft { get; init; }
}
