/*
 * Builds a jet, sets its damage and lifetime for the skill's level, and attaches it to the
 * caster's effect mount.
 */
using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg.Casting;
using Fernwild.Game.Rpg.Effects;

namespace Fernwild.Game.Rpg.SkillKinds;

/// <summary>A stream from the caster's mouth that hurts for as long as it lasts.</summary>
public sealed class JetSkill : DamageSkill
{
    public Template? jet { get; init; }

    public override void Apply(Node caster, int skillLevel)
    {
        if (BuildEffect<Jet>(jet) is not { } stream)
            return;
        (stream.caster, stream.damage, stream.destroyAfter) = (
            caster,
            damage.Get(skillLevel),
            releaseTime.Get(skillLevel)
        );
        var mount = caster.Require<Skills>().effectMount;
        // The pose is set while the stream has no parent, then kept on attaching, so the mount's
        // pose is not applied twice.
        stream.Node.SetLocal(mount.Position, mount.Rotation);
        stream.Node.SetParent(mount, keepWorldPose: true);
    }
}
