/*
 * Plays a first quest from offer to reward, then visits the quest giver as four species of
 * different build. TakeFirstQuest stays in one game and moves between hub and valley, so its steps
 * must keep their order. TakeGiver starts afresh for each species and lets a Pilot find the way.
 */
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;
using Fernwild.Game.Shell;
using Fernwild.Services.Cameras;
using Fernwild.Services.Quests;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>A first quest from the hub to its reward, and the giver as small, large and swimming animals see him.</summary>
internal sealed class QuestShots : IShotList
{
    public string Area => "quests";

    public void Take(Shoot shoot)
    {
        TakeFirstQuest(shoot);
        foreach (var species in (string[])["Rex", "Comp", "Brach", "Mosa"])
            TakeGiver(shoot, species);
    }

    private static void TakeFirstQuest(Shoot shoot)
    {
        var game = shoot.Start(SceneNames.Hub);
        void Snap(string name)
        {
            game.Play(0.5f);
            shoot.Snap(name);
        }

        game.Play(2);
        game.Click("QuestButton");
        Snap("hub-offer");
        game.Click("TakeQuest");
        game.Enter(SceneNames.Game);
        game.Play(2);
        var adventurer = new Adventurer(game);
        // Limited to a count of one, so the picture catches the quest part way; the next call
        // carries it through to the reward.
        adventurer.Pursue(60, count: 1);
        Snap("tracked");
        adventurer.Pursue(60);
        Snap("reward");
        game.Tap(Key.Escape);
        game.Play(4);
        game.Tap(Key.J);
        Snap("dialogue");

        // Writes the state of quests 0 to 12 straight into the preferences, before the hub is
        // entered again, so that they need not be played.
        for (int index = 0; index < 13; index++)
            Preferences.SetInt($"Game_Quest_{index}", 2);
        game.Enter(SceneNames.Hub);
        game.Play(2);
        game.Click("QuestButton");
        game.Play(0.5f);
        game.Click("TakeQuest");
        Snap("hub-under-way");
        game.Enter(SceneNames.Game);
        game.Play(8);
        Snap("far-goal");
    }

    private static void TakeGiver(Shoot shoot, string species)
    {
        var game = shoot.Start(SceneNames.Game, species);
        game.Play(3);
        shoot.Snap($"start-{species}");

        // Needs at least one giver in the scene, and takes his position once, before the walk.
        var giver = Stage.All<QuestGiver>()[0].Node.Position;
        var pilot = new Pilot(game);
        // Steers again on each step until the dialogue opens, which shows that the animal has
        // arrived.
        pilot.Keep(() => pilot.SteerTo(giver), until: () => game.Shows("QuestDialoguePanel"));
        game.Tap(Key.Escape);
        OrbitCamera.Required.Yaw = (giver - Pilot.Animal.Node.Position).Yaw() - 20;
        game.Play(1.5f);
        shoot.Snap($"giver-{species}");
    }
}
