/*
 * Turns particle hits into lost health. TakeParticle tells the effect by its emitter's tag, finds
 * its owner above it, and asks Accept, which either refuses the hit or notes who is to blame. That
 * must come before the damage, so that a kill is credited rightly.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Effects;

namespace Fernwild.Game.Creatures.Combat;

/// <summary>What skills and spit do to a creature. They spare their caster and the player's family.</summary>
internal sealed class SkillHits(Creature self)
{
    private const float Least = 0.1f;
    private const float Most = 100;
    private const float SplinterDamage = 5;

    private readonly Wounds wounds = new(self);
    private float jetTime;

    /// <summary>Whether the effect can hurt this creature; if so, a kill is put down to its caster.</summary>
    public bool Accept(SkillEffect effect) => Accept(effect.caster);

    public void TakeParticle(Node emitter)
    {
        if (emitter.Tag == "IceArrows" && emitter.GetAbove<IceArrows>() is { } arrows && Accept(arrows))
            Hurt(arrows.damage);
        else if (emitter.Tag == "Jet" && emitter.GetAbove<Jet>() is { } jet && Accept(jet))
            Soak(jet);
        else if (emitter.Tag == "Projectile" && Accept(emitter.GetAbove<SkillEffect>()?.caster ?? emitter.Root))
            self.Health -= SplinterDamage;
    }

    private bool Accept(Node? caster)
    {
        if (self.IsFollower || self.Health <= 0 || caster == self.Node)
            return false;
        // Set on an accepted hit whoever the caster is, so that a wild caster's hit clears the
        // blame left by the player's last one.
        self.IsPlayerAttack = caster is not null && caster == Player.player;
        if (self.IsPlayerAttack)
            self.AddPlayerToTarget();
        return true;
    }

    private void Soak(Jet jet)
    {
        // Time adds up per particle hit, not per frame. With a step of 0.25 and a frequency of
        // 0.5, the third hit hurts, then the fifth.
        if (jetTime >= jet.damageFrequency)
        {
            Hurt(jet.damage);
            jetTime = 0;
        }
        jetTime += Clock.Step;
    }

    private void Hurt(float damage)
    {
        damage = Math.Clamp(damage, Least, Most);
        self.Health -= damage;
        wounds.ShowNumber(damage);
    }
}
