using Fernwild.Engine.Core;

namespace Fernwild.Game.Creatures.Combat;

/// <summary>What the particles of the player's skills do to a creature. They spare the player's family.</summary>
public sealed class SkillHits(Creature self)
{
    private const float Least = 0.1f;
    private const float Most = 100;
    private const float SplinterDamage = 5;

    private readonly Wounds wounds = new(self);
    private float jetTime;

    public void IceArrow(float damage)
    {
        if (self.IsFollower)
            return;
        damage = Math.Clamp(damage, Least, Most);
        self.Health -= damage;
        wounds.ShowNumber(damage);
    }

    /// <param name="damage">What the jet takes each time that it bites.</param>
    /// <param name="damageFrequency">The seconds of spray between two of those times.</param>
    public void Jet(float damage, float damageFrequency)
    {
        if (self.IsFollower || self.Health <= 0)
            return;
        if (jetTime >= damageFrequency)
        {
            self.Health -= Math.Clamp(damage, Least, Most);
            jetTime = 0;
        }
        jetTime += Clock.Step;
    }

    /// <summary>A particle that a projectile threw off.</summary>
    public void Splinter()
    {
        if (!self.IsFollower)
            self.Health -= SplinterDamage;
    }
}
