using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Rpg.SkillKinds;

namespace Fernwild.Game.Rpg.Casting;

/// <summary>A skill as someone has it: level 0 is not learned yet, and the two ends are game times.</summary>
public readonly record struct Skill(string name, int level, float castTimeEnd, float cooldownEnd)
{
    public Skill(SkillDefinition data)
        : this(data.name, data.learnDefault ? 1 : 0, Clock.Time, Clock.Time) { }

    public SkillDefinition data => SkillDefinition.Registry[name];
    public float castTime => data.castTime.Get(level);
    public float cooldown => data.cooldown.Get(level);
    public float castRange => data.castRange.Get(level);
    public int manaCosts => data.manaCosts.Get(level);
    public Sprite? image => data.image;
    public int maxLevel => data.maxLevel;
    public int upgradeRequiredLevel => data.requiredLevel.Get(level + 1);
    public long upgradeRequiredSkillExperience => data.requiredSkillExperience.Get(level + 1);

    /// <summary>Learned, and of a kind that is cast.</summary>
    public bool IsUsable => level > 0 && data is not PassiveSkill;

    /// <summary>Only a learned, active skill can be cast, and only when it is ready and affordable.</summary>
    public bool CanCast(Node caster) => level > 0 && IsReady() && data.CanCast(caster, level);

    public bool IsReady() => !IsCasting() && CooldownRemaining() == 0;

    public bool IsCasting() => CastTimeRemaining() > 0;

    public float CastTimeRemaining() => MathF.Max(0, castTimeEnd - Clock.Time);

    public float CooldownRemaining() => MathF.Max(0, cooldownEnd - Clock.Time);

    public void Apply(Node caster) => data.Apply(caster, level);

    public string ToolTip(bool showRequirements = false)
    {
        var text = data.ToolTip(Math.Max(level, 1), showRequirements);
        if (level < 0 || level >= maxLevel)
            return text;
        return $"{text}\n<i>{(level == 0 ? "Learn" : "Upgrade")}:</i>\n"
            + $"<i>  Required Level: {upgradeRequiredLevel}</i>\n"
            + $"<i>  Required Skill Exp.: {upgradeRequiredSkillExperience}</i>\n";
    }
}
