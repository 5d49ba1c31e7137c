/*
 * Registers a timed buff with the caster's Skills and then brings its auras into line with it.
 * Subclasses decide in ShowAura whether a cast adds an aura or keeps the present one.
 */
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Rpg.Casting;
using Fernwild.Game.Rpg.Effects;
using Fernwild.Game.Shell;

namespace Fernwild.Game.Rpg.SkillKinds;

/// <summary>A skill that puts a timed buff, and an aura that shows it, on a living caster.</summary>
public abstract class BuffSkill : BonusSkill
{
    public LevelBasedFloat buffTime { get; init; } = new(60);
    public Template? effect { get; init; }

    public sealed override void Apply(Node caster, int skillLevel)
    {
        if (caster.Require<Creature>().Health <= 0)
            return;
        caster.Require<Skills>().AddOrRefreshBuff(new(this, skillLevel));
        ShowAura(caster);
        // Runs after ShowAura so that a new aura is included. Older auras of the same buff get the
        // full time again too.
        foreach (var aura in BuffSkillEffect.AllOn(caster, name))
        {
            aura.destroyAfter = buffTime.Get(skillLevel);
            aura.RefreshBuff();
        }
    }

    protected abstract void ShowAura(Node caster);

    /// <summary>
    /// Without a template no aura appears, but the buff that Apply registered still stands.
    /// </summary>
    protected void SpawnEffect(Node caster, Node spawnTarget)
    {
        if (effect?.Build().Require<BuffSkillEffect>() is not { } aura)
            return;
        (aura.caster, aura.target, aura.buffName) = (caster, spawnTarget, name);
        spawnTarget.AddChild(aura.Node);
    }

    protected override string FillTokens(string text, int level) =>
        base.FillTokens(text, level).Fill("{BUFFTIME}", DurationText.PrettySeconds(buffTime.Get(level)));
}
