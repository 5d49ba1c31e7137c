using System.Diagnostics;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using Fernwild.Workbench.Pictures;

namespace Fernwild.Workbench.Bench;

/// <summary>
/// What needs a display: the time from the hub to the first frame of the valley, the cost of a busy meadow at each
/// quality level against a plain reference frame, and the memory that all this takes.
/// </summary>
internal sealed class FrameBenchmark : IBenchmark
{
    private const int QualityLevels = 4;
    private const int WarmUpFrames = 3;
    private const int TimedFrames = 15;

    public string Name => "frames";

    public void Run(Action<string, double> report)
    {
        using var photographer = new Photographer();
        using var game = new GameDriver(SceneNames.Hub);
        photographer.Draw();
        var loading = Milliseconds(() =>
        {
            game.Enter(SceneNames.Game);
            photographer.Draw();
        });
        report("load_seconds", loading / 1000);

        BusyMeadow.Arrange(game);
        var reference = new ReferenceFrame(photographer.Device);

        for (var level = 0; level < QualityLevels; level++)
        {
            QualitySet.Required.SetQuality(level);
            game.Tick();

            // The two are drawn by turns, so that whatever else the machine is doing slows both alike.
            List<(double Reference, double Frame)> times = [];
            for (var i = 0; i < WarmUpFrames + TimedFrames; i++)
                times.Add((TimeFrame(reference.Draw), TimeFrame(photographer.Draw)));
            times.RemoveRange(0, WarmUpFrames);

            if (level == 0)
                report("reference_frame_ms", Median(times.Select(time => time.Reference)));
            report($"frame_q{level}_ms", Median(times.Select(time => time.Frame)));
            report($"frame_q{level}_over_reference", Median(times.Select(time => time.Frame / time.Reference)));
            report($"frame_q{level}_draw_calls", photographer.Cost.DrawCalls);
            report($"frame_q{level}_triangles", photographer.Cost.Triangles);
        }
        using var process = Process.GetCurrentProcess();
        report("peak_memory_mb", process.PeakWorkingSet64 >> 20);

        double TimeFrame(Action draw) => Milliseconds(draw) + Milliseconds(photographer.Present);
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(TimedFrames / 2);
}
