using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Rpg.Casting;
using Fernwild.Game.Rpg.Effects;

namespace Fernwild.Game.Rpg.SkillKinds;

/// <summary>Throws a missile at the creature that the caster is looking at, or straight ahead.</summary>
public sealed class ProjectileSkill : DamageSkill
{
    public Template? projectile { get; init; }

    public override void Apply(Node caster, int skillLevel)
    {
        if (BuildEffect<Projectile>(projectile) is not { } missile)
            return;
        var mount = caster.Require<Skills>().effectMount;
        (missile.caster, missile.damage) = (caster, damage.Get(skillLevel));
        missile.direction = Aim(caster.Require<Creature>(), mount);
        missile.Node.SetLocal(mount.Position, mount.Rotation);
        Stage.Add(missile.Node);
    }

    private static Vector3 Aim(Creature caster, Node mount)
    {
        if (caster.lookTGT == Vector3.Zero || caster.objTGT?.Get<Creature>() is not { IsLive: true } target)
            return mount.Forward;
        return (caster.lookTGT + Vectors.Up * target.withersSize - mount.Position).Unit();
    }
}
