/*
 * Converts pictures from the renderer to bitmaps with the top row first, and writes them as PNG
 * files. Saving a texture goes through ToBitmap and then the bitmap's own SavePng.
 */
using Fernwild.Engine.Rendering;
using SkiaSharp;

namespace Fernwild.Workbench.Pictures;

/// <summary>Turns the renderer's pictures, whose first row is the lowest, into bitmaps and files.</summary>
internal static class PictureFiles
{
    /// <summary>
    /// Row 0 goes to the end of the bitmap: at 2 pixels wide and 3 high, a row is 8 bytes and row 0
    /// fills bytes 16 to 23.
    /// </summary>
    public static SKBitmap ToBitmap(this Texture picture)
    {
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var stride = picture.Width * 4;
        for (var row = 0; row < picture.Height; row++)
            picture.Pixels.AsSpan(row * stride, stride).CopyTo(bitmap.GetPixelSpan()[^((row + 1) * stride)..]);
        return bitmap;
    }

    public static void SavePng(this Texture picture, string path)
    {
        using var bitmap = picture.ToBitmap();
        bitmap.SavePng(path);
    }

    /// <summary>
    /// Makes the folder if it is missing, and replaces a file that is already there.
    /// </summary>
    public static void SavePng(this SKBitmap bitmap, string path)
    {
        new FileInfo(path).Directory?.Create();
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)))
            throw new IOException($"Cannot write {path}.");
    }

    /// <summary>All of one colour, as when nothing was drawn.</summary>
    public static bool IsBlank(this Texture picture) =>
        picture.Pixels.AsSpan(4).SequenceEqual(picture.Pixels.AsSpan(..^4));
}
