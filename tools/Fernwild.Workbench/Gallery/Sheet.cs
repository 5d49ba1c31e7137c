using Fernwild.Workbench.Pictures;
using SkiaSharp;

namespace Fernwild.Workbench.Gallery;

/// <summary>A page that pictures are laid on in rows, from left to right.</summary>
internal sealed class Sheet(int width) : IDisposable
{
    private readonly List<(SKBitmap Picture, SKPointI At)> pictures = [];
    private SKPointI next;
    private int height;

    /// <summary>Takes over a picture, and starts a new row if it does not fit in this one.</summary>
    public void Add(SKBitmap picture)
    {
        if (next.X + picture.Width > width)
            next = new(0, height);
        pictures.Add((picture, next));
        height = Math.Max(height, next.Y + picture.Height);
        next.X += picture.Width;
    }

    public void Save(string path)
    {
        using var page = new SKBitmap(width, height);
        using var canvas = new SKCanvas(page);
        canvas.Clear(SKColors.White);
        foreach (var (picture, at) in pictures)
        {
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, at, SKSamplingOptions.Default);
        }
        page.SavePng(path);
    }

    public void Dispose() => pictures.ForEach(entry => entry.Picture.Dispose());
}
