/*
 * Plays one continuous story for each of two species and photographs its stations, from a hunt
 * through eating, drinking and sleeping to the player's death. The order matters, since a station
 * uses what came before it: the prey is killed before the eating, and the player is brought to the
 * water before the drinking. Hold works one button and takes its picture through SnapFromSide,
 * which turns the camera and then calls the local Snap.
 */
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Maths;
using Fernwild.Game.Shell;
using Fernwild.Services.Cameras;
using Fernwild.Services.Touch;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>A day in the life of a large hunter and of a small one.</summary>
internal sealed class WildlifeShots : IShotList
{
    public string Area => "wildlife";

    public void Take(Shoot shoot)
    {
        foreach (var species in (string[])["Rex", "Comp"])
        {
            var game = shoot.Start(SceneNames.Game, species);
            var pilot = new Pilot(game);
            void Snap(string name) => shoot.Snap($"{species}-{name}");
            void SnapFromSide(string name)
            {
                OrbitCamera.Required.Yaw = Pilot.Animal.Node.Forward.Yaw() - 100;
                // Play goes on here with any held buttons still down, so the picture comes 0.4
                // seconds later than the caller's own timing.
                game.Play(0.4f);
                Snap(name);
            }
            void Hold(ActionButton button, float seconds, string name)
            {
                pilot.Set(button, true);
                game.Play(seconds);
                // Taken before the buttons are let go, so the action is still under way: "eat"
                // shows it 2.4 seconds into the hold.
                SnapFromSide(name);
                pilot.LetGo();
                game.Play(3);
            }

            game.Play(3);
            Snap("start");

            Staging.EmptyTheValley();
            var prey = Staging.Release("Comp", Staging.NearPlayer(3, 30), heading: 90);
            // The attack is kept up in two parts, to the first hit and then to the death, so that
            // the bite can be photographed in between.
            pilot.Keep(() => pilot.Attack(prey), until: () => prey.lastHit > 0);
            game.Tick(4);
            Snap("bite");
            pilot.Keep(() => pilot.Attack(prey), until: () => prey.Health <= 0);
            game.Play(3);
            Hold(ActionButton.Action3, 2, "eat");
            Hold(ActionButton.Action6, 0.6f, "roar");

            Staging.MovePlayer(ValleyMap.LakeShore.GroundAt(0, -30));
            game.Play(2);
            SnapFromSide("slope");
            OrbitCamera.Required.Yaw = 180;
            game.Play(1.5f);
            Snap("uphill");
            // Walks rather than runs, and gives up after 60 seconds if it has not come to the
            // water.
            pilot.Keep(() => pilot.SteerTo(ValleyMap.Lake.Ground, run: false), until: () => Pilot.Animal.IsOnWater, 60);
            Hold(ActionButton.Action2, 2, "drink");

            Staging.MovePlayer(ValleyMap.Start);
            Hold(ActionButton.Action5, 6, "sleep");

            // Health is cut to 10 so that the fight is short. The wait below ends at the player's
            // death or after 60 seconds.
            Pilot.Animal.Health = 10;
            Staging.Release("Carn", Staging.NearPlayer(0, 35), heading: 180).AddPlayerToTarget();
            game.PlayUntil(() => Pilot.Animal.Health <= 0, 60);
            game.Play(2.5f);
            SnapFromSide("death");
        }
    }
}
