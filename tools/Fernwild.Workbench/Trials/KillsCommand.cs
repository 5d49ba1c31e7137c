/*
 * Defines the kills command, which has two roles. Normally it runs Kills.Play as a trial and
 * returns 1 if the report holds a fault; with the hidden option it is the victim, playing in the
 * given folder.
 */
using System.CommandLine;

namespace Fernwild.Workbench.Trials;

/// <summary>Kills a playing game again and again, and fails if a save is ever the worse for it.</summary>
internal sealed class KillsCommand : IWorkbenchCommand
{
    public Command Define()
    {
        var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 50 };
        var victim = new Option<string?>(Kills.VictimOption) { Hidden = true };
        var command = new Command("kills", "Kill the game while it plays and saves, and load what it leaves.")
        {
            count,
            victim,
        };
        command.SetAction(given =>
        {
            // PlayUntilKilled never returns, so a victim does not go on to start a trial of its
            // own.
            if (given.GetValue(victim) is { } folder)
                Kills.PlayUntilKilled(folder);
            string report = new Trial("Kills", () => Kills.Play(given.GetValue(count))).Run();
            Console.WriteLine(report);
            return report.Contains(Trial.Fault) ? 1 : 0;
        });
        return command;
    }
}
