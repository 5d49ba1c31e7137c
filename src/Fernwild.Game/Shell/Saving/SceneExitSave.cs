/*
 * Saves the player according to the scene being left: the home stores only a position, the valley
 * also health, mana, skills and inventory, and other scenes store nothing.
 */
using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Casting;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Screens.Quests;

namespace Fernwild.Game.Shell.Saving;

/// <summary>What is saved when the player leaves the valley or the home.</summary>
internal static class SceneExitSave
{
    public static void Write(Player player, Vector3 position, bool isDead)
    {
        if (SceneLoader.SceneName == SceneNames.Home)
            SaveStore.PlayerHomePos = position;
        if (SceneLoader.SceneName != SceneNames.Game)
            return;
        // Health at or below 0 counts as death even when the caller passes false, so full health
        // and mana are stored instead of a value that would bring the player back dead.
        isDead |= player.PlayerCreature.Health <= 0;
        SaveStore.PlayerPos = position;
        SaveStore.PlayerHealth = isDead ? player.PlayerCreature.MaxHealth : player.PlayerCreature.Health;
        SaveStore.PlayerMana = isDead ? Player.MaxMana : player.CurrentMana;
        QuestStore.CarryCounter(isDead);
        SaveStore.SaveSkills(player.Node.Require<Skills>());
        player.Node.Require<PlayerInventory>().Save();
    }
}
