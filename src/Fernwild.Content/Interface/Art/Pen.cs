using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets.Text;
using SkiaSharp;

namespace Fernwild.Content.Interface.Art;

/// <summary>Draws shapes in few words, with y down. Outlines are SVG path data, such as "M10 10 L90 10 50 90 Z".</summary>
public sealed class Pen(SKCanvas canvas)
{
    /// <summary>While set, every shape is drawn in this colour and grown by this much: the rim of a sticker.</summary>
    internal (Colour Colour, float Width)? Rim { get; init; }

    public Pen Shape(string outline, Paint paint) => Draw(Parse(outline), paint, 0);

    /// <summary>A line with round ends and corners.</summary>
    public Pen Line(string outline, float width, Paint paint) => Draw(Parse(outline), paint, width);

    /// <summary>A shape whose corners are rounded by growing it.</summary>
    public Pen SoftShape(string outline, float softness, Paint paint) =>
        Draw(Parse(outline), paint, 2 * softness, filled: true);

    public Pen Circle(float x, float y, float radius, Paint paint) => Oval(x, y, radius, radius, paint);

    public Pen Oval(float x, float y, float radiusX, float radiusY, Paint paint) =>
        Draw(Rounded(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY), radiusX, radiusY), paint, 0);

    public Pen Ring(float x, float y, float radius, float width, Paint paint) =>
        Draw(Rounded(new(x - radius, y - radius, x + radius, y + radius), radius, radius), paint, width);

    public Pen Box(float x, float y, float width, float height, float radius, Paint paint) =>
        Draw(Rounded(SKRect.Create(x, y, width, height), radius, radius), paint, 0);

    /// <summary>The edge of a box.</summary>
    public Pen Frame(float x, float y, float width, float height, float radius, float line, Paint paint) =>
        Draw(Rounded(SKRect.Create(x, y, width, height), radius, radius), paint, line);

    public Pen Star(float x, float y, float outer, float inner, int points, Paint paint)
    {
        var corners = Enumerable
            .Range(0, 2 * points)
            .Select(i => (Turn: MathF.SinCos(i * MathF.PI / points), Radius: i % 2 == 0 ? outer : inner))
            .Select(at => FormattableString.Invariant($"{x + at.Turn.Sin * at.Radius} {y - at.Turn.Cos * at.Radius}"));
        return SoftShape($"M{string.Join(" L", corners)} Z", outer * 0.08f, paint);
    }

    /// <summary>One bold character, centred on a point.</summary>
    public Pen Letter(char letter, float x, float y, float size, Paint paint, float softness = 0)
    {
        var glyph = Face.For(bold: true).GlyphOf(letter);
        var scale = size / Face.OutlineSize;
        var path = new SKPath(glyph.Outline);
        path.Transform(
            SKMatrix.CreateScaleTranslation(scale, scale, x - glyph.Bounds.MidX * scale, y + Face.CapHeight * size / 2)
        );
        return Draw(path, paint, 2 * softness, filled: true);
    }

    /// <summary>Draws with the origin moved, then turned clockwise by degrees and scaled.</summary>
    public Pen Moved(float x, float y, float turn, float scale, Action<Pen> draw) =>
        Within(() =>
        {
            canvas.Translate(x, y);
            canvas.RotateDegrees(turn);
            canvas.Scale(scale);
            draw(Rim is { } rim ? new Pen(canvas) { Rim = (rim.Colour, rim.Width / scale) } : this);
        });

    /// <summary>Draws once as given and once mirrored about a vertical line.</summary>
    public Pen Mirrored(float aboutX, Action<Pen> draw)
    {
        draw(this);
        return Within(() =>
        {
            canvas.Scale(-1, 1, aboutX, 0);
            draw(this);
        });
    }

    /// <summary>Draws only inside an outline: spots, stripes and highlights.</summary>
    public Pen Inside(string outline, Action<Pen> draw) =>
        Within(() =>
        {
            using var path = Parse(outline);
            canvas.ClipPath(path, antialias: true);
            draw(this);
        });

    /// <summary>Draws out of focus: shadows and glows.</summary>
    public Pen Blurred(float radius, Action<Pen> draw) =>
        Within(() =>
        {
            using var blur = SKImageFilter.CreateBlur(radius, radius);
            using var layer = new SKPaint { ImageFilter = blur };
            canvas.SaveLayer(layer);
            draw(this);
        });

    /// <summary>Draws with one dark rim round everything, like a sticker.</summary>
    public Pen Rimmed(Colour colour, float width, Action<Pen> draw)
    {
        draw(new Pen(canvas) { Rim = (colour, width) });
        draw(this);
        return this;
    }

    private static SKPath Parse(string outline) =>
        SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"Not an outline: {outline}");

    private static SKPath Rounded(SKRect box, float radiusX, float radiusY)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(box, radiusX, radiusY);
        return builder.Detach();
    }

    private static SKColorF ToSkia(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    private Pen Within(Action draw)
    {
        var depth = canvas.Save();
        draw();
        canvas.RestoreToCount(depth);
        return this;
    }

    private Pen Draw(SKPath path, Paint paint, float line, bool filled = false)
    {
        using var owned = path;
        filled |= line == 0;
        if (Rim is { } rim)
        {
            // Glints and glows get no rim.
            if (paint.Top.A < 1)
                return this;
            (paint, line) = (rim.Colour, line + 2 * rim.Width);
        }

        var bounds = path.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new(0, bounds.Top - line / 2),
            new(0, bounds.Bottom + line / 2),
            [(SKColor)ToSkia(paint.Top), (SKColor)ToSkia(paint.Bottom)],
            SKShaderTileMode.Clamp
        );
        using var ink = new SKPaint
        {
            IsAntialias = true,
            Shader = shader,
            Style = filled ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke,
            StrokeWidth = line,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, ink);
        return this;
    }
}
