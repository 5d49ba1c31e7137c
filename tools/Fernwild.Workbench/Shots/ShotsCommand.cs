/*
 * Runs the discovered shot lists, or just those of the chosen areas, against one shared
 * Photographer, and turns the faults they gather into an exit code. Define builds the command from
 * the option fields and Run reads the same fields back out of the parse result, so a new option
 * has to be added in both places. A list gets a Shoot of its own, which carries the folder, its
 * area and the name filter.
 */
using System.CommandLine;
using Fernwild.Hosting;
using Fernwild.Workbench.Pictures;

namespace Fernwild.Workbench.Shots;

/// <summary>Saves a picture of every scene and panel, and of the valley by place, hour, weather and quality.</summary>
internal sealed class ShotsCommand : IWorkbenchCommand
{
    private readonly List<IShotList> lists = [.. Discovery.AllOf<IShotList>()];
    private readonly Option<string> folder = new("--out") { Description = "The folder to save into.", Required = true };
    private readonly Option<string[]> areas = new("--area") { Description = "Only these areas." };
    private readonly Option<string> only = new("--only") { Description = "Only pictures whose names contain this." };
    private readonly Option<int> width = new("--width") { DefaultValueFactory = _ => GameWindow.DefaultWidth };
    private readonly Option<int> height = new("--height") { DefaultValueFactory = _ => GameWindow.DefaultHeight };

    public Command Define()
    {
        areas.AcceptOnlyFromAmong([.. lists.Select(list => list.Area)]);
        var command = new Command("shots", "Save a PNG of every scene and panel.")
        {
            folder,
            areas,
            only,
            width,
            height,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        using var photographer = new Photographer(given.GetValue(width), given.GetValue(height));
        // With no --area given the array is empty, and the loop below takes that to mean all the
        // lists.
        var chosen = given.GetValue(areas) ?? [];
        List<string> faults = [];
        foreach (var list in lists.Where(list => chosen.Length == 0 || chosen.Contains(list.Area)))
        {
            var shoot = new Shoot(photographer, given.GetRequiredValue(folder), list.Area, given.GetValue(only) ?? "");
            using (shoot)
                list.Take(shoot);
            // Read after the block above has disposed the shoot: disposing ends the last game, and
            // that is when its logged errors join Faults.
            faults.AddRange(shoot.Faults);
        }
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }
}
