using System.Diagnostics;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Animals.Graphs;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Terrain;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Spawning;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Bench;

/// <summary>What a tick costs with a crowd of animals, every one of them thinking, colliding and animating.</summary>
internal sealed class TickBenchmark : IBenchmark
{
    /// <summary>The ground for each animal. It is the same for any size of crowd, so that larger ones are not denser.</summary>
    private const float Spacing = 30;

    private const int WarmUpTicks = 750;
    private const int Batches = 30;
    private const int BatchTicks = 102;

    public string Name => "tick";

    public void Run(Action<string, double> report)
    {
        var (seconds, bytes) = Measure(100);
        report("realtime_factor_100", Clock.Step / seconds);
        report("scaling_200_over_50", Measure(200).Seconds / Measure(50).Seconds);
        report("bytes_per_tick", bytes);
    }

    /// <summary>The time of a tick in the batch that the machine disturbed least, and its bytes in the median one.</summary>
    private static (double Seconds, double Bytes) Measure(int count)
    {
        using var game = new GameDriver(SceneNames.Game);
        Crowd(count);
        game.Tick(WarmUpTicks);

        var (seconds, bytes) = (new double[Batches], new double[Batches]);
        for (int batch = 0; batch < Batches; batch++)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.Tick(BatchTicks);
            seconds[batch] = Stopwatch.GetElapsedTime(start).TotalSeconds / BatchTicks;
            bytes[batch] = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)BatchTicks;
        }
        return (seconds.Min(), bytes.Order().ElementAt(Batches / 2));
    }

    /// <summary>Puts a crowd of every land species in place of the valley's own animals.</summary>
    private static void Crowd(int count)
    {
        Staging.EmptyTheValley();

        // The game would pause if the player died.
        Pilot.Animal.Health = Pilot.Animal.MaxHealth = float.MaxValue;
        var walkers = StatsCatalog.All.Where(stats => !stats.Has(Traits.Swims)).ToList();
        // Clips are otherwise baked when they are first played, which is no part of a steady tick.
        Parallel.ForEach(walkers, stats => GraphCatalog.Get(stats.Name).Prepare());
        foreach (var (index, place) in Places().Take(count).Index())
        {
            var rule = new DinosState { DinoName = walkers[index % walkers.Count].Name, rndSetting = true };
            SpawnManager.Required.Spawn(rule, place).IsAlwaysVisible = true;
        }
    }

    /// <summary>Standable ground, on a spiral out from the meadows.</summary>
    private static IEnumerable<Vector3> Places()
    {
        const float GoldenAngle = 137.508f;
        var land = Landscape.Required;
        for (int turn = 0; ; turn++)
        {
            var way = Rotations.Euler(0, turn * GoldenAngle, 0).Turn(Vectors.Forward);
            var point = ValleyMap.SouthMeadow.Ground + way * Spacing * MathF.Sqrt(turn / MathF.PI);
            if (land.Footing.IsStandable(point.X, point.Z))
                yield return land.Heights.PointAt(point.X, point.Z);
        }
    }
}
