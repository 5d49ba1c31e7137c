/*
 * Builds a missile at the caster's effect mount, aims it and puts it on the stage. Aim prefers the
 * caster's current target, then a creature in line, then the mount's forward direction.
 */
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Rpg.Casting;
using Fernwild.Game.Rpg.Effects;

namespace Fernwild.Game.Rpg.SkillKinds;

/// <summary>Throws a missile at the creature that the caster is fighting or facing, or else straight ahead.</summary>
public sealed class ProjectileSkill : DamageSkill
{
    public Template? projectile { get; init; }

    public override void Apply(Node caster, int skillLevel)
    {
        if (BuildEffect<Projectile>(projectile) is not { } missile)
            return;
        var mount = caster.Require<Skills>().effectMount;
        (missile.caster, missile.damage) = (caster, damage.Get(skillLevel));
        missile.direction = Aim(caster.Require<Creature>(), mount, missile);
        missile.Node.SetLocal(mount.Position, mount.Rotation);
        Stage.Add(missile.Node);
    }

    private static Vector3 Aim(Creature caster, Node mount, Projectile missile)
    {
        // A target counts only while the caster has a look direction and the target is live with
        // health left.
        if (caster.lookTGT != Vector3.Zero && caster.objTGT?.Get<Creature>() is { IsLive: true, Health: > 0 } foe)
            return Aiming.Intercept(mount.Position, missile.speed, foe, foe.Raised(foe.Position));
        // The search reaches half of speed times lifetime: 20 for a speed of 10 and a lifetime of
        // 4.
        return Aiming.InLine(caster, mount, missile.speed * missile.destroyAfter / 2) is { } prey
            ? Aiming.Intercept(mount.Position, missile.speed, prey, prey.Centre)
            : mount.Forward;
    }
}
