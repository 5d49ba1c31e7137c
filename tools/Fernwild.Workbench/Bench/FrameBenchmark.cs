/*
 * Draws a crowded scene through the real renderer and reports its time and drawing cost at each
 * quality level. A fixed reference frame is timed next to each game frame, and the ratios between
 * them are easier to compare across machines than milliseconds are. The game ticks once after each
 * change of quality and then stands still, so the timed frames of a level show the same moment.
 */
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using Fernwild.Workbench.Pictures;

namespace Fernwild.Workbench.Bench;

/// <summary>The cost of a busy meadow and the HUD at each quality level, against a plain frame. It needs a display.</summary>
internal sealed class FrameBenchmark : IBenchmark
{
    private const int QualityLevels = 4;
    private const int WarmUpFrames = 3;
    private const int TimedFrames = 25;

    public string Name => "frames";

    public void Run(Action<string, double> report)
    {
        using var photographer = new Photographer();
        using var game = new GameDriver(SceneNames.Game);
        photographer.Draw();
        BusyMeadow.Arrange(game);
        report("animals_in_view", Stage.All<SkinnedMeshView>().Count(view => view.IsSeen));
        var reference = new ReferenceFrame(photographer.Device);

        for (var level = 0; level < QualityLevels; level++)
        {
            QualitySet.Required.SetQuality(level);
            game.Tick();

            // The two are drawn by turns, so that whatever else the machine is doing slows both alike.
            List<(Moment Reference, Moment Frame)> times = [];
            // 28 pairs are drawn and the first 3 dropped, which leaves 25 to measure.
            for (var i = 0; i < WarmUpFrames + TimedFrames; i++)
                times.Add((TimeFrame(reference.Draw), TimeFrame(photographer.Draw)));
            times.RemoveRange(0, WarmUpFrames);

            // The reference does not depend on the quality level, so its time is reported once.
            if (level == 0)
                report("reference_frame_ms", times.Median(time => time.Reference.Wall) * 1000);
            report($"frame_q{level}_ms", times.Median(time => time.Frame.Wall) * 1000);
            // Each frame is divided by its own neighbour before the median is taken, so a slow
            // spell that hits both cancels out.
            report($"frame_q{level}_over_reference", times.Median(time => time.Frame.Wall / time.Reference.Wall));
            report(
                $"frame_q{level}_cpu_over_reference",
                times.Median(time => time.Frame.Process / time.Reference.Process)
            );
            // The two minimums may come from different pairs. With frames of 12 and 10 ms against
            // references of 4 and 5 ms, this gives 10 / 4 = 2.5, while the pairs give 3 and 2.
            report(
                $"frame_q{level}_best_over_reference",
                times.Min(time => time.Frame.Wall) / times.Min(time => time.Reference.Wall)
            );
            report($"frame_q{level}_draw_calls", photographer.Cost.DrawCalls);
            report($"frame_q{level}_triangles", photographer.Cost.Triangles);
        }

        // Presenting is timed along with drawing, for the reference and the game alike.
        Moment TimeFrame(Action draw) =>
            Moment.Time(() =>
            {
                draw();
                photographer.Present();
            });
    }
}
