using System.Diagnostics;
using System.Runtime.InteropServices;
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;

namespace Fernwild.Hosting;

/// <summary>Ticks the game at its fixed rate and draws it at the display's, until it is closed.</summary>
internal static class MainLoop
{
    public static void Run(Launch launch, GameWindow window)
    {
        using var screen = new Screen(window);
        using var audio = new AudioOutput();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        var input = new WindowInput(window);
        var pacer = new TickPacer();
        var lastFrame = Stopwatch.GetTimestamp();

        // A scene fills in its screens during its first tick, and is not drawn before that.
        var isSceneNew = false;
        SceneLoader.SceneChanged += () => isSceneNew = true;

        while (!launch.WantsToQuit)
        {
            var frame = Stopwatch.GetTimestamp();
            var seconds = Stopwatch.GetElapsedTime(lastFrame, frame).TotalSeconds;
            lastFrame = frame;

            input.Pump();
            screen.ReportSize();
            for (var ticks = pacer.TicksAfter(seconds); ticks > 0 || isSceneNew; ticks--)
            {
                isSceneNew = false;
                if (ticks <= 1)
                    screen.Poses.Remember();
                launch.Tick();
            }
            audio.Supply((float)seconds);

            if (!window.IsMinimised)
            {
                screen.Poses.Progress = pacer.Progress;
                screen.Draw();
                window.Present();
            }
            var shortest = FrameLimit.ShortestFrame(window.RefreshRate, window.IsInFront);
            if (shortest - Stopwatch.GetElapsedTime(frame) is { Ticks: > 0 } spare)
                System.Threading.Thread.Sleep(spare);
        }

        // Ctrl+C and a shutdown close the game as its window does, so that it saves. A second signal ends it at once.
        void Close(PosixSignalContext signal)
        {
            signal.Cancel = !launch.WantsToQuit;
            launch.WantsToQuit = true;
        }
    }
}
