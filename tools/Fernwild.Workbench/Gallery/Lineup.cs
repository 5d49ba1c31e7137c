using Fernwild.Content;
using Fernwild.Content.Screens.Catalogue;
using SkiaSharp;

namespace Fernwild.Workbench.Gallery;

/// <summary>One labelled picture of each species on a single page, in the order of the catalogue.</summary>
internal static class Lineup
{
    private const int Columns = 6;

    private static readonly SKSizeI Cell = new(400, 270);
    private static readonly SKRectI Picture = new(14, 14, 386, 212);

    /// <summary>Saves nothing when none of the names is in the catalogue, as with an Elongata alone.</summary>
    public static void Save(Studio studio, IReadOnlyList<string> names, string path)
    {
        var listed = Chapter.AllEntries.Select(facts => facts.Species).Where(names.Contains).ToList();
        if (listed.Count == 0)
            return;
        using var sheet = new Sheet(Cell.Width * Columns);
        foreach (var name in listed)
            sheet.Add(Labelled(studio, name));
        sheet.Save(path);
    }

    private static SKBitmap Labelled(Studio studio, string species)
    {
        var cell = new SKBitmap(Cell.Width, Cell.Height);
        using var portrait = new Portraits(studio, species).Typical(Picture.Size);
        using var image = SKImage.FromBitmap(portrait);
        using var canvas = new SKCanvas(cell);
        canvas.Clear(portrait.GetPixel(0, 0));
        canvas.DrawImage(image, Picture.Location, SKSamplingOptions.Default);
        Captions.Title(cell, SpeciesNames.FullName(species));
        return cell;
    }
}
