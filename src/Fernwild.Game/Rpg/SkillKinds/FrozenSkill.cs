/*
 * Places a freeze area at the caster's position at the time of the cast, with its lifetime taken
 * from releaseTime at the skill's level and its radius from frozenRange.
 */
using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg.Effects;

namespace Fernwild.Game.Rpg.SkillKinds;

/// <summary>Freezes the creatures around the caster.</summary>
public sealed class FrozenSkill : DamageSkill
{
    public Template? frozen { get; init; }
    public float frozenRange { get; init; } = 15;

    public override void Apply(Node caster, int skillLevel)
    {
        if (BuildEffect<Frozen>(frozen) is not { } area)
            return;
        (area.caster, area.destroyAfter, area.Radius) = (caster, releaseTime.Get(skillLevel), frozenRange);
        area.Node.Position = caster.Position;
        Stage.Add(area.Node);
    }
}
