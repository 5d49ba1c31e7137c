/*
 * Defines the quests command, which makes one trial for each chosen species; a trial plays the
 * chain through QuestRun and gives back its report as text. The options are read when a trial
 * runs, not when it is made.
 */
using System.CommandLine;
using Fernwild.Workbench.Trials;

namespace Fernwild.Workbench.Soak;

/// <summary>Has a bot play each edition's chain of quests on foot, and fails if it cannot finish one.</summary>
internal sealed class QuestsCommand : IWorkbenchCommand
{
    public Command Define()
    {
        var species = new SpeciesOption("all");
        var hand = new Option<bool>("--hand")
        {
            Description =
                "Play the first quests by what the screen shows, at a person's pace, and fail on any goal that falls short.",
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed gives the same report.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("quests", "Have a bot play the chain of quests, and report how long each took.")
        {
            species,
            hand,
            seed,
        };
        // QuestReport.Table picks its rows out of the finished texts. Only a chain played by hand
        // writes such a row, so without --hand the summary is empty.
        return TrialRunner.Runs(
            command,
            given =>
                species
                    .Chosen(given)
                    .Select(name => new Trial(name, () =>
                        QuestRun.Play(name, given.GetValue(hand), given.GetValue(seed)).ToString()
                    )),
            summarise: QuestReport.Table
        );
    }
}
