/*
 * Defines the saves command, which makes a trial for each pair of a saved key and a kind of damage
 * that applies to it. TrialRunner runs them, and they share one DamagedSaves within a process.
 */
using System.CommandLine;

namespace Fernwild.Workbench.Trials;

/// <summary>Spoils each saved key in turn, and fails if that stops the game or costs another key.</summary>
internal sealed class SavesCommand : IWorkbenchCommand
{
    public Command Define()
    {
        var only = new Option<string>("--keys")
        {
            Description = "Only the keys that begin with this.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("saves", "Spoil each key of a rich save in turn, and play on it.") { only };
        return TrialRunner.Runs(command, given =>
        {
            var saves = new DamagedSaves();
            return saves
                .Keys.Where(key => key.StartsWith(given.GetRequiredValue(only), StringComparison.Ordinal))
                .SelectMany(key =>
                    Damage
                        .All.Where(damage => saves.Applies(damage, key))
                        .Select(damage => Spoiling(saves, key, damage))
                );
        });
    }

    /// <summary>
    /// Each harm becomes a line that begins with the fault mark, by which TrialRunner counts the
    /// trial as failed. With no harms there is no such line, and it passes.
    /// </summary>
    private static Trial Spoiling(DamagedSaves saves, string key, Damage damage) =>
        new($"{key}: {damage}", () =>
            string.Join('\n', saves.HarmedBy(damage, key).Select(harm => Trial.Fault + harm))
        );
}
