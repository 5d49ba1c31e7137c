/*
 * Defines the soak command, which makes one trial for each chosen species, has SoakRun play it,
 * and gives back the report as text with its faults marked by Trial.Fault.
 */
using System.CommandLine;
using Fernwild.Content;
using Fernwild.Workbench.Trials;

namespace Fernwild.Workbench.Soak;

/// <summary>Has a bot play for a long while, and fails if anything goes wrong.</summary>
internal sealed class SoakCommand : IWorkbenchCommand
{
    public Command Define()
    {
        var species = new SpeciesOption(Edition.Default.Species);
        // Fractions are allowed: SoakRun multiplies by 60, so 0.5 plays until 30 s.
        var minutes = new Option<float>("--minutes")
        {
            Description = "Game time for each species.",
            DefaultValueFactory = _ => 10,
        };
        // The one seed goes to both the game and the bot.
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
        return TrialRunner.Runs(command, given =>
            species
                .Chosen(given)
                .Select(name => new Trial(name, () =>
                    SoakRun.Play(name, given.GetValue(minutes), given.GetValue(seed)).ToString()
                ))
        );
    }
}
