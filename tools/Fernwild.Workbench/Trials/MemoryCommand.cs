using System.CommandLine;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using Fernwild.Workbench.Pictures;

namespace Fernwild.Workbench.Trials;

/// <summary>Changes scene many times, and fails if memory keeps growing.</summary>
internal sealed class MemoryCommand : IWorkbenchCommand
{
    private const float Megabyte = 1 << 20;

    /// <summary>What is made once and kept has been made after this many rounds.</summary>
    private const int WarmingRounds = 3;

    // In megabytes. The process's own size swings with the collector and the graphics driver.
    private const float MostHeapGrowth = 8;
    private const float MostProcessGrowth = 60;

    public Command Define()
    {
        var species = new SpeciesOption("Rex");
        var changes = new Option<int>("--changes")
        {
            Description = "Scene changes to measure over, not counting loading screens.",
            DefaultValueFactory = _ => 50,
        };
        var draw = new Option<bool>("--draw") { Description = "Draw each scene too, which needs a display." };
        var command = new Command("memory", "Go from scene to scene, and watch the memory.") { species, changes, draw };
        return TrialRunner.Runs(command, given =>
            species
                .Chosen(given)
                .Select(name => new Trial(name, () => Play(name, given.GetValue(changes), given.GetValue(draw))))
        );
    }

    private static string Play(string species, int changes, bool draws)
    {
        using var photographer = draws ? new Photographer() : null;
        using var game = new GameDriver(species: species);
        game.EnterWithFamily(SceneNames.Hub, "Pip");
        var rounds = new SceneRounds(game);
        rounds.Posed += () => photographer?.Draw();
        for (int round = 0; round < WarmingRounds; round++)
            rounds.GoRound();

        List<(float Heap, float Process)> sizes = [Measure()];
        for (int done = 0; done < changes; done += SceneRounds.Length)
        {
            rounds.GoRound();
            sizes.Add(Measure());
        }
        return Describe("heap", [.. sizes.Select(size => size.Heap)], MostHeapGrowth)
            + Describe("process", [.. sizes.Select(size => size.Process)], MostProcessGrowth);
    }

    private static (float Heap, float Process) Measure()
    {
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (GC.GetTotalMemory(forceFullCollection: true) / Megabyte, Environment.WorkingSet / Megabyte);
    }

    private static string Describe(string name, float[] sizes, float mostGrowth) =>
        $"  {name}, in MB after every {SceneRounds.Length} changes: {string.Join(' ', sizes.Select(size => $"{size:0}"))}\n"
        + (sizes[^1] - sizes[0] > mostGrowth ? $"{Trial.Fault}the {name} keeps growing\n" : "");
}
