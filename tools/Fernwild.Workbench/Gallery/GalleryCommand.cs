/*
 * Saves the gallery's pictures: for each chosen species a page of portraits and, where it has an
 * animator graph, a page of motion strips, then one line-up at the end. Define gives Run to the
 * command line, which calls it with the parsed options. One Studio serves the whole run, while
 * each page is a Sheet that is filled, saved and then disposed.
 */
using System.CommandLine;
using System.Diagnostics;
using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Graphs;
using Fernwild.Engine.Core;

namespace Fernwild.Workbench.Gallery;

/// <summary>Saves a sheet of pictures for each species, and one line-up of them all.</summary>
internal sealed class GalleryCommand : IWorkbenchCommand
{
    private const int SheetWidth = 1600;
    private const float StripsFromAbove = 9;

    private readonly Option<string> folder = new("--out") { Description = "The folder to save into.", Required = true };
    private readonly Option<string[]> species = new("--species")
    {
        Description = "Only these species.",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<string> states = new("--states")
    {
        Description = "A regular expression for the states to show strips of, such as \"Walk|Eat.\" or \".*\".",
        DefaultValueFactory = _ => Strips.Telling,
    };

    private readonly Option<float> around = new("--around")
    {
        Description = "Where the strips are seen from, in degrees from straight ahead.",
        DefaultValueFactory = _ => 76,
    };

    public Command Define()
    {
        // The parser refuses other names, so Run looks up only names that the catalogue lists.
        species.AcceptOnlyFromAmong([.. BodyCatalog.Names]);
        var command = new Command("gallery", "Save NAME.png and NAME-motions.png for each species, and Lineup.png.")
        {
            folder,
            species,
            states,
            around,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        using var studio = new Studio();
        // With no species given, all in the catalogue are done.
        var names = given.GetValue(species) is { Length: > 0 } chosen ? chosen : BodyCatalog.Names;
        foreach (var name in names)
        {
            // Started before the body is fetched, so the time printed covers fetching it and
            // counting the triangles of its levels.
            var clock = Stopwatch.StartNew();
            var triangles = string.Join(" / ", BodyCatalog.Get(name).Levels.Select(level => level.TriangleCount));
            Console.WriteLine($"{name}: {triangles} triangles in {clock.ElapsedMilliseconds} ms");

            using var sheet = new Sheet(SheetWidth);
            var portraits = new Portraits(studio, name);
            portraits.AddTo(sheet);
            sheet.Save(Path.Combine(given.GetRequiredValue(folder), name + ".png"));
            if (GraphCatalog.Has(name))
                SaveStrips(given, studio, name);
        }
        Lineup.Save(studio, names, Path.Combine(given.GetRequiredValue(folder), "Lineup.png"));
        // Logged errors are looked at only here, once the pictures are saved, and turn the exit
        // code to 1.
        return Log.Errors.Count == 0 ? 0 : 1;
    }

    private void SaveStrips(ParseResult given, Studio studio, string name)
    {
        // Six frames of 1600 / 6 = 266 pixels make 1596, so a seventh does not fit and each state
        // starts a row of its own.
        using var sheet = new Sheet(SheetWidth);
        var angle = new ViewAngle(given.GetValue(around), StripsFromAbove);
        if (new Strips(studio, name).AddTo(sheet, SheetWidth, given.GetRequiredValue(states), angle))
            sheet.Save(Path.Combine(given.GetRequiredValue(folder), name + "-motions.png"));
        else
            Console.WriteLine($"{name} has no state that matches.");
    }
}
