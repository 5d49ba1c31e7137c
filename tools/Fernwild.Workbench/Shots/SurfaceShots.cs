/*
 * Photographs the water's surface in the rain, with a fresh game for each species. The first loop
 * lays a swimmer just under the surface with a quarry ahead, then works the keys through a dive
 * and a rise; its three pictures come from one run of play, so each starts from where the last one
 * ended. The second loop plays three seconds and takes a single picture, and of its two species
 * just the Sarco is moved first, to the lake's shore.
 */
using Fernwild.Content.World.Sky;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;
using Fernwild.Game.Shell;
using Fernwild.Services.Sky;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>
/// The sea from a swimmer at its surface, with a quarry a few metres down and ahead, then diving and rising; and the
/// surface from the air, in the rain.
/// </summary>
internal sealed class SurfaceShots : IShotList
{
    private const float LyingDepth = 1.5f;
    /// <summary>
    /// Counted down from the surface, as LyingDepth is, so the quarry lies 4 - 1.5 = 2.5 lower than
    /// the player's position.
    /// </summary>
    private const float QuarryDepth = 4;
    private const float QuarryAhead = 5;
    private const float LakeHeading = 80;

    public string Area => "surface";

    public void Take(Shoot shoot)
    {
        // ChangeWeather takes a preset's place in this list, so it is looked up by name. Without a
        // preset named Rain, First throws.
        var rain = WeatherPresets.All.Index().First(preset => preset.Item.Name == "Rain").Index;
        foreach (var species in (string[])["Plesio", "Mosa", "Ichthy"])
        {
            var game = shoot.Start(SceneNames.Game, species);
            Staging.EmptyTheValley();
            SkyService.Required.ChangeWeather(rain);
            var player = Pilot.Animal;
            var surface = Manager.Required.WaterAlt;
            Staging.MovePlayer(player.Node.Position.WithY(surface - LyingDepth), player.Node.Forward.Yaw());
            // Flattened to a unit vector, so that a tilt of the animal's body does not shorten the
            // distance to the quarry.
            var ahead = player.Node.Forward.Flat().Unit();
            var quarry = Staging.Release("Ammo", (player.HeadPos + ahead * QuarryAhead).WithY(surface - QuarryDepth));
            // Without its AI the quarry does not set off on its own before the pictures are taken.
            quarry.UseAI = false;
            game.Play(1.5f);
            shoot.Snap($"{species}-surface");
            var pilot = new Pilot(game);
            pilot.Set(Key.W, true);
            pilot.Set(Key.G, true);
            game.Play(1.5f);
            shoot.Snap($"{species}-dive");
            // G gives way to T while W stays held from the dive, so the swimmer keeps going
            // forward as it rises.
            pilot.Set(Key.G, false);
            pilot.Set(Key.T, true);
            game.Play(2.5f);
            shoot.Snap($"{species}-rise");
            pilot.LetGo();
        }

        foreach (var species in (string[])["Sarco", "Ptera"])
        {
            var game = shoot.Start(SceneNames.Game, species);
            Staging.EmptyTheValley();
            SkyService.Required.ChangeWeather(rain);
            if (species == "Sarco")
                StandOnTheShore();
            game.Play(3);
            shoot.Snap($"{species}-rain");
        }
    }

    /// <summary>On the lake's shore, looking out over the water.</summary>
    private static void StandOnTheShore() =>
        Staging.MovePlayer(ValleyMap.LakeShore.Ground + Vectors.Up, heading: LakeHeading);
}
