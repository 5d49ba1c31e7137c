/*
 * Adds the bonus tokens to a skill's tooltip, on top of those that the base class fills. Each
 * bonus is read at the level being described, so one template serves all levels.
 */
using System.Globalization;

namespace Fernwild.Game.Rpg.SkillKinds;

/// <summary>A skill with bonuses. They are for tooltips only: no rule adds them to a stat.</summary>
public abstract class BonusSkill : SkillDefinition
{
    public LevelBasedInt bonusHealthMax { get; init; }
    public LevelBasedInt bonusManaMax { get; init; }
    public LevelBasedInt bonusDamage { get; init; }
    public LevelBasedInt bonusDefense { get; init; }
    public LevelBasedFloat bonusBlockChance { get; init; }
    public LevelBasedFloat bonusCriticalChance { get; init; }
    public LevelBasedFloat bonusHealthPercentPerSecond { get; init; }
    public LevelBasedFloat bonusManaPercentPerSecond { get; init; }
    public LevelBasedFloat bonusSpeed { get; init; }

    /// <summary>
    /// An override further down should call this one first and go on filling its result, as
    /// BuffSkill does; otherwise the bonus tokens stay in the text unreplaced.
    /// </summary>
    protected override string FillTokens(string text, int level)
    {
        return base.FillTokens(text, level)
            .Fill("{BONUSHEALTHMAX}", bonusHealthMax.Get(level))
            .Fill("{BONUSMANAMAX}", bonusManaMax.Get(level))
            .Fill("{BONUSDAMAGE}", bonusDamage.Get(level))
            .Fill("{BONUSDEFENSE}", bonusDefense.Get(level))
            .Fill("{BONUSBLOCKCHANCE}", Percent(bonusBlockChance))
            .Fill("{BONUSCRITICALCHANCE}", Percent(bonusCriticalChance))
            .Fill("{BONUSHEALTHPERCENTPERSECOND}", Percent(bonusHealthPercentPerSecond))
            .Fill("{BONUSMANAPERCENTPERSECOND}", Percent(bonusManaPercentPerSecond))
            .Fill("{BONUSSPEED}", bonusSpeed.Get(level).ToString("F2", CultureInfo.InvariantCulture));

        // Turns a share into a whole percentage, so 0.25 shows as 25. Halves round to the even
        // number: 0.125 gives 12.
        int Percent(LevelBasedFloat share) => (int)MathF.Round(share.Get(level) * 100);
    }
}
