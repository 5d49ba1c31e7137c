using Fernwild.Engine.Input;

namespace Fernwild.Engine.Widgets.Drawing;

/// <summary>Draws all canvases into a draw list and an atlas, for a renderer to put on the screen.</summary>
public sealed class WidgetArtist : IDisposable
{
    private const int SmallAtlas = 2048;
    private const int LargeAtlas = 4096;

    // Beyond this many pixels to the unit, a screenful of sprites needs the large atlas.
    private const float DenseFrom = 1.6f;

    private readonly Painter painter;
    private float pixelsPerUnit;
    private float tickBlend;

    public WidgetArtist() => painter = new Painter(List, new Atlas(SmallAtlas));

    public DrawList List { get; } = new();
    public Atlas Atlas => painter.Atlas;

    /// <param name="blend">How far the frame lies between the last two ticks, from 0 to 1.</param>
    public void Draw(float blend)
    {
        tickBlend = blend;
        if (pixelsPerUnit != Canvas.PixelsPerUnit)
            Rescale();
        DrawCanvases();
        // First what earlier screens left in the atlas makes way for this one; if that is not enough, the atlas grows.
        for (var size = Atlas.Size; Atlas.Overflowed && size <= LargeAtlas; size *= 2)
        {
            StartAtlas(size);
            DrawCanvases();
        }
    }

    public void Dispose() => Atlas.Dispose();

    private void Rescale()
    {
        pixelsPerUnit = Canvas.PixelsPerUnit;
        WidgetTree.Current.Arrange();
        StartAtlas(pixelsPerUnit > DenseFrom ? LargeAtlas : SmallAtlas);
    }

    private void StartAtlas(int size)
    {
        if (size == Atlas.Size)
        {
            Atlas.Clear();
            return;
        }
        Atlas.Dispose();
        painter.Atlas = new Atlas(size);
    }

    private void DrawCanvases()
    {
        List.Clear();
        var screen = new Clip(Vector2.Zero, Display.Size, 0);
        var canvases = WidgetTree.Current.Canvases;
        for (int i = 0; i < canvases.Count; i++)
            Draw(canvases[i], Vector4.One, Matrix3x2.Identity, screen);
    }

    private void Draw(Widget widget, Vector4 tint, Matrix3x2 zoom, Clip clip)
    {
        tint *= new Vector4(new Vector3(widget.Brightness), widget.Opacity);
        if (tint.W <= 0)
            return;
        var toCanvas = widget.ToCanvasAt(tickBlend);
        if (widget.Zoom != 1)
            zoom = Matrix3x2.CreateScale(widget.Zoom, Vector2.Transform(widget.Extent / 2, toCanvas)) * zoom;
        toCanvas *= zoom;
        var (min, max) = ScreenBounds(toCanvas, widget.Extent);
        bool isInSight = max.X >= clip.Min.X && max.Y >= clip.Min.Y && min.X <= clip.Max.X && min.Y <= clip.Max.Y;
        if (isInSight && widget.Enabled)
        {
            painter.Begin(toCanvas, pixelsPerUnit, tint, clip);
            widget.Draw(painter);
        }

        if (widget.ClipsChildren)
        {
            if (!isInSight)
                return;
            float radius = widget.ClipRadius * (max.X - min.X) / MathF.Max(1, widget.Extent.X);
            clip = new Clip(
                Vector2.Max(clip.Min, Vector2.Round(min)),
                Vector2.Min(clip.Max, Vector2.Round(max)),
                radius
            );
        }
        for (int i = 0; i < widget.Children.Count; i++)
            Draw(widget.Children[i], tint, zoom, clip);
    }

    private (Vector2 Min, Vector2 Max) ScreenBounds(Matrix3x2 toCanvas, Vector2 extent)
    {
        var centre = Vector2.Transform(extent / 2, toCanvas);
        var half =
            Vector2.Abs(new Vector2(toCanvas.M11, toCanvas.M12) * extent.X / 2)
            + Vector2.Abs(new Vector2(toCanvas.M21, toCanvas.M22) * extent.Y / 2);
        return ((centre - half) * pixelsPerUnit, (centre + half) * pixelsPerUnit);
    }
}
