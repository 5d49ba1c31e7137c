/*
 * Takes one picture of each playable swimmer, then three staged scenes. Each of them is asked for
 * by name and starts its own game, so any can be run alone. The scenes play until something
 * happens, such as a bite, an attack or a height reached, because the moment cannot be known
 * beforehand.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell;
using Fernwild.Game.Species.SwimFly;
using Fernwild.Services.Touch;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>Life in the water: each swimmer as it is played, a hunt, and a leap.</summary>
internal sealed class SeaShots : IShotList
{
    public string Area => "sea";

    public void Take(Shoot shoot)
    {
        // Drawn from the catalogue, so a new swimmer is included by itself, unless it has no
        // MoveSpeed.
        foreach (var stats in StatsCatalog.All.Where(stats => stats.Has(Traits.Swims) && stats.MoveSpeed is not null))
        {
            if (!shoot.Wants($"{stats.Name}-swimming"))
                continue;

            var game = shoot.Start(SceneNames.Game, stats.Name);
            game.Press(Key.W);
            game.Play(2.5f);
            shoot.Snap($"{stats.Name}-swimming");
        }

        if (shoot.Wants("hunt"))
            Hunt(shoot);
        if (shoot.Wants("leap"))
            Leap(shoot);
        if (shoot.Wants("ambush"))
            Ambush(shoot);
    }

    private static void Hunt(Shoot shoot)
    {
        var game = shoot.Start(SceneNames.Game, "Mosa");
        var (pilot, prey) = (
            new Pilot(game),
            Staging.Release("Plesio", Pilot.Animal.Node.Position + new Vector3(8, -4, 45), heading: 70)
        );
        // The attack sits inside the condition, so the pilot is steered at the moving prey again
        // at each check. The chase may take up to 60 seconds.
        void Chase(Func<bool> until) =>
            game.PlayUntil(
                () =>
                {
                    pilot.Attack(prey);
                    return until();
                },
                withinSeconds: 60
            );

        // Ends at the first loss of health, and the next chase at zero.
        Chase(() => prey.Health < prey.MaxHealth);
        shoot.Snap("hunt-bite");
        Chase(() => prey.Health <= 0);
        pilot.LetGo();
        game.Play(3);
        shoot.Snap("hunt-kill");
    }

    private static void Ambush(Shoot shoot)
    {
        var game = shoot.Start(SceneNames.Game, "Ichthy");
        var pest = Stage.All<Elongata>().First();
        // Lets the attack's cooldown run out first, so that the pest can strike once the player is
        // near.
        game.Play(pest.AttackCD);
        Staging.MovePlayer(pest.Node.Position + new Vector3(-5, 3, -7));
        game.PlayUntil(() => pest.IsAttacking);
        game.Play(0.35f);
        shoot.Snap("ambush");
    }

    private static void Leap(Shoot shoot)
    {
        var game = shoot.Start(SceneNames.Game, "Mega");
        // The keys are looked up from the actions, so the leap still works when the bindings
        // change.
        game.Press(KeyBindings.KeyOf(ActionButton.Action8));
        game.Play(0.5f);
        game.Tap(KeyBindings.KeyOf(ActionButton.Action10));
        game.PlayUntil(() => Pilot.Animal.Node.Position.Y > ValleyMap.WaterLevel + 4);
        shoot.Snap("leap");
    }
}
