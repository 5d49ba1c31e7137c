using System.Globalization;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg;
using Fernwild.Game.Screens.Catalogue;
using Fernwild.Game.Shell;
using Fernwild.Services.Messages;

namespace Fernwild.Game.Creatures.Life;

/// <summary>What the player earns from a wild creature: experience, coins, loot and its page in the catalogue.</summary>
internal static class Rewards
{
    public static void GrantForKill(Creature prey) => Grant(prey, "Kill", "KillNumber", Creature.KillMessage);

    /// <summary>A species that cannot attack earns as much by coming close.</summary>
    public static void GrantForApproach(Creature stranger) =>
        Grant(stranger, "Close", "Close Dino", Creature.ApproachMessage);

    private static void Grant(Creature creature, string bannerKind, string header, int message)
    {
        Player.Instance?.AddLevelExp(creature.LevelExperience);
        Player.Instance?.AddSkillExp(creature.SkillExperience);
        SaveStore.AddGameCoins(creature.Coins);

        string earned = string.Create(
            CultureInfo.InvariantCulture,
            $"LevelExp:{creature.LevelExperience} SkillExp:{creature.SkillExperience}"
        );
        Feedback.Instance?.SpawnUI(bannerKind, header, earned, "", "");
        Loot.SpawnInventoryItems(creature.MaxHealth);
        creature.Node.Get<MessageSender>()?.Send(message);

        if (Discoveries.Add(creature.CreatureName))
            Feedback.SpawnPickEffect("Dino", creature.Position);
    }
}
