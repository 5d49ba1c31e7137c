using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Animals.Graphs;
using Fernwild.Engine.Core;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Bench;

/// <summary>What a tick of the valley costs, HUD and all, with a crowd of animals in it.</summary>
internal sealed class TickBenchmark : IBenchmark
{
    private const int Rounds = 5;

    /// <summary>Long enough for the first fights to have stocked the pools of sprays and ripples.</summary>
    private const int WarmUpTicks = 750;

    private const int Batches = 7;
    private const int BatchTicks = 100;

    public string Name => "tick";

    public void Run(Action<string, double> report)
    {
        // With a window the clips are baked behind the loading bar, so that is no part of a tick.
        Parallel.ForEach(StatsCatalog.All, stats => GraphCatalog.Get(stats.Name).Prepare());

        // The sizes take turns, so that a change in the machine's load falls on all of them alike.
        List<Batch> middling = [];
        List<double> scalings = [];
        for (int seed = 1; seed <= Rounds; seed++)
        {
            double small = Measure(50, seed).Median(batch => batch.Seconds);
            scalings.Add(Measure(200, seed).Median(batch => batch.Seconds) / small);
            middling.AddRange(Measure(100, seed));
        }

        report("species_100", middling.Min(batch => batch.Species));
        report("active_creatures_100", middling.Average(batch => batch.Active));
        report("realtime_factor_100", Clock.Step / middling.Median(batch => batch.Seconds));
        report("scaling_200_over_50", scalings.Median(scaling => scaling));
        report("bytes_per_tick", middling.Median(batch => batch.Bytes));
        report("bytes_per_tick_mean", middling.Average(batch => batch.Bytes));
    }

    private static List<Batch> Measure(int count, int seed)
    {
        using var game = new GameDriver(SceneNames.Game, seed: seed);
        var crowd = new Crowd(count);
        game.Tick(WarmUpTicks);

        List<Batch> batches = [];
        while (batches.Count < Batches)
        {
            crowd.Replenish();
            game.Tick();
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Moment.Now;
            game.Tick(BatchTicks);
            double seconds = (Moment.Now - start).Thread;
            double bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            batches.Add(new(seconds / BatchTicks, bytes / BatchTicks, crowd.ActiveCount, crowd.SpeciesCount));
        }
        return batches;
    }

    /// <summary>The cost of a tick over a run of them, and who was still about at the end.</summary>
    private readonly record struct Batch(double Seconds, double Bytes, int Active, int Species);
}
