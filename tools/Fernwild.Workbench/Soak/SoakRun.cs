/*
 * Runs one soak: the report observes each tick while the bot plays, and the log's errors join its
 * faults at the end.
 */
using Fernwild.Engine.Core;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Soak;

/// <summary>Lets the bot loose in the valley, with no window.</summary>
public static class SoakRun
{
    public static SoakReport Play(string species, float minutes, int seed)
    {
        var report = new SoakReport();
        using var game = new GameDriver(SceneNames.Game, species, seed);
        // Must come before the bot plays, or its ticks go unseen.
        game.Ticked += report.Observe;
        new Bot(game, seed).PlayUntil(minutes * 60);
        report.Faults.AddRange(Log.Errors.Select(error => "the log has an error: " + error));
        return report;
    }
}
