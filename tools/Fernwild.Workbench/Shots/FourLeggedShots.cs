/*
 * Puts seven species through the same round: a start in the valley, the special move, a slope by
 * the lake and sleep. Every species gets a fresh game and pilot, and all but the first picture are
 * taken from the side by SnapFromSide.
 */
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Maths;
using Fernwild.Game.Shell;
using Fernwild.Services.Cameras;
using Fernwild.Services.Touch;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>One of each build on four legs, as its player sees it: on the meadow, on a slope, at its special move and asleep.</summary>
internal sealed class FourLeggedShots : IShotList
{
    /// <summary>
    /// Seconds is the time from pressing Special to turning the camera, which adds 0.3 more: Proto
    /// is snapped after about 0.4 seconds.
    /// </summary>
    private static readonly (string Species, ActionButton Special, float Seconds)[] Builds =
    [
        ("Para", ActionButton.Action4, 1.5f),
        ("Steg", ActionButton.Action1, 1.1f),
        ("Anky", ActionButton.Action1, 1.1f),
        ("Brach", ActionButton.Action4, 2),
        ("Arge", ActionButton.Action4, 2),
        ("Proto", ActionButton.Action1, 0.1f),
        ("Dime", ActionButton.Action6, 0.5f),
    ];

    public string Area => "four-legged";

    public void Take(Shoot shoot)
    {
        foreach (var (species, special, seconds) in Builds)
        {
            var game = shoot.Start(SceneNames.Game, species);
            var pilot = new Pilot(game);
            void SnapFromSide(string name)
            {
                // Worked out anew for each picture, since the animal may have turned.
                OrbitCamera.Required.Yaw = Pilot.Animal.Node.Forward.Yaw() - 100;
                game.Play(0.3f);
                shoot.Snap($"{species}-{name}");
            }

            game.Play(3);
            shoot.Snap($"{species}-start");

            Staging.EmptyTheValley();
            pilot.Set(special, true);
            game.Play(seconds);
            SnapFromSide("special");
            // Without this the special move's button would stay held on the slope.
            pilot.LetGo();
            game.Play(4);

            Staging.MovePlayer(ValleyMap.LakeShore.GroundAt(0, -30));
            game.Play(3);
            SnapFromSide("slope");

            // The condition is never met, so the 0.2 seconds end the press.
            pilot.Keep(() => pilot.Set(ActionButton.Action5, true), until: () => false, 0.2f);
            game.Play(7);
            SnapFromSide("sleep");
        }
    }
}
