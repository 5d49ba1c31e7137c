/*
 * Stores only a name, a level and an end time, and looks the rest up in the skill registry by
 * name. Created at clock time 100 with a buffTime of 30, it ends at 130; at 112, 18 remain.
 */
using Fernwild.Engine.Core;
using Fernwild.Game.Rpg.SkillKinds;

namespace Fernwild.Game.Rpg.Casting;

/// <summary>A skill's lasting effect on someone, until the game time <paramref name="buffTimeEnd"/>.</summary>
public readonly record struct Buff(string name, int level, float buffTimeEnd)
{
    public Buff(BuffSkill data, int level)
        : this(data.name, level, Clock.Time + data.buffTime.Get(level)) { }

    public BuffSkill data => (BuffSkill)SkillDefinition.Registry[name];
    public float buffTime => data.buffTime.Get(level);

    public float BuffTimeRemaining() => MathF.Max(0, buffTimeEnd - Clock.Time);

    public string ToolTip() => data.ToolTip(level, showRequirements: false);
}
