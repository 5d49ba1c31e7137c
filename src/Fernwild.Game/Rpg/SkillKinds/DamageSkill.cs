namespace Fernwild.Game.Rpg.SkillKinds;

/// <summary>A skill whose effect hurts more at each level.</summary>
public abstract class DamageSkill : SkillDefinition
{
    public LevelBasedInt damage { get; init; } = new(1);

    protected override string FillTokens(string text, int level) =>
        base.FillTokens(text, level).Fill("{DAMAGE}", damage.Get(level));
}
