/*
 * Rules on learning and upgrading the player's skills, and carries an upgrade out. ObstacleTo
 * checks its rules in a fixed order and names the first that fails; Upgrade goes ahead only when
 * there is none. Learning is simply the upgrade from level 0 to 1, and a cast that passes its
 * check goes on to the base class.
 */
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Rpg.Casting;

/// <summary>The player's skills, which are learned and upgraded for skill experience.</summary>
public sealed class PlayerSkills : Skills
{
    public bool HasLearned(string skillName) => HasLearnedWithLevel(skillName, 1);

    /// <summary>
    /// An unknown name gives index -1, which fails the pattern, so the list is not read and the
    /// answer is false.
    /// </summary>
    public bool HasLearnedWithLevel(string skillName, int skillLevel) =>
        GetSkillIndexByName(skillName) is >= 0 and var index && skills[index].level >= skillLevel;

    public bool CanUpgrade(Skill skill) => ObstacleTo(skill) == UpgradeObstacle.None;

    public UpgradeObstacle ObstacleTo(Skill skill)
    {
        var player = Player.Required;
        if (skill.level >= skill.maxLevel)
            return UpgradeObstacle.Mastered;
        if (player.CurrentLevel < skill.upgradeRequiredLevel)
            return UpgradeObstacle.Level;
        if (skill.data.predecessor is { } first && !HasLearnedWithLevel(first.name, skill.data.predecessorLevel))
            return UpgradeObstacle.Predecessor;
        return player.skillExperience < skill.upgradeRequiredSkillExperience
            ? UpgradeObstacle.Experience
            : UpgradeObstacle.None;
    }

    /// <summary>Starts a cast if the skill allows it at this moment.</summary>
    public void TryCast(int skillIndex)
    {
        if (skills[skillIndex].CanCast(Node))
            StartCast(skillIndex);
    }

    public bool Upgrade(int skillIndex)
    {
        var (skill, player) = (skills[skillIndex], Player.Required);
        if (player.PlayerCreature.Health <= 0 || !CanUpgrade(skill))
            return false;
        // The local skill keeps the old level, which the lines below rely on: level 0 there means
        // just learned, and the price is still that of the step taken. Going from 2 to 3 costs
        // requiredSkillExperience.Get(3); read from the list again, it would be Get(4).
        skills[skillIndex] = skill with { level = skill.level + 1 };
        if (skill.level == 0 && skills[skillIndex].IsUsable)
            Node.Get<Skillbar>()?.Offer(skill.name);
        player.AddSkillExp(-skill.upgradeRequiredSkillExperience);
        AudioManager.Instance?.PlaySound("ClickButton");
        SaveStore.SaveSkills(this);
        return true;
    }
}
