/*
 * Runs casts and buffs against the game clock. StartCast marks a skill as current and stamps its
 * end time; FrameUpdate waits for that time to pass, then FinishCast applies the skill, announces
 * it, starts the cooldown and takes the mana. Skill and Buff are immutable values, so a change
 * means writing a new copy back into the list at the same index.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg.SkillKinds;

namespace Fernwild.Game.Rpg.Casting;

public delegate void SkillEvent(Skill skill);

/// <summary>A creature's skills and buffs. It casts one skill at a time, and pays for it when the cast finishes.</summary>
public abstract class Skills : Component, IFrameUpdate
{
    public event SkillEvent? onSkillCastStarted;
    public event SkillEvent? onSkillCastFinished;

    public IReadOnlyList<SkillDefinition> defaultSkills { get; init; } = [];
    public List<Skill> skills { get; } = [];
    public List<Buff> buffs { get; } = [];

    /// <summary>Where jets and projectiles come out.</summary>
    public required Node effectMount { get; init; }

    /// <summary>The skill being cast, or -1.</summary>
    public int current { get; private set; } = -1;

    public int GetSkillIndexByName(string skillName) => IndexOf(skills, skillName, static skill => skill.name);

    public int GetBuffIndexByName(string buffName) => IndexOf(buffs, buffName, static buff => buff.name);

    /// <summary>Starts a cast in place of any that is under way. Callers ask <see cref="Skill.CanCast"/> first.</summary>
    public void StartCast(int skillIndex)
    {
        // A cast that was under way is dropped here: FrameUpdate watches only the current index,
        // so the replaced skill is not applied or paid for.
        current = skillIndex;
        var skill = skills[skillIndex] with { castTimeEnd = Clock.Time + skills[skillIndex].castTime };
        skills[skillIndex] = skill;
        skill.data.OnCastStarted(Node);
        onSkillCastStarted?.Invoke(skill);
    }

    /// <summary>
    /// Buffs do not stack by name. The newcomer replaces the old one whole, even if its level is
    /// lower or its end is earlier.
    /// </summary>
    public void AddOrRefreshBuff(Buff buff)
    {
        if (GetBuffIndexByName(buff.name) is >= 0 and var index)
            buffs[index] = buff;
        else
            buffs.Add(buff);
    }

    public void FrameUpdate()
    {
        if (current != -1 && !skills[current].IsCasting())
        {
            FinishCast(current);
            current = -1;
        }
        CleanupBuffs();
    }

    protected override void OnCreate() => skills.AddRange(defaultSkills.Select(definition => new Skill(definition)));

    private static int IndexOf<T>(List<T> entries, string name, Func<T, string> nameOf)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (nameOf(entries[i]) == name)
                return i;
        }
        return -1;
    }

    private void FinishCast(int skillIndex)
    {
        var (skill, player) = (skills[skillIndex], Player.Required);
        skill.Apply(Node);
        onSkillCastFinished?.Invoke(skill);
        // The cooldown runs from the end of the cast. Finishing at clock time 50 with a cooldown
        // of 8 and a bonus of 2 sets the end to 56; a bonus as large as the cooldown leaves the
        // skill ready at once.
        skills[skillIndex] = skill with { cooldownEnd = Clock.Time + skill.cooldown - player.CooldownBonus };
        player.AddMana(-skill.manaCosts);
    }

    /// <summary>
    /// Comparing with exactly 0 works because BuffTimeRemaining clamps an expired time to 0.
    /// </summary>
    private void CleanupBuffs() => buffs.RemoveAll(static buff => buff.BuffTimeRemaining() == 0);
}
