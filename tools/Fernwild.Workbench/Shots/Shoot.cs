using Fernwild.Engine.Core;
using Fernwild.Workbench.Driving;
using Fernwild.Workbench.Pictures;

namespace Fernwild.Workbench.Shots;

/// <summary>What a shot list works with: a game to play, and a way to keep what it shows.</summary>
/// <param name="wanted">Only pictures whose names contain this are taken.</param>
internal sealed class Shoot(Photographer photographer, string folder, string area, string wanted) : IDisposable
{
    private GameDriver? game;

    /// <summary>Blank pictures and logged errors.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Starts a fresh game, and ends the one before.</summary>
    public GameDriver Start(string? scene = null, string species = "Rex", int seed = 1)
    {
        EndGame();
        game = new(scene, species, seed);
        photographer.ReportSize();
        game.Tick();
        return game;
    }

    /// <summary>Whether a picture is asked for; a list may skip the way to one that is not.</summary>
    public bool Wants(string name) => name.Contains(wanted, StringComparison.OrdinalIgnoreCase);

    /// <summary>Saves the window as AREA-NAME.png.</summary>
    public void Snap(string name)
    {
        if (!Wants(name))
            return;
        var path = Path.Combine(folder, $"{area}-{name}.png");
        var frame = photographer.Frame();
        frame.SavePng(path);
        Console.WriteLine(
            $"{path} ({photographer.Cost.DrawCalls} draw calls, {photographer.Cost.Triangles} triangles)"
        );
        if (frame.IsBlank())
            Faults.Add($"{path} is blank.");
    }

    /// <summary>Plays with a frame drawn after every tick, for what only comes about as frames are drawn.</summary>
    public void Watch(int ticks)
    {
        for (var i = 0; i < ticks; i++)
        {
            game?.Tick();
            photographer.Draw();
        }
    }

    public void Dispose() => EndGame();

    private void EndGame()
    {
        if (game is null)
            return;
        Faults.AddRange(Log.Errors.Select(error => $"{area}: {error}"));
        game.Dispose();
        game = null;
    }
}
