/*
 * Applies a blow that Contacts has already judged: blood, knock, reeling, sounds, then lost
 * health. SkillHits and Contacts also borrow the blood and the damage number for harm that they
 * deal themselves.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Services.Pooling;

namespace Fernwild.Game.Creatures.Combat;

/// <summary>What a blow does to the creature that it lands on.</summary>
internal sealed class Wounds(Creature self)
{
    /// <summary>Steps for which a creature reels from a blow.</summary>
    public const int ReelSteps = 50;

    /// <summary>Only teeth do a herbivore much harm.</summary>
    private const float HerbivoreShare = 0.1f;
    private const float BloodSeconds = 3;

    public void Take(HitZone zone, float damage, Vector3 point, Vector3 knock, PushMode mode, HitSounds sounds)
    {
        SpawnBlood(point);
        if (!self.IsInWater)
            self.body.Push(knock, mode);
        // Contacts lets no further blow land until this is back at zero. A carcass gets it too,
        // but stops here, without sounds or lost health.
        self.lastHit = ReelSteps;
        if (self.IsDead)
            return;

        var impact = zone switch
        {
            HitZone.Jaw => sounds.Jaw,
            HitZone.Head => sounds.Head,
            _ => sounds.Tail,
        };
        // Voice and impact use separate sources, so the random pitch bends only the cry.
        self.source[0].Pitch = Rng.Float(1f, 1.5f);
        self.source[0].PlayOnce(sounds.Pain, 1);
        self.source[1].PlayOnce(impact, Rng.Float(0.1f, 0.4f));

        // A blow of 50 from a tail costs a herbivore 5, but from a jaw the full 50. The number
        // shown is this reduced loss.
        float lost = self.Herbivorous && zone != HitZone.Jaw ? damage * HerbivoreShare : damage;
        self.ChangeHealth(-lost);
        if (self.IsActive && self.IsPlayerAttack)
            ShowNumber(lost);
    }

    public void ShowNumber(float damage) =>
        Feedback.Instance?.SpawnBloodDecreased(self.Position, self.withersSize, damage);

    public void SpawnBlood(Vector3 point)
    {
        if (self.main.blood is not { } blood)
            return;
        var pool = ObjectPool.Named(ObjectPool.Effects);
        var spray = pool.Take(blood, point, Rotations.Euler(-90, 0, 0));
        // Set on every take, since a pooled spray may last have served a creature of another size.
        spray.LocalScale = new Vector3(self.boxscale.Z / 5);
        pool.Return(spray, BloodSeconds);
    }
}
