/*
 * Keeps each skill's level and timers in preferences, one record per position in the owner's list.
 * Save turns the remaining times into ends on the game clock, and Load puts each record back on
 * the skill of the same name, even if its position has changed. SaveStore.IsFirstLoadSkill marks
 * the launch's first Load, which drops the saved ends.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Storage;
using Fernwild.Game.Rpg.Casting;

namespace Fernwild.Game.Shell.Saving;

/// <summary>The records of the skills: name, level, and the game times at which the cast and the cooldown end.</summary>
internal static class SavedSkills
{
    private const string Prefix = "PlayerSkill";

    public static void Save(Skills owner)
    {
        foreach (var (i, skill) in owner.skills.Index())
        {
            var record = Record.Join(
                skill.name,
                skill.level,
                Clock.Time + skill.CastTimeRemaining(),
                Clock.Time + skill.CooldownRemaining()
            );
            // A skill at level 0 gets an empty record, which splits into one part instead of four,
            // so Load passes over it.
            Preferences.SetString(Prefix + i, skill.level > 0 ? record : "");
        }
    }

    public static void Load(Skills owner)
    {
        for (var i = 0; i < owner.skills.Count; i++)
        {
            if (
                Record.Split(Preferences.GetString(Prefix + i), 4) is not [var name, var first, var second, var third]
                || (Record.Int(first), Record.Float(second), Record.Float(third))
                    is not
                    ({ } level, { } castEnd, { } cooldownEnd)
                || owner.GetSkillIndexByName(name) is not (>= 0 and var index)
            )
                continue;
            level = Math.Clamp(level, 1, owner.skills[index].maxLevel);
            if (SaveStore.IsFirstLoadSkill)
            {
                // The clock that these ends were read from stopped with the last launch.
                (castEnd, cooldownEnd) = (0, 0);
                // Written back at once, because a later Load in this launch trusts the stored ends
                // and would otherwise pick up the old ones.
                Preferences.SetString(Prefix + i, Record.Join(name, level, 0, 0));
            }
            owner.skills[index] = new(name, level, castEnd, cooldownEnd);
        }
        SaveStore.IsFirstLoadSkill = false;
    }
}
