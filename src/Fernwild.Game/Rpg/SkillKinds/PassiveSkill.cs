using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Rpg.SkillKinds;

/// <summary>A skill that is learned but never cast.</summary>
public sealed class PassiveSkill : BonusSkill
{
    public override bool CanCast(Node caster, int skillLevel) => false;

    public override void Apply(Node caster, int skillLevel) { }
}
