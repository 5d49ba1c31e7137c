/*
 * Defines the monkey command, which makes one trial for each chosen species and hands them to
 * TrialRunner. A trial opens its own game, lets a MonkeyRun play the asked number of inputs in it,
 * and returns that run's summary as its report. A fault in play comes out as an exception, which
 * Trial turns into a failed report.
 */
using System.CommandLine;
using Fernwild.Workbench.Driving;
using Fernwild.Workbench.Pictures;

namespace Fernwild.Workbench.Trials;

/// <summary>Plays at random, and fails on an exception, an error in the log or a dead end.</summary>
internal sealed class MonkeyCommand : IWorkbenchCommand
{
    private const int InputsPerFrame = 10;

    public Command Define()
    {
        var species = new SpeciesOption("Rex", "Para", "Mosa", "Ptera", "Sarco");
        var inputs = new Option<int>("--inputs")
        {
            Description = "Clicks, drags and keys for each species.",
            DefaultValueFactory = _ => 20_000,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed gives the same inputs.",
            DefaultValueFactory = _ => 1,
        };
        var draw = new Option<bool>("--draw") { Description = "Draw a frame now and then, which needs a display." };
        var command = new Command("monkey", "Click, drag and type at random in every scene.")
        {
            species,
            inputs,
            seed,
            draw,
        };
        return TrialRunner.Runs(command, given =>
            species
                .Chosen(given)
                .Select(name => new Trial(name, () =>
                    Play(name, given.GetValue(inputs), given.GetValue(seed), given.GetValue(draw))
                ))
        );
    }

    private static string Play(string species, int inputs, int seed, bool draws)
    {
        // Declared before the game, so it is disposed after it. Without --draw it stays null and
        // the frames are skipped.
        using var photographer = draws ? new Photographer() : null;
        // With seed 1 and Rex, the game gets 1 and the run gets 1000 + 82 + 101 + 120 = 1303.
        using var game = new GameDriver(species: species, seed: seed);
        // Each species gets inputs of its own.
        var run = new MonkeyRun(game, seed * 1000 + species.Sum(letter => letter));
        int done = 0;
        run.Acted += () =>
        {
            if (++done % InputsPerFrame == 0)
                photographer?.Draw();
        };
        return run.Play(inputs);
    }
}
