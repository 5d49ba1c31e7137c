using System.CommandLine;
using System.Diagnostics;
using Fernwild.Content.Bodies;
using Fernwild.Engine.Core;

namespace Fernwild.Workbench.Gallery;

/// <summary>Saves a sheet of pictures for each species, and one line-up of them all.</summary>
internal sealed class GalleryCommand : IWorkbenchCommand
{
    private const int SheetWidth = 1600;

    private readonly Option<string> folder = new("--out") { Description = "The folder to save into.", Required = true };
    private readonly Option<string[]> species = new("--species")
    {
        Description = "Only these species.",
        AllowMultipleArgumentsPerToken = true,
    };

    public Command Define()
    {
        species.AcceptOnlyFromAmong([.. BodyCatalog.Names]);
        var command = new Command("gallery", "Save NAME.png for each species, and Lineup.png.") { folder, species };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        using var studio = new Studio();
        using var lineup = new Sheet(SheetWidth);
        foreach (var name in given.GetValue(species) is { Length: > 0 } chosen ? chosen : BodyCatalog.Names)
        {
            var clock = Stopwatch.StartNew();
            var triangles = string.Join(" / ", BodyCatalog.Get(name).Levels.Select(level => level.TriangleCount));
            Console.WriteLine($"{name}: {triangles} triangles in {clock.ElapsedMilliseconds} ms");

            using var sheet = new Sheet(SheetWidth);
            var portraits = new Portraits(studio, name);
            portraits.AddTo(sheet);
            sheet.Save(Path.Combine(given.GetRequiredValue(folder), name + ".png"));
            lineup.Add(portraits.Whole(new ViewAngle(74, 6), new(SheetWidth / 3, 280)));
        }
        lineup.Save(Path.Combine(given.GetRequiredValue(folder), "Lineup.png"));
        return Log.Errors.Count == 0 ? 0 : 1;
    }
}
