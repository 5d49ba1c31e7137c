/*
 * Puts a motionless quarry in front of the player and snaps it, for four species on land and two
 * in the sea. The valley is emptied first so that no other creature gets into the picture. The
 * swimmers go on to climb and dive beside their quarry in the same game.
 */
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>A quarry at biting range, as the player sees it: ahead on land, and in the sea as the player climbs.</summary>
internal sealed class ReachShots : IShotList
{
    public string Area => "reach";

    public void Take(Shoot shoot)
    {
        foreach (var species in (string[])["Steg", "Spino", "Ptera", "Comp"])
        {
            var game = shoot.Start(SceneNames.Game, species);
            Staging.EmptyTheValley();
            game.Play(1);
            var quarry = Staging.Release("Dime", Staging.NearPlayer(0, 9), heading: 90);
            // Without its AI the quarry stays where it was put, side on to the player.
            quarry.UseAI = false;
            game.Play(1);
            shoot.Snap($"{species}-quarry");
        }

        foreach (var species in (string[])["Plesio", "Ichthy"])
        {
            var game = shoot.Start(SceneNames.Game, species);
            Staging.EmptyTheValley();
            game.Play(1);
            shoot.Snap($"{species}-surface");
            var player = Pilot.Animal;
            Staging.MovePlayer(player.Node.Position + Vectors.Down * 8, player.Node.Forward.Yaw());
            game.Play(1);
            // Flattened, so that the quarry is level with the head even if the player's body is
            // tilted.
            var ahead = player.Node.Forward.Flat().Unit();
            var quarry = Staging.Release("Ammo", player.HeadPos + ahead * 3, heading: 90);
            quarry.UseAI = false;
            game.Play(1);
            shoot.Snap($"{species}-quarry");
            var pilot = new Pilot(game);
            pilot.Set(Key.W, true);
            pilot.Set(Key.T, true);
            game.Play(1.2f);
            shoot.Snap($"{species}-climb");
            // W stays down throughout; only T gives way to G, turning the climb into a dive.
            pilot.Set(Key.T, false);
            pilot.Set(Key.G, true);
            game.Play(1.5f);
            shoot.Snap($"{species}-dive");
            pilot.LetGo();
        }
    }
}
