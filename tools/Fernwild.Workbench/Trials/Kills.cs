using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json.Nodes;
using Fernwild.Engine.Core;
using Fernwild.Engine.Storage;
using Fernwild.Game.Shell;
using Fernwild.Services.Building;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Trials;

/// <summary>
/// Has another process play on a rich save, kills it without warning, and loads what is left. The victim saves at every
/// tick, so that many of the kills fall in the middle of a write.
/// </summary>
public static class Kills
{
    internal const string VictimOption = "--victim";

    private const string SavesKey = "Trial_Saves";
    private const int MostSavesBeforeKill = 300;

    private static readonly string[] Scenes = [SceneNames.Game, SceneNames.Home, SceneNames.Hub];

    /// <summary>Each victim plays on what the last one left. It throws at the first loss.</summary>
    public static string Play(int count)
    {
        string save = RichSave.Make();
        using var game = new GameDriver();
        game.Restart(whileClosed: () => File.WriteAllText(game.SaveFile, save));
        // The pieces' key goes when the last of them is taken down.
        var keys = JsonNode.Parse(save)!.AsObject().Select(entry => entry.Key).Except([BuildStorage.Key]).ToList();
        int inMidWrite = 0;
        for (int kill = 1; kill <= count; kill++)
        {
            int confirmed = 0;
            game.Restart(whileClosed: () => confirmed = KillOne(game.DataFolder));
            inMidWrite += Directory.EnumerateFiles(game.DataFolder, "*.tmp").Any() ? 1 : 0;
            if (Preferences.GetInt(SavesKey) < confirmed || !keys.All(Preferences.Has))
                throw new InvalidOperationException($"Kill {kill} lost what had been saved.");
            game.Enter(SceneNames.Game);
            game.TravelTo(SceneNames.Home);
            if (Log.Warnings.Concat(Log.Errors).FirstOrDefault() is { } complaint)
                throw new InvalidOperationException($"After kill {kill} the log says: {complaint}");
        }
        return $"  {count} kills, {inMidWrite} of them in the middle of a write; every save loaded whole";
    }

    /// <summary>Plays at random, and prints the number of each save once it is on the disk.</summary>
    [DoesNotReturn]
    internal static void PlayUntilKilled(string folder)
    {
        var game = new GameDriver(Scenes[Random.Shared.Next(Scenes.Length)], dataFolder: folder);
        game.Ticked += () =>
        {
            int saves = Preferences.GetInt(SavesKey) + 1;
            Preferences.SetInt(SavesKey, saves);
            Preferences.Flush();
            Console.WriteLine(saves);
        };
        var monkey = new Monkey(game, Random.Shared);
        // It ends by itself if whoever started it has gone.
        while (Clock.Ticks < 100 * MostSavesBeforeKill)
            monkey.Act();
        throw new InvalidOperationException("Nobody killed this process.");
    }

    /// <returns>The number of the last save that the victim finished.</returns>
    private static int KillOne(string folder)
    {
        using var victim = new WorkbenchProcess("kills", VictimOption, folder);
        string? last = null;
        for (int saves = Random.Shared.Next(1, MostSavesBeforeKill); saves > 0; saves--)
            last = victim.ReadLine() ?? throw new InvalidOperationException("The game ended before it was killed.");
        System.Threading.Thread.Sleep(Random.Shared.Next(20));
        victim.Kill();
        while (victim.ReadLine() is { } line)
            last = line;
        return int.Parse(last!, CultureInfo.InvariantCulture);
    }
}
