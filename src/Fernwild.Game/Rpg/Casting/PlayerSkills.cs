using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Rpg.Casting;

/// <summary>The player's skills, which are learned and upgraded for skill experience.</summary>
public sealed class PlayerSkills : Skills
{
    public bool HasLearned(string skillName) => HasLearnedWithLevel(skillName, 1);

    public bool HasLearnedWithLevel(string skillName, int skillLevel) =>
        GetSkillIndexByName(skillName) is >= 0 and var index && skills[index].level >= skillLevel;

    public bool CanUpgrade(Skill skill) =>
        skill.level < skill.maxLevel
        && Player.Required.CurrentLevel >= skill.upgradeRequiredLevel
        && Player.Required.skillExperience >= skill.upgradeRequiredSkillExperience
        && (skill.data.predecessor is not { } first || HasLearnedWithLevel(first.name, skill.data.predecessorLevel));

    public bool Upgrade(int skillIndex)
    {
        var (skill, player) = (skills[skillIndex], Player.Required);
        if (player.PlayerCreature.Health <= 0 || !CanUpgrade(skill))
            return false;
        skills[skillIndex] = skill with { level = skill.level + 1 };
        player.AddSkillExp(-skill.upgradeRequiredSkillExperience);
        AudioManager.Instance?.PlaySound("ClickButton");
        SaveStore.SaveSkills(this);
        return true;
    }
}
