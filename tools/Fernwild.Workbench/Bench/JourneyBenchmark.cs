using System.Diagnostics;
using Fernwild.Content;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Loading;
using Fernwild.Hosting;
using Fernwild.Workbench.Driving;
using Fernwild.Workbench.Pictures;

namespace Fernwild.Workbench.Bench;

/// <summary>
/// A first visit, in real time and with nothing generated beforehand: the waits on the way to the valley, the hitches
/// at the first sight of each species, and the memory that it all comes to. It needs a display.
/// </summary>
internal sealed class JourneyBenchmark : IBenchmark
{
    private const int FramesPerSighting = 8;
    private const int TicksPerFrame = 3;
    private const float SightingDistance = 45;
    private const int HighestQuality = 3;

    public string Name => "journey";

    public void Run(Action<string, double> report)
    {
        var launched = Moment.Now;
        Precompiler.Start();
        using var game = new GameDriver(GameLaunch.FirstScene, isWatched: true);
        using var photographer = new Photographer();
        var visit = new Visit(game, photographer);

        visit.WaitFor(SceneNames.Start);
        report("start_screen_seconds", (Moment.Now - launched).Wall);
        report("start_screen_cpu_seconds", (Moment.Now - launched).Process);

        SceneLoader.Load(SceneNames.Hub);
        visit.WaitFor(SceneNames.Hub);
        Load(visit, report);
        SeeEverySpecies(game, visit, report);

        QualitySet.Required.SetQuality(HighestQuality);
        game.Tick();
        visit.Show();
        using var process = Process.GetCurrentProcess();
        report("peak_memory_mb", process.PeakWorkingSet64 >> 20);
    }

    /// <summary>The worst case: the player leaves the hub at once, before anything could be made ahead.</summary>
    private static void Load(Visit visit, Action<string, double> report)
    {
        var start = Moment.Now;
        var (fill, movedAt, longestStandstill) = (0f, start.Wall, 0.0);
        SceneLoader.Load(SceneNames.LoadingGame);
        visit.WaitFor(SceneNames.Game, afterFrame: () =>
        {
            longestStandstill = Math.Max(longestStandstill, Moment.Now.Wall - movedAt);
            if (Stage.First<UILoading>()?.LoadingImage.Fill is { } shown && shown != fill)
                (fill, movedAt) = (shown, Moment.Now.Wall);
        });
        report("load_seconds", (Moment.Now - start).Wall);
        report("load_cpu_seconds", (Moment.Now - start).Process);
        report("load_bar_longest_standstill_seconds", longestStandstill);
    }

    private static void SeeEverySpecies(GameDriver game, Visit visit, Action<string, double> report)
    {
        Staging.EmptyTheValley();
        Pilot.Animal.Health = Pilot.Animal.MaxHealth = float.MaxValue;
        List<Moment> ticks = [],
            frames = [];
        foreach (var species in StatsCatalog.All)
        {
            // An animal is made within a tick, so its making counts towards one.
            var start = Moment.Now;
            var animal = Staging.Release(species.Name, Staging.NearPlayer(0, SightingDistance), heading: 90);
            for (int tick = 1; tick <= FramesPerSighting * TicksPerFrame; tick++)
            {
                game.Tick();
                ticks.Add(Moment.Now - start);
                if (tick % TicksPerFrame == 0)
                    frames.Add(Moment.Time(visit.Show));
                start = Moment.Now;
            }
            if (!animal.Node.AllBelow<SkinnedMeshView>().Any(view => view.IsSeen))
                throw new InvalidOperationException($"The {species.Name} was not in view.");
            animal.RemovePlayer();
        }
        report("sighting_longest_tick_cpu_ms", ticks.Max(time => time.Thread) * 1000);
        report("sighting_usual_frame_cpu_ms", frames.Median(time => time.Thread) * 1000);
        report("sighting_longest_frame_cpu_ms", frames.Max(time => time.Thread) * 1000);
        report("sighting_usual_frame_ms", frames.Median(time => time.Wall) * 1000);
        report("sighting_longest_frame_ms", frames.Max(time => time.Wall) * 1000);
    }

    /// <summary>Ticks and draws by the wall clock, as the program's own loop does.</summary>
    private sealed class Visit(GameDriver game, Photographer photographer)
    {
        private const double FrameSeconds = 1.0 / 60;

        private readonly TickPacer pacer = new();

        /// <summary>Runs until the first frame of a scene has been shown.</summary>
        public void WaitFor(string scene, Action? afterFrame = null)
        {
            for (double last = Moment.Now.Wall; SceneLoader.SceneName != scene; )
            {
                double now = Moment.Now.Wall;
                game.Tick(pacer.TicksAfter(now - last));
                last = now;
                if (SceneLoader.SceneName == scene)
                    game.Tick();
                Show();
                afterFrame?.Invoke();
                System.Threading.Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, now + FrameSeconds - Moment.Now.Wall)));
            }
        }

        public void Show()
        {
            photographer.Draw();
            photographer.Present();
        }
    }
}
