using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;

namespace Fernwild.Engine.Core;

/// <summary>
/// One run of the game. It owns everything that the static facades reach, so disposing it and making another starts
/// the game afresh in the same process.
/// </summary>
public sealed class Launch : IDisposable
{
    private static Launch? current;
    private readonly List<Action> teardown = [];
    private readonly DataFolder dataFolder;

    /// <exception cref="StartupException">The data folder cannot be written, or another game is using it.</exception>
    public Launch(LaunchSettings settings)
    {
        if (current is not null)
            throw new InvalidOperationException("A game is already running in this process.");
        Settings = settings;
        dataFolder = DataFolder.Claim(settings.DataFolder);
        current = this;
        try
        {
            Log.Open(Path.Combine(settings.DataFolder, "log.txt"));
            Preferences.Open(settings.DataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Release();
            throw new StartupException($"Cannot use the data folder {settings.DataFolder}: {error.Message}", error);
        }
    }

    public static Launch Current => current ?? throw new InvalidOperationException("No game is running.");

    public LaunchSettings Settings { get; }

    /// <summary>The game has asked its host to close the window.</summary>
    public bool WantsToQuit { get; set; }

    /// <summary>Once the game is closed: why its last progress did not reach the disk, if it did not.</summary>
    public string? ClosingFailure { get; private set; }

    /// <summary>
    /// The launch's one <typeparamref name="T"/>, made at first use and disposed with the launch. It takes the place of
    /// mutable static fields. Main loop only.
    /// </summary>
    public static T State<T>()
        where T : class, new() => Slot<T>.Value ?? Current.Fill<T>();

    /// <summary>Advances the game by <see cref="Clock.Step"/>.</summary>
    public void Tick()
    {
        Clock.Advance();
        Controls.Latch();
        Stage.Tick();
        SceneLoader.Advance();
        Preferences.FlushWhenDue();
    }

    /// <summary>Closes the game: components hear of it first, so that they can save.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        try
        {
            Stage.Close();
        }
        finally
        {
            Preferences.Flush();
            ClosingFailure = Preferences.WriteFailure;
            Release();
        }
    }

    private T Fill<T>()
        where T : class, new()
    {
        var state = Slot<T>.Value = new T();
        teardown.Add(() =>
        {
            (state as IDisposable)?.Dispose();
            Slot<T>.Value = null;
        });
        return state;
    }

    private void Release()
    {
        while (teardown.Count > 0)
        {
            var last = teardown[^1];
            teardown.RemoveAt(teardown.Count - 1);
            last();
        }
        dataFolder.Dispose();
        current = null;
    }

    private static class Slot<T>
        where T : class
    {
        public static T? Value;
    }
}
