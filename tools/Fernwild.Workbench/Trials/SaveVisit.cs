/*
 * Checks that a given save can be played on. Play starts the game on it and follows Route, opening
 * and clearing one panel after another, and outside the hub also walks a little while a SoakReport
 * watches the ticks. Whatever throws on the way ends the visit; otherwise the game is restarted
 * and its file is read back as JSON.
 */
using System.Text.Json.Nodes;
using Fernwild.Content;
using Fernwild.Content.Interface;
using Fernwild.Engine.Input;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using Fernwild.Workbench.Soak;

namespace Fernwild.Workbench.Trials;

/// <summary>Starts the game on a save, opens the panels of the hub, the valley and the home, and closes the game.</summary>
public static class SaveVisit
{
    private static readonly (string Scene, Key[] Panels)[] Route =
    [
        (
            SceneNames.Hub,
            [
                Key.Escape,
                WindowKeys.Stats,
                WindowKeys.Bag,
                WindowKeys.Skills,
                WindowKeys.Colours,
                WindowKeys.Shop,
                WindowKeys.Mail,
                WindowKeys.Quests,
                WindowKeys.Species,
            ]
        ),
        (SceneNames.Game, [WindowKeys.Bag, WindowKeys.Skills, WindowKeys.Weather, WindowKeys.Map]),
        (SceneNames.Home, [WindowKeys.Family, WindowKeys.Colours, WindowKeys.Bag, Key.B]),
    ];

    /// <summary>What is saved afterwards. It throws if a scene cannot be reached or the animals come to harm.</summary>
    public static JsonObject Play(string save)
    {
        using var game = new GameDriver();
        // The save is written while the game is closed, so that closing cannot overwrite it and
        // the next start reads it.
        game.Restart(GameLaunch.FirstScene, whileClosed: () => File.WriteAllText(game.SaveFile, save));
        foreach (var (scene, panels) in Route)
        {
            game.TravelTo(scene);
            foreach (var key in panels)
            {
                game.Tap(key);
                game.Play(0.1f);
                game.GetClear();
            }
            if (scene != SceneNames.Hub)
                TakeAStep(game);
        }
        game.Restart();
        return JsonNode.Parse(File.ReadAllText(game.SaveFile))!.AsObject();
    }

    private static void TakeAStep(GameDriver game)
    {
        var report = new SoakReport();
        var start = Pilot.Animal.Node.Position;
        // Observes only during the walk, so ticks spent on panels or travel are not judged here.
        game.Ticked += report.Observe;
        game.Hold(Key.W, 1.2f);
        game.Ticked -= report.Observe;
        if (report.Faults is [var fault, ..])
            throw new InvalidOperationException(fault);
        // Moving 0.5 or less counts as stuck, and 100 or more as flung away. A distance that is
        // not a number fails too, since it matches neither bound.
        if (Vector3.Distance(start, Pilot.Animal.Node.Position) is not (> 0.5f and < 100))
            throw new InvalidOperationException($"The player cannot walk from {start}.");
    }
}
