using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg.Effects;

namespace Fernwild.Game.Rpg.SkillKinds;

/// <summary>Rains ice on the ground around the caster.</summary>
public sealed class IceArrowsSkill : DamageSkill
{
    public Template? iceArrows { get; init; }

    /// <summary>From the caster, along the world's axes.</summary>
    public Vector3 localPosition { get; init; }

    public override void Apply(Node caster, int skillLevel)
    {
        if (BuildEffect<IceArrows>(iceArrows) is not { } arrows)
            return;
        (arrows.caster, arrows.damage) = (caster, damage.Get(skillLevel));
        arrows.Node.Position = caster.Position + localPosition;
        Stage.Add(arrows.Node);
    }
}
