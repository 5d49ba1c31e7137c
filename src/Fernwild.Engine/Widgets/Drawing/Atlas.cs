using System.Runtime.CompilerServices;
using Fernwild.Engine.Widgets.Text;
using SkiaSharp;

namespace Fernwild.Engine.Widgets.Drawing;

/// <summary>A place in the atlas, in pixels with y down, and for a glyph the offset of its corner from the pen.</summary>
public readonly record struct Patch(int X, int Y, int Width, int Height, int Left = 0, int Top = 0);

/// <summary>
/// One picture (RGBA, premultiplied, top row first) into which sprites and glyphs are painted at the pixel size at
/// which they are shown, so that a whole screen of widgets takes few draw calls.
/// </summary>
public sealed class Atlas : IDisposable
{
    /// <summary>Glyphs are painted at this many horizontal offsets within a pixel, which keeps letter spacing even.</summary>
    public const int GlyphPhases = 3;

    private const int Gap = 2;
    private const int ShelfStep = 8;

    // Font sizes and outline widths are rounded to quarter pixels.
    private const float SizeSteps = 4;

    private static readonly Sprite Blank = new(Vector2.One, canvas => canvas.DrawColor(SKColors.White));

    private readonly Dictionary<Key, Patch> patches = [];
    private readonly List<Shelf> shelves = [];
    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;
    private readonly SKPaint ink = new()
    {
        Color = SKColors.White,
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private int usedHeight;
    private (int Top, int Bottom) changedRows;

    public Atlas(int size)
    {
        Size = size;
        bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        canvas = new SKCanvas(bitmap);
        Clear();
    }

    public int Size { get; }
    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    /// <summary>Something did not fit since the last <see cref="Clear"/>.</summary>
    public bool Overflowed { get; private set; }

    /// <summary>One white pixel amid white pixels, for plain fills.</summary>
    public Patch White { get; private set; }

    public void Clear()
    {
        patches.Clear();
        shelves.Clear();
        usedHeight = 0;
        Overflowed = false;
        canvas.Clear();
        changedRows = (0, Size);
        var block = PatchOf(Blank, 3, 3);
        White = new Patch(block.X + 1, block.Y + 1, 1, 1);
    }

    /// <summary>The rows painted since the last call: none when the top is not above the bottom.</summary>
    public (int Top, int Bottom) TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = (Size, 0);
        return rows;
    }

    public Patch PatchOf(Sprite sprite, int width, int height)
    {
        // Anything larger is painted smaller and stretched, rather than crowding out the rest.
        float shrink = MathF.Min(1, MathF.Min(Size * 0.75f / width, Size * 0.5f / height));
        width = Math.Max(1, (int)(width * shrink));
        height = Math.Max(1, (int)(height * shrink));

        var key = new Key(sprite, width, height, 0);
        if (patches.TryGetValue(key, out var patch) || !TryBegin(width, height, out patch))
            return patch;
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        sprite.Paint(canvas);
        canvas.RestoreToCount(1);
        return patches[key] = patch;
    }

    /// <summary>A white glyph, grown on all sides by <paramref name="outline"/> pixels.</summary>
    public Patch PatchOf(Glyph glyph, float fontPixels, float outline, int phase)
    {
        var key = new Key(
            glyph,
            (int)MathF.Round(fontPixels * SizeSteps),
            (int)MathF.Round(outline * SizeSteps),
            phase
        );
        if (patches.TryGetValue(key, out var patch))
            return patch;

        float scale = key.A / SizeSteps / Face.OutlineSize;
        float grow = key.B / SizeSteps;
        int left = (int)MathF.Floor(glyph.Bounds.Left * scale - grow) - 1;
        int top = (int)MathF.Floor(glyph.Bounds.Top * scale - grow) - 1;
        int right = (int)MathF.Ceiling(glyph.Bounds.Right * scale + grow) + 2;
        int bottom = (int)MathF.Ceiling(glyph.Bounds.Bottom * scale + grow) + 1;
        if (scale <= 0 || !TryBegin(right - left, bottom - top, out patch))
            return default;

        canvas.Translate((float)phase / GlyphPhases - left, -top);
        canvas.Scale(scale);
        ink.Style = grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        ink.StrokeWidth = 2 * grow / scale;
        canvas.DrawPath(glyph.Outline, ink);
        canvas.RestoreToCount(1);
        return patches[key] = patch with { Left = left, Top = top };
    }

    public void Dispose()
    {
        ink.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
    }

    /// <summary>Finds room on a shelf and leaves the canvas clipped to it, with the origin at its corner.</summary>
    private bool TryBegin(int width, int height, out Patch patch)
    {
        int shelfHeight = (height + Gap + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = FindShelf(width + Gap, shelfHeight);
        if (shelf is null)
        {
            Overflowed = true;
            patch = default;
            return false;
        }

        patch = new Patch(shelf.UsedWidth + 1, shelf.Top + 1, width, height);
        shelf.UsedWidth += width + Gap;
        changedRows = (Math.Min(changedRows.Top, patch.Y), Math.Max(changedRows.Bottom, patch.Y + height));
        canvas.Save();
        canvas.ClipRect(SKRect.Create(patch.X, patch.Y, width, height));
        canvas.Translate(patch.X, patch.Y);
        return true;
    }

    private Shelf? FindShelf(int width, int height)
    {
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.UsedWidth + width <= Size)
                return shelf;
        }
        if (usedHeight + height > Size || width > Size)
            return null;
        shelves.Add(new Shelf(usedHeight, height));
        usedHeight += height;
        return shelves[^1];
    }

    private readonly record struct Key(object Source, int A, int B, int Phase)
    {
        public bool Equals(Key other) =>
            ReferenceEquals(Source, other.Source) && (A, B, Phase) == (other.A, other.B, other.Phase);

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Source), A, B, Phase);
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
