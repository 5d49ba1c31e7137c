using System.CommandLine;
using Fernwild.Content;

namespace Fernwild.Workbench.Soak;

/// <summary>Has a bot play for a long while, and fails if anything goes wrong.</summary>
internal sealed class SoakCommand : IWorkbenchCommand
{
    private const string Every = "all";

    public Command Define()
    {
        var species = new Option<string>("--species")
        {
            Description = "The species to play, or all of them in turn.",
            DefaultValueFactory = _ => Edition.Default.Species,
        };
        species.AcceptOnlyFromAmong([Every, .. Edition.All.Select(edition => edition.Species)]);
        var minutes = new Option<float>("--minutes")
        {
            Description = "Game time for each species.",
            DefaultValueFactory = _ => 10,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed gives the same report.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("soak", "Have a bot play with no window, and report what happened.")
        {
            species,
            minutes,
            seed,
        };
        command.SetAction(given =>
        {
            string chosen = given.GetRequiredValue(species);
            var names = chosen == Every ? Edition.All.Select(edition => edition.Species) : [chosen];
            int failures = names.Count(name => !Soak(name, given.GetValue(minutes), given.GetValue(seed)));
            Console.WriteLine(failures == 0 ? "The soak passed." : $"The soak failed for {failures} species.");
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Soak(string species, float minutes, int seed)
    {
        Console.WriteLine(species);
        try
        {
            var report = SoakRun.Play(species, minutes, seed);
            Console.WriteLine(report);
            return report.Faults.Count == 0;
        }
        catch (Exception crash)
        {
            // One species' crash should not hide what the others would show.
            Console.WriteLine($"  FAULT {crash}");
            return false;
        }
    }
}
