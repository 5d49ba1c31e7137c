/*
 * Readies a creature for a spawn by its species' rule: sizes it, wipes its passing state, then
 * fills its vitals and applies the rule's chances. The order matters, as later steps overwrite
 * what earlier ones set.
 */
using Fernwild.Engine.Core;

namespace Fernwild.Game.Creatures.Spawning;

/// <summary>Gives a body from the pool a new life, with nothing left of its last.</summary>
internal static class Newcomer
{
    public static void SetDinoState(Creature creature, DinosState rule)
    {
        // With the default of -1 the body keeps the scale that it already has.
        if (rule.SpawnSize > 0)
        {
            creature.Node.LocalScale = new Vector3(rule.SpawnSize);
            creature.SetScale(rule.SpawnSize);
        }
        // Must run before the flags and the flyer's target are set below, since it resets targets.
        Forget(creature);
        creature.IsSpawned = creature.IsFirstDead = true;
        creature.IsAutoHide = rule.IsAutoHide;
        creature.AutoHideTime = Clock.Time;
        if (creature.CanFly)
            creature.AddPlayerToTarget();

        creature.Health = creature.beforeHealth = creature.MaxHealth;
        creature.Water = creature.Food = creature.Stamina = Creature.Full;
        creature.SetBlood();
        if (rule.rndSkin)
            creature.SetMaterials(Rng.Int(0, Creature.SkinCount - 1), Rng.Int(0, Creature.EyesCount - 1));
        // Replaces the full levels set above with separate rolls, so an animal can be thirsty yet
        // well fed.
        if (rule.rndSetting)
        {
            // The cap matters for small species: with a MaxHealth of 60, a roll of 80 gives 60 and
            // a roll of 40 stays 40.
            if (!rule.IsUnhurt)
                creature.Health = MathF.Min(Somewhat(), creature.MaxHealth);
            (creature.Stamina, creature.Food, creature.Water) = (Somewhat(), Somewhat(), Somewhat());
        }
        creature.Node.Find(Creature.MarkerName)?.Active = true;
    }

    private static float Somewhat() => Rng.Int(25, 99);

    private static void Forget(Creature creature)
    {
        creature.Frozen(false);
        creature.ResetTarget();
        creature.ClearGoal();
        creature.behavior = Behaviors.None;
        creature.OnAnm = default;
        creature.objCOL = null;
        creature.lookTGT = creature.body.Velocity = Vector3.Zero;
        creature.behaviorCount = creature.lastHit = creature.avoidDelta = creature.avoidAdd = 0;
        creature.IsClosed = creature.IsPlayerAttack = creature.OnJump = creature.OnAttack = false;
        creature.IsOnGround = creature.IsOnWater = creature.IsInWater = false;
    }
}
