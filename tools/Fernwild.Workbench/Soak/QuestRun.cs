using Fernwild.Content.Quests;
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using static System.FormattableString;

namespace Fernwild.Workbench.Soak;

/// <summary>Plays one edition's chain of quests from a new save.</summary>
public static class QuestRun
{
    /// <summary>The time that one quest may take before it is given up.</summary>
    public const float SecondsForOne = 300;

    /// <summary>How many quests of the chain are played by hand.</summary>
    public const int FirstQuests = 5;

    /// <param name="isByHand">Plays the first quests by what the screen shows, at a person's pace.</param>
    public static QuestReport Play(string species, bool isByHand, int seed = 1)
    {
        using var game = new GameDriver(SceneNames.Game, species, seed);
        var report = new QuestReport(species, isByHand);
        IAdventurer adventurer = isByHand ? new HandAdventurer(game, seed) : new Adventurer(game);
        int count = isByHand ? FirstQuests : QuestChain.Current.Errands.Count;
        for (var isDone = true; report.Quests.Count < count && isDone; )
        {
            var (quest, deaths) = (adventurer.TakeNext(), adventurer.Deaths);
            float began = Clock.Time;
            isDone = adventurer.Pursue(SecondsForOne);
            var counted = quest.Definition.Counted;
            report.Quests.Add(
                new(
                    $"{counted.Name} {quest.Definition.Needed} {counted.Parameter}",
                    quest.Definition.Title,
                    Clock.Time - began,
                    adventurer.Deaths - deaths,
                    IsHunt: counted.Name == nameof(Deed.Defeat),
                    Unfinished: isDone ? null : Unfinished(quest.Counter, adventurer)
                )
            );
        }
        if (adventurer is HandAdventurer { TripsAway: > 0 } hand)
            report.Notes.Add($"went home through the portal {hand.TripsAway} times");
        report.Errors.AddRange(Log.Errors);
        return report;
    }

    private static string Unfinished(int counter, IAdventurer adventurer) =>
        Invariant(
            $"at {counter}, in {SceneLoader.SceneName}, from {Player.Instance?.PlayerCreature.Node.Position:0} to {Adventurer.Target?.Position:0}"
        ) + (adventurer is HandAdventurer hand ? ", having seen " + hand.Seen : "");
}
