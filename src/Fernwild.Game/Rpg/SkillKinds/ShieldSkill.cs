using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg.Casting;
using Fernwild.Game.Rpg.Effects;

namespace Fernwild.Game.Rpg.SkillKinds;

/// <summary>A buff with one aura, which a new cast prolongs. Named "Shield", it stops all contact damage.</summary>
public sealed class ShieldSkill : BuffSkill
{
    private const string ProtectingBuff = "Shield";

    /// <summary>Whether the bearer's shield is up, in which case its aura shows the blow.</summary>
    public static bool Absorbs(Node bearer, Vector3 point, Vector3 normal)
    {
        if (bearer.Get<Skills>()?.GetBuffIndexByName(ProtectingBuff) is not >= 0)
            return false;
        BuffSkillEffect.AllOn(bearer, ProtectingBuff).FirstOrDefault()?.OnCollision(point, normal);
        return true;
    }

    protected override void ShowAura(Node caster)
    {
        if (!BuffSkillEffect.AllOn(caster, name).Any())
            SpawnEffect(caster, caster);
    }
}
