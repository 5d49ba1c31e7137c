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
    private const float MostProcessGrowth = 40;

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

        // Only a window collects at each change, so without one the size of the process says little.
        float heapBefore = HeapSize();
        List<float> sizes = [];
        for (int done = 0; done < changes; done += SceneRounds.Length)
        {
            rounds.GoRound();
            sizes.Add(Environment.WorkingSet / Megabyte);
        }
        float heapAfter = HeapSize();
        float growth = sizes.Max() - sizes.Take(Math.Max(1, sizes.Count / 3)).Max();
        return $"  live heap: {heapBefore:0.0} MB before, {heapAfter:0.0} MB after\n"
            + $"  process, in MB after every {SceneRounds.Length} changes: {string.Join(' ', sizes.Select(size => $"{size:0}"))}\n"
            + (heapAfter - heapBefore > MostHeapGrowth ? $"{Trial.Fault}the heap keeps growing\n" : "")
            + (draws && growth > MostProcessGrowth ? $"{Trial.Fault}the process keeps growing\n" : "");
    }

    private static float HeapSize() => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
}
