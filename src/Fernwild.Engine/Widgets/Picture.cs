using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Widgets.Drawing;

namespace Fernwild.Engine.Widgets;

/// <summary>Shows a sprite or a texture, tinted by its colour; with neither, a plain rectangle.</summary>
public sealed class Picture : Graphic
{
    private const int MostCorners = 7;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite. It may be what a camera draws into.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture to show, in shares of its size.</summary>
    public Rect TextureArea { get; set; } = new(0, 0, 1, 1);

    /// <summary>Shrinks the picture to its own proportions within the widget.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;
    public FillShape FillShape { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Fill <= 0 || Extent.X <= 0 || Extent.Y <= 0)
            return;
        var size = ShownSize();
        var (min, max) = (painter.Snap((Extent - size) / 2), painter.Snap((Extent + size) / 2));
        painter.Shade(Shade, min.Y, max.Y);

        if (Texture is null && Sprite is { Border: > 0 } && FillShape != FillShape.Clockwise)
        {
            painter.DrawSliced(Sprite, min, max, FilledTo(min, max));
            return;
        }

        if (Texture is not null)
            painter.Use(Texture, TextureArea);
        else
            painter.Use(Sprite, max - min);

        if (FillShape == FillShape.Clockwise && Fill < 1)
            DrawSweep(painter, min, max);
        else
            painter.DrawBox(min, FilledTo(min, max), Vector2.Zero, (FilledTo(min, max) - min) / (max - min));
    }

    private Vector2 ShownSize()
    {
        var own = Texture is null ? Sprite?.Size : new Vector2(Texture.Width, Texture.Height);
        return KeepsAspect && own is { } shape ? shape * MathF.Min(Extent.X / shape.X, Extent.Y / shape.Y) : Extent;
    }

    private Vector2 FilledTo(Vector2 min, Vector2 max) =>
        FillShape == FillShape.FromBottom
            ? max with
            {
                Y = float.Lerp(min.Y, max.Y, Fill),
            }
            : max with
            {
                X = float.Lerp(min.X, max.X, Fill),
            };

    private void DrawSweep(Painter painter, Vector2 min, Vector2 max)
    {
        Span<Vector2> fan = stackalloc Vector2[MostCorners];
        int count = 0;
        fan[count++] = new Vector2(0.5f);
        fan[count++] = OnEdge(0);
        for (float corner = 0.125f; corner < Fill; corner += 0.25f)
            fan[count++] = OnEdge(corner);
        fan[count++] = OnEdge(Fill);
        painter.DrawFan(min, max, fan[..count]);
    }

    /// <summary>Where a clock's hand meets the edge of the unit square.</summary>
    private static Vector2 OnEdge(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
