using Fernwild.Content;
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;

namespace Fernwild.Workbench.Driving;

/// <summary>Runs the real game in a data folder of its own, and plays it through the same input as a window does.</summary>
public sealed class GameDriver : IDisposable
{
    private readonly int seed;
    private readonly bool isWatched;

    /// <param name="scene">The scene to begin in, or none for an empty stage with all content registered.</param>
    /// <param name="dataFolder">A folder to take over in place of a new one. It is deleted at the end all the same.</param>
    /// <param name="isWatched">Loads as for a player: everything to be drawn is made, and no tick waits for it.</param>
    public GameDriver(
        string? scene = null,
        string species = "Rex",
        int seed = 1,
        string? dataFolder = null,
        bool isWatched = false
    )
    {
        Edition = Edition.Find(species) ?? throw new ArgumentException($"{species} cannot be played.", nameof(species));
        (this.seed, this.isWatched) = (seed, isWatched);
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("fernwild-").FullName;
        Launch = Start(scene);
    }

    /// <summary>Raised after each tick, for a renderer or a watcher.</summary>
    public event Action? Ticked;

    /// <summary>Raised as a key or mouse button is sent down (true) or up (false).</summary>
    public event Action<Key, bool>? KeySent;

    public Edition Edition { get; }
    public Launch Launch { get; private set; }
    public string DataFolder { get; }
    public string SaveFile => Path.Combine(DataFolder, "preferences.json");

    /// <summary>The game's calendar; it keeps step with the ticks.</summary>
    public ManualTime Time { get; } = new();

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Time.Now += TimeSpan.FromSeconds(1.0 / Clock.TicksPerSecond);
            Launch.Tick();
            Ticked?.Invoke();
        }
    }

    public void Play(float seconds) => Tick((int)MathF.Round(seconds * Clock.TicksPerSecond));

    /// <summary>Plays until something is so, and says whether it came about in time.</summary>
    public bool PlayUntil(Func<bool> condition, float withinSeconds = 20)
    {
        for (var left = withinSeconds * Clock.TicksPerSecond; left > 0 && !condition(); left--)
            Tick();
        return condition();
    }

    /// <summary>Plays until something is so, or fails saying what it waited for and what it saw instead.</summary>
    /// <param name="what">What was to come about, as in "the prey to die".</param>
    /// <param name="seen">What to show of the game if it did not, as in the prey's health.</param>
    public void WaitUntil(Func<bool> condition, string what, float withinSeconds = 20, Func<object?>? seen = null)
    {
        if (!PlayUntil(condition, withinSeconds))
            throw new TimeoutException(Unmet(what, withinSeconds, seen));
    }

    /// <summary>The message of a wait that ran out.</summary>
    internal static string Unmet(string what, float withinSeconds, Func<object?>? seen)
    {
        string where = SceneLoader.SceneName is "" ? "with no scene" : $"in {SceneLoader.SceneName}";
        string saw = seen is null ? "it still not so" : $"{seen()}";
        return FormattableString.Invariant(
            $"Waited {withinSeconds} s for {what}, but {Clock.Time:0.0} s into the game, {where}, saw {saw}."
        );
    }

    /// <summary>Goes straight to a scene and lets it start.</summary>
    public void Enter(string scene)
    {
        SceneLoader.Load(scene);
        Tick(2);
    }

    public void Press(Key key) => Send(key, down: true);

    public void Release(Key key) => Send(key, down: false);

    public void Tap(Key key) => Hold(key, Clock.Step);

    public void Hold(Key key, float seconds)
    {
        Press(key);
        Play(seconds);
        Release(key);
        Tick();
    }

    /// <summary>Clicks a pixel, counted from the bottom left corner.</summary>
    public void Click(Vector2 pixel)
    {
        Controls.SendPointer(pixel);
        Tick();
        Tap(Key.MouseLeft);
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Controls.SendPointer(from);
        Tick();
        Press(Key.MouseLeft);
        for (var step = 0; step <= steps; step++)
        {
            Controls.SendPointer(Vector2.Lerp(from, to, (float)step / steps));
            Tick();
        }
        Release(Key.MouseLeft);
        Tick();
    }

    public void Type(string text)
    {
        Controls.SendText(text);
        Tick();
    }

    private void Send(Key key, bool down)
    {
        Controls.SendKey(key, down);
        KeySent?.Invoke(key, down);
    }

    /// <summary>Closes the game as the window does, and starts it again on the same data folder.</summary>
    public void Restart(string? scene = null, Action? whileClosed = null)
    {
        Launch.Dispose();
        whileClosed?.Invoke();
        Launch = Start(scene);
    }

    /// <summary>
    /// Ends the game as a killed process would, with no save on closing, and starts it again on what it had put on
    /// the disk. A change is written there within a second.
    /// </summary>
    public void Kill(string? scene = null)
    {
        string? written = File.Exists(SaveFile) ? File.ReadAllText(SaveFile) : null;
        Restart(scene, () =>
        {
            if (written is null)
                File.Delete(SaveFile);
            else
                File.WriteAllText(SaveFile, written);
        });
    }

    public void Dispose()
    {
        Launch.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private Launch Start(string? scene)
    {
        var settings = new LaunchSettings
        {
            DataFolder = DataFolder,
            Seed = seed,
            Time = Time,
            WaitForLoads = !isWatched,
            HasWindow = isWatched,
        };
        var launch = GameLaunch.Start(Edition, settings, scene);
        try
        {
            launch.Tick();
            launch.Tick();
            return launch;
        }
        catch
        {
            launch.Dispose();
            throw;
        }
    }
}
