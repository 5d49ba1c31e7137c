using Fernwild.Content;
using Fernwild.Engine.Core;
using Fernwild.Hosting;

namespace Fernwild;

/// <summary>The game's entry point.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => GameCommand.Run(arguments, Play, Console.Out, Console.Error);

    private static void Play(Edition edition, string dataFolder)
    {
        Precompiler.Start();

        // The game starts first, so that a folder it cannot use is reported before a window flashes up. Disposing it
        // tells it that it is closing, which is when it saves.
        using var launch = GameLaunch.Start(edition, new() { DataFolder = dataFolder });
        using var window = new GameWindow(edition.ProductTitle, isForPlay: true);
        DeviceFacts.Report(window.Gl);
        try
        {
            MainLoop.Run(launch, window);
        }
        catch (Exception crash)
        {
            Log.Error(crash.ToString());
            throw;
        }
        launch.Dispose();
        if (launch.ClosingFailure is { } failure)
            throw new UnsavedException(failure);
    }
}
