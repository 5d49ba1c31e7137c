using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Widgets.Text;

namespace Fernwild.Engine.Widgets.Drawing;

/// <summary>Turns what one widget draws, in its local space, into triangles on whole pixels.</summary>
public sealed class Painter
{
    // A widget enlarged beyond this is painted at twice the detail; a mere pulse is not worth a second copy.
    private const float EnlargedFrom = 1.35f;

    private readonly DrawList list;
    private Matrix3x2 toScreen;
    private Clip clip;
    private Vector4 tint;
    private float detail;
    private bool isOnPixels;
    private Texture? texture;
    private (Vector2 Min, Vector2 Max) uv;
    private (Gradient Colours, float Bottom, float Top) shade;

    internal Painter(DrawList list, Atlas atlas) => (this.list, Atlas) = (list, atlas);

    internal Atlas Atlas { get; set; }

    /// <summary>The local point nearest to the given one that lies on a pixel's corner.</summary>
    public Vector2 Snap(Vector2 local) =>
        isOnPixels ? (Vector2.Round(Vector2.Transform(local, toScreen)) - toScreen.Translation) / toScreen.M11 : local;

    /// <summary>Sets the colours of what follows, between two local heights.</summary>
    public void Shade(Gradient colours, float bottom, float top) => shade = (colours, bottom, top);

    public void Use(Texture shown, Rect area) => (texture, uv) = (shown, (area.Min, area.Max));

    /// <summary>Draws what follows with a sprite painted for the given local size, or plain without one.</summary>
    public void Use(Sprite? sprite, Vector2 size)
    {
        var pixels = sprite is { IsSoft: true } ? sprite.Size : Vector2.Round(size * detail);
        Use(
            sprite is null ? Atlas.White : Atlas.PatchOf(sprite, Math.Max(1, (int)pixels.X), Math.Max(1, (int)pixels.Y))
        );
    }

    /// <summary>Draws a box with the part of the picture in use between two points, given in shares of it.</summary>
    public void DrawBox(Vector2 min, Vector2 max, Vector2 shareMin, Vector2 shareMax)
    {
        if (max.X <= min.X || max.Y <= min.Y)
            return;
        Emit([
            Vertex(min, shareMin),
            Vertex(new(max.X, min.Y), new(shareMax.X, shareMin.Y)),
            Vertex(max, shareMax),
            Vertex(new(min.X, max.Y), new(shareMin.X, shareMax.Y)),
        ]);
    }

    /// <summary>Draws a fan whose corners are given in shares of a box.</summary>
    public void DrawFan(Vector2 min, Vector2 max, ReadOnlySpan<Vector2> shares)
    {
        Span<WidgetVertex> fan = stackalloc WidgetVertex[shares.Length];
        for (int i = 0; i < shares.Length; i++)
            fan[i] = Vertex(min + (max - min) * shares[i], shares[i]);
        Emit(fan);
    }

    /// <summary>Draws a sprite in nine slices, leaving out what lies above or to the right of a point.</summary>
    public void DrawSliced(Sprite sprite, Vector2 min, Vector2 max, Vector2 cut)
    {
        // A box too small for two borders shrinks the whole sprite, which keeps its corners round.
        float fit = MathF.Min(1, MathF.Min(max.X - min.X, max.Y - min.Y) / (2 * sprite.Border));
        var size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * fit * detail)) / detail;
        Use(sprite, size);
        var border = new Vector2(MathF.Floor(sprite.Border * fit * detail + 0.01f) / detail);
        ReadOnlySpan<Vector2> edges = [min, min + border, max - border, max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, border / size, Vector2.One - border / size, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var from = new Vector2(edges[column].X, edges[row].Y);
                var whole = new Vector2(edges[column + 1].X, edges[row + 1].Y);
                var to = Vector2.Min(whole, cut);
                var shareFrom = new Vector2(shares[column].X, shares[row].Y);
                var shareWhole = new Vector2(shares[column + 1].X, shares[row + 1].Y);
                DrawBox(from, to, shareFrom, Vector2.Lerp(shareFrom, shareWhole, (to - from) / (whole - from)));
            }
        }
    }

    /// <summary>Draws a glyph whose baseline starts at the pen.</summary>
    public void DrawGlyph(Glyph glyph, Vector2 pen, float fontSize, float outline)
    {
        if (glyph.Bounds.IsEmpty)
            return;
        int phase = 0;
        if (isOnPixels)
        {
            var pixel = Vector2.Transform(pen, toScreen);
            phase = Math.Min(Atlas.GlyphPhases - 1, (int)((pixel.X - MathF.Floor(pixel.X)) * Atlas.GlyphPhases));
            pen = (new Vector2(MathF.Floor(pixel.X), MathF.Round(pixel.Y)) - toScreen.Translation) / detail;
        }
        var patch = Atlas.PatchOf(glyph, fontSize * detail, outline * detail, phase);
        Use(patch);
        var min = pen + new Vector2(patch.Left, -patch.Top - patch.Height) / detail;
        DrawBox(min, min + new Vector2(patch.Width, patch.Height) / detail, Vector2.Zero, Vector2.One);
    }

    internal void Begin(Matrix3x2 toCanvas, float pixelsPerUnit, Vector4 inherited, Clip within)
    {
        const float Tolerance = 0.001f;
        toScreen = toCanvas * Matrix3x2.CreateScale(pixelsPerUnit);
        (tint, clip) = (inherited, within);
        isOnPixels = MathF.Abs(toCanvas.M11 - 1) + MathF.Abs(toCanvas.M22 - 1) + MathF.Abs(toCanvas.M12) < Tolerance;
        bool isEnlarged = new Vector2(toCanvas.M11, toCanvas.M12).Length() > EnlargedFrom;
        detail = pixelsPerUnit * (isEnlarged ? 2 : 1);
    }

    private void Use(Patch patch)
    {
        texture = null;
        uv = (
            new Vector2(patch.X, patch.Y + patch.Height) / Atlas.Size,
            new Vector2(patch.X + patch.Width, patch.Y) / Atlas.Size
        );
    }

    private void Emit(ReadOnlySpan<WidgetVertex> fan) => list.AddFan(texture, clip, fan);

    private WidgetVertex Vertex(Vector2 local, Vector2 share)
    {
        var (colours, bottom, top) = shade;
        float height = top > bottom ? Math.Clamp((local.Y - bottom) / (top - bottom), 0, 1) : 1;
        var colour = Colour.Lerp(colours.Bottom, colours.Top, height).ToVector() * tint;
        var premultiplied = (colour * colour.W) with { W = colour.W };
        return new WidgetVertex(Vector2.Transform(local, toScreen), Vector2.Lerp(uv.Min, uv.Max, share), premultiplied);
    }
}
