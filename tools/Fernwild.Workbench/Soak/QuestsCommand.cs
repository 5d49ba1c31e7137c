using System.CommandLine;
using Fernwild.Content;
using Fernwild.Content.Quests;
using Fernwild.Engine.Core;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Soak;

/// <summary>Has a bot play each edition's whole chain of quests on foot, and fails if it cannot finish one.</summary>
internal sealed class QuestsCommand : IWorkbenchCommand
{
    private const float SecondsForOne = 300;

    public Command Define()
    {
        string[] editions = [.. Edition.All.Select(edition => edition.Species)];
        var species = new Option<string[]>("--species")
        {
            Description = "The editions to play; all, if none is named.",
            AllowMultipleArgumentsPerToken = true,
        };
        species.AcceptOnlyFromAmong(editions);
        var command = new Command("quests", "Have a bot play the chain of quests, and report how long each took.")
        {
            species,
        };
        command.SetAction(given =>
            (given.GetValue(species) is [_, ..] named ? named : editions).Count(name => !Play(name))
        );
        return command;
    }

    private static bool Play(string species)
    {
        using var game = new GameDriver(SceneNames.Game, species);
        var adventurer = new Adventurer(game);
        bool isDone = true;
        for (int left = QuestChain.Current.Errands.Count; left > 0 && isDone; left--)
        {
            var (quest, began, deaths) = (adventurer.TakeNext(), Clock.Time, adventurer.Deaths);
            isDone = adventurer.Pursue(SecondsForOne);
            var (counted, died) = (quest.Definition.Counted, adventurer.Deaths - deaths);
            Console.WriteLine(
                $"{species}: {counted.Name} {quest.Definition.Needed} {counted.Parameter} {Clock.Time - began:0} s"
                    + (died > 0 ? $" (died {died})" : "")
                    + (
                        isDone
                            ? ""
                            : $" UNFINISHED at {quest.Counter}, from {Pilot.Animal.Node.Position:0} to {Adventurer.Target?.Position:0}"
                    )
            );
        }
        foreach (var error in Log.Errors)
            Console.WriteLine($"{species}: {error}");
        return isDone && Log.Errors.Count == 0;
    }
}
