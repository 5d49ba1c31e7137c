/*
 * Shows the HUD over three separate starts. The first game carries on from a quiet moment through
 * TakeFight and then TakeWindows, which ends with the player dead, so nothing can follow it in
 * that game. The other two starts show a distant goal marker and a walk in the wood. Wounds, kills
 * and coins are set directly on the creatures and the save, so that the pictures do not hang on
 * how a fight goes.
 */
using Fernwild.Content.Graphics.Effects;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg;
using Fernwild.Game.Shell;
using Fernwild.Services.Minimap;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>The HUD at rest and in a fight, its windows, and the effects that go with them.</summary>
internal sealed class HudShots : IShotList
{
    public string Area => "hud";

    /// <summary>
    /// Looked up on each use, so after another start it gives the new player's creature.
    /// </summary>
    private static Creature Dinosaur => Player.Required.PlayerCreature;

    public void Take(Shoot shoot)
    {
        var game = shoot.Start("GameScene");
        game.Play(4);
        shoot.Snap("rex");
        TakeFight(shoot, game);
        TakeWindows(shoot, game);

        game = shoot.Start("GameScene", "Comp");
        // The offset is in the dinosaur's own space, so the goal lies the same way from it
        // whichever way it faces.
        Stage
            .Add(new Node("Goal") { LocalPosition = Dinosaur.Node.ToWorld(new(400, 0, 100)) })
            .Add(
                new MapMarker
                {
                    Icon = Icons.Heart,
                    Size = 20,
                    IsGoal = true,
                }
            );
        game.Press(Key.W);
        game.Play(3);
        shoot.Snap("comp");

        game = shoot.Start("GameScene");
        Dinosaur.Node.Position = ValleyMap.ConiferWood.Ground;
        game.Press(Key.W);
        game.Play(3.4f);
        shoot.Snap("wood");
    }

    private static void TakeFight(Shoot shoot, GameDriver game)
    {
        // Throws if the valley holds no wild creature.
        var prey = Manager.Required.creaturesList.First(creature => creature.IsWild);
        prey.Node.Position = Dinosaur.Node.Position + Dinosaur.Node.Forward * 16 + Dinosaur.Node.Right * 7;
        game.Play(0.5f);
        // Scales what health there is: 100 would become 60, and the player's 100 would become 70.
        prey.Health *= 0.6f;
        Dinosaur.Health *= 0.7f;
        Player.Required.AddMana(-35);
        Assets
            .Load<Template>(EffectTemplates.Blood)
            .Spawn(prey.body.WorldCentreOfMass, Rotations.Euler(-90, 0, 0))
            .LocalScale = new(2);
        Feedback.Required.SpawnBloodDecreased(prey.Node.Position, prey.withersSize, 40);
        game.Play(0.25f);
        shoot.Snap("wound");

        (prey.LevelExperience, prey.IsPlayerAttack, prey.Health) = (1, true, 0);
        Feedback.SpawnEffect(prey.Node.Position, "Effect/MoneyEffect");
        game.Play(0.6f);
        shoot.Snap("kill");

        game.Play(4);
        Player.Required.AddLevelExp(Player.PlayerLevelExp[0]);
        game.Play(0.8f);
        shoot.Snap("level-up");
        game.Play(4);
        Feedback.Required.SpawnUI("", "Wrong Location", "Please click on the water", "", "");
        game.Play(1);
        shoot.Snap("notice");
        game.Play(4);
    }

    private static void TakeWindows(Shoot shoot, GameDriver game)
    {
        void Snap(string name)
        {
            game.Play(0.4f);
            shoot.Snap(name);
        }

        game.Tap(Key.M);
        Snap("map");
        // The first Escape leaves the map and the second brings up the pause window.
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        Snap("paused");
        game.Click("SettingPanel/Options");
        Snap("options");
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);

        // Adds the difference, so the balance ends at 40 whatever it was: 100 coins get -60. That
        // is too few for the revival clicked below.
        SaveStore.AddGameCoins(40 - SaveStore.GameCoins);
        Dinosaur.Health = 0;
        game.Play(6);
        Snap("game-over");
        game.Click("Revival");
        Snap("no-coins");
    }
}
