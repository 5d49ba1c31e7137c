/*
 * Advances the bodily state of one creature per call, from the tick step in Presence, which calls
 * it only while the creature is active. A living creature counts its steps, and when the count is
 * full it pays the wear of a walker or a swimmer, then heals or weakens, and counts afresh. A dead
 * one skips the count and takes the death step on every call. All state sits on the creature, so
 * nothing is kept here between calls.
 */
using Fernwild.Game.Screens;
using Fernwild.Services.Messages;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Game.Creatures.Life;

/// <summary>Hunger, thirst, tiredness, healing, and what follows death.</summary>
internal static class Vitals
{
    /// <summary>Steps that pass between two changes of the needs.</summary>
    private const int Interval = 101;

    private const float Wear = 0.01f;
    private const float GrazerHunger = 0.1f;

    /// <summary>What the wrong element takes, or the right one gives back.</summary>
    private const float Strain = 1;
    private const float Healing = 0.1f;

    /// <summary>
    /// From a count of 0, 101 calls only count and the 102nd changes the needs.
    /// </summary>
    public static void UpdateHelath(Creature creature)
    {
        if (creature.Health <= 0)
            LieDead(creature);
        else if (creature.loop < Interval)
            creature.loop++;
        else
            Live(creature);
    }

    private static void Live(Creature creature)
    {
        // Followers skip all wear, but can still heal below.
        if (!creature.IsFollower)
        {
            bool isMoving = creature.anm[Move] != Pace.Stop;
            if (creature.CanSwim)
                WearSwimmer(creature, isMoving);
            else
                WearWalker(creature, isMoving);
        }

        // One that has just drowned must not heal back to life.
        if (creature.Health > 0 && creature.Food > 0 && creature.Stamina > 0 && creature.Water > 0)
            creature.ChangeHealth(Healing);
        else if (creature.IsWild)
            creature.ChangeHealth(-Healing);
        creature.loop = 0;
    }

    private static void WearWalker(Creature creature, bool isMoving)
    {
        if (isMoving)
        {
            Tire(creature, Wear);
            creature.Food -= creature.Herbivorous ? GrazerHunger : Wear;
        }
        // Healing still follows while no need has run out, so a step in water costs 1 - 0.1 = 0.9
        // health.
        if (creature.IsInWater)
        {
            creature.Stamina -= Strain;
            creature.ChangeHealth(-Strain);
        }
    }

    private static void WearSwimmer(Creature creature, bool isMoving)
    {
        if (isMoving)
            creature.Food -= Wear;
        if (creature.IsInWater || creature.IsOnWater)
        {
            creature.Stamina += Strain;
            creature.Water += Strain;
        }
        else if (creature.CanWalk)
        {
            Tire(creature, Wear);
        }
        else
        {
            // Stranded, it suffers even when still, a hundred times faster than one that can walk.
            Tire(creature, Strain);
            creature.ChangeHealth(-Strain);
        }
    }

    private static void Tire(Creature creature, float amount)
    {
        creature.Stamina -= amount;
        if (creature.main.HaveWater)
            creature.Water -= amount;
    }

    private static void LieDead(Creature creature)
    {
        if (creature.IsFirstDead)
            Die(creature);
        creature.Water = creature.Food = creature.Stamina = 0;
        creature.behavior = Behaviors.Dead;

        int carcassSteps = creature.main.TimeAfterDead;
        if (carcassSteps == 0)
            return;
        // A count left from the last behaviour is first cut to 0, then falls by one per call. With
        // 10000 carcass steps, the creature is removed on the call that finds -10000.
        if (creature.behaviorCount > 0)
            creature.behaviorCount = 0;
        else if (creature.behaviorCount <= -carcassSteps)
            creature.RemovePlayer();
        else
            creature.behaviorCount--;
    }

    private static void Die(Creature creature)
    {
        // Cleared at once, since LieDead comes back on every later call and would repeat the
        // reward.
        creature.IsFirstDead = false;
        if (creature.IsPlayer)
        {
            UIMainScene.Instance?.GameOver();
        }
        else if (creature.IsWild)
        {
            creature.main.deadList.Add(creature);
            if (creature.IsPlayerAttack)
                Rewards.GrantForKill(creature);
            // The reward sends its kill message through this same sender, so it has to come first.
            creature.Node.Get<MessageSender>()?.Retire();
            HealthDisplay.HideSigns(creature);
        }
    }
}
