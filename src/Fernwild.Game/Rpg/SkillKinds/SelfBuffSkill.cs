using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Rpg.SkillKinds;

/// <summary>A buff that adds an aura with every cast.</summary>
public sealed class SelfBuffSkill : BuffSkill
{
    protected override void ShowAura(Node caster) => SpawnEffect(caster, caster);
}
