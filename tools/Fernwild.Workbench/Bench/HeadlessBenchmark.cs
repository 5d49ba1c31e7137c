using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Bench;

/// <summary>What a test pays to start the game in the valley: the first of a process, and each one after it.</summary>
internal sealed class HeadlessBenchmark : IBenchmark
{
    private const int Restarts = 20;

    public string Name => "headless";

    public void Run(Action<string, double> report)
    {
        report("headless_first_start_cpu_seconds", Moment.Time(StartAndClose).Process);
        var later = Enumerable.Range(0, Restarts).Select(_ => Moment.Time(StartAndClose));
        report("headless_later_start_cpu_ms", later.Average(time => time.Process) * 1000);
    }

    private static void StartAndClose() => new GameDriver(SceneNames.Game).Dispose();
}
