/*
 * Tours the valley in one game: the start, three woods, and then the time and weather pickers. The
 * player is set down at each wood and walks a little before the picture.
 */
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Input;
using Fernwild.Game.Rpg;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>The valley as a player sees it: among the trees, and with the weather and time pickers open.</summary>
internal sealed class RoamingShots : IShotList
{
    private static readonly Region[] Woods = [ValleyMap.FernThicket, ValleyMap.ConiferWood, ValleyMap.GinkgoGrove];

    public string Area => "roaming";

    public void Take(Shoot shoot)
    {
        var game = shoot.Start(SceneNames.Game);
        game.Play(2);
        shoot.Snap("start");

        foreach (var wood in Woods)
        {
            // One unit above the ground, so that the animal does not start inside it.
            Player.Required.Node.Position = wood.Ground + Vector3.UnitY;
            game.Hold(Key.W, 1.5f);
            shoot.Snap(wood.Name.Replace(' ', '-').ToLowerInvariant());
        }

        Player.Required.Node.Position = ValleyMap.Start;
        game.Click("TimeButton");
        game.Click("TimePanel/Morning");
        game.Play(1);
        shoot.Snap("time-picker");

        // Puts the time back to noon before closing, so the snow is not shown in morning light.
        game.Click("TimePanel/Noon");
        game.Click("TimePanel/Close");
        game.Click("WeatherButton");
        game.Click("WeatherPanel/Snow");
        game.Play(7);
        shoot.Snap("weather-picker");
    }
}
