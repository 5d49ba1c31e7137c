using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Life;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Effects;
using Fernwild.Game.Rpg.SkillKinds;

namespace Fernwild.Game.Creatures.Combat;

/// <summary>Decides what a touch means to the creature that feels it: a blow, a fight, a meal or an obstacle.</summary>
internal sealed class Contacts(Creature self)
{
    private const int GnawSteps = 25;
    private const int ShieldSteps = 64;
    private const float PestDamage = 10;
    private const float HitRayLength = 100;

    /// <summary>How hard an animal that has ended up on another's back is pushed off it, for its size.</summary>
    private const float SlideOffPush = 64;

    private readonly Wounds wounds = new(self);

    private bool IsAtHome => self.main.environmentState == EnvironmentState.HomeScene;

    public void Touch(in Contact contact, HitSounds sounds)
    {
        var thing = contact.Other.Body?.Node ?? contact.Other.Node;
        if (thing.Get<Creature>() is { } other)
            TouchCreature(other, contact, sounds);
        else if (thing.Get<Projectile>() is { } projectile)
            TakeProjectile(projectile, contact.Own, sounds);
        else if (thing.Get<IPest>() is { } pest)
            TouchPest(pest, contact.Point);
        else if (thing != self.objTGT && !IsScrape(thing, contact))
            (self.objCOL, self.posCOL) = (thing, contact.Point);
    }

    public void Enter(Collider collider, HitSounds sounds)
    {
        if (collider.Body?.Node.Get<Creature>() is not { } other || IsFamily(other))
            return;
        Meet(other);
        if (self.IsPlayer || self.IsDead || IsAtHome)
            return;
        if (!self.IsClosed && other is { IsPlayer: true, CanAttack: false })
        {
            self.IsClosed = true;
            Rewards.GrantForApproach(self);
        }
        if (self.lastHit != 0 || !other.OnAttack)
            return;

        float damage = Assess(other, isPlayersSide: other.IsPlayer);
        var zone = ColliderNames.ZoneOf(collider);
        if (zone == HitZone.Harmless)
            return;
        var from = collider.Node.Position;
        var direction = (self.Node.Children[0].Position - from).Unit();
        var knock = direction * (other.boxscale.Z * (zone == HitZone.Jaw ? 2 : 4));
        wounds.Take(zone, damage, GetHitPoint(from, direction), knock, PushMode.Impulse, sounds);
    }

    private void TakeProjectile(Projectile projectile, Collider struck, HitSounds sounds)
    {
        if (!projectile.Enabled || struck.Node.Name == ColliderNames.Feeler || !self.SkillHits.Accept(projectile))
            return;
        self.lastHit = Wounds.ReelSteps;
        float damage = Math.Clamp(projectile.damage, 0.1f, self.MaxHealth);
        self.Health -= damage;
        wounds.ShowNumber(damage);
        self.source[1].PlayOnce(sounds.Head, 1);
        projectile.Burst();
    }

    private void TouchPest(IPest pest, Vector3 point)
    {
        if (self.IsDead || self.lastHit != 0 || !pest.IsAttacking)
            return;
        self.lastHit = Wounds.ReelSteps;
        wounds.SpawnBlood(point);
        self.Health -= PestDamage;
        self.SetBlood();
    }

    private void TouchCreature(Creature other, in Contact contact, HitSounds sounds)
    {
        SlideOffBack(other);
        if (IsFamily(other) || IsAtHome)
            return;
        if (contact.Other.Node.Name == ColliderNames.Feeler)
            return;
        if (contact.Own.Node.Name == ColliderNames.Feeler)
        {
            if (other.Node == self.objTGT)
                self.objCOL = other.Node;
            return;
        }

        // A neck or a tail can be hurt, but brushing somebody with it neither picks a fight nor turns the head.
        bool isBrush = contact.Own is { Firmness: Firmness.Soft, Node.Name: ColliderNames.Root };
        if (!isBrush)
            Meet(other);
        if (self.lastHit == 0 && self.IsDead && other.IsConstrained)
        {
            wounds.SpawnBlood(contact.Point);
            self.body.Push(-other.Node.Forward, PushMode.Acceleration);
            self.lastHit = GnawSteps;
            return;
        }
        if (self.lastHit == 0 && other.OnAttack && contact.Own.Node.Name != ColliderNames.BeakReach)
        {
            if (self.IsPlayer && ShieldSkill.Absorbs(self.Node, contact.Point, contact.Normal))
            {
                self.lastHit = ShieldSteps;
                return;
            }
            TakeBlow(other, contact, sounds);
        }
        if (!isBrush && self.objTGT != self.objCOL)
            (self.lookTGT, self.posCOL) = (other.Head.Position, contact.Point);
    }

    /// <summary>
    /// Herds jostle, and one that is shouldered up onto a neighbour's back would ride there, held up by the push of the
    /// bodies. So it slides off, away from the middle of the one below. In the water, bodies pass over one another.
    /// </summary>
    private void SlideOffBack(Creature below)
    {
        if (self.IsOnGround || self.IsInWater || self.IsOnWater || self.CanFly || self.Health <= 0)
            return;
        if (self.Centre.Y <= below.Centre.Y)
            return;
        var away = (self.Centre - below.Centre).Flat();
        var direction = away.LengthSquared() > 1e-4f ? away.Unit() : self.Node.Right.Flat().Unit();
        self.body.Push(direction * (self.size * SlideOffPush), PushMode.Acceleration);
    }

    private void TakeBlow(Creature attacker, in Contact contact, HitSounds sounds)
    {
        float damage = Assess(attacker, isPlayersSide: !attacker.IsWild);
        var zone = ColliderNames.ZoneOf(contact.Other);
        if (zone == HitZone.Harmless)
            return;
        // Jaws pull their victim in; everything else knocks it away.
        var knock = contact.Normal * (attacker.body.Mass / 4 * (zone == HitZone.Jaw ? -1 : 1));
        wounds.Take(zone, damage, contact.Point, knock, PushMode.Acceleration, sounds);
    }

    /// <summary>Works out the damage of an attack, and notes who is to blame for it.</summary>
    private float Assess(Creature attacker, bool isPlayersSide)
    {
        var player = Player.Instance;
        if (self.IsPlayer && player is not null)
            return Damage.ToPlayer(attacker, self, player);
        if (attacker.IsPlayer)
            self.AddPlayerToTarget();
        self.IsPlayerAttack = isPlayersSide;
        return isPlayersSide && player is not null
            ? Damage.ByPlayer(attacker, self, player)
            : Damage.ByWild(attacker, self);
    }

    /// <summary>A child at a run grazes gentle ground with its chest, and would lose the player if it swerved for that.</summary>
    private bool IsScrape(Node thing, in Contact contact) =>
        self.IsFollower && thing.Layer == Layers.Walk && MathF.Abs(contact.Normal.Y) > self.main.MaxSlope;

    private bool IsFamily(Creature other) => self.IsFollower ? !other.IsWild : self.IsPlayer && other.IsFollower;

    /// <summary>Notes the touch, and when it is the player's attack, makes a fight of it.</summary>
    private void Meet(Creature other)
    {
        self.objCOL = other.Node;
        if (self.UseAI || !self.OnAttack)
            return;
        (self.objTGT, other.objTGT) = (other.Node, self.Node);
        self.behaviorCount = other.behaviorCount = Patience.Fight;
        if (self.specie == other.specie)
            self.behavior = other.behavior = Behaviors.Contest;
        else
            (self.behavior, other.behavior) = (Behaviors.Battle, other.CanAttack ? Behaviors.Battle : Behaviors.ToFlee);
    }

    private Vector3 GetHitPoint(Vector3 from, Vector3 direction) =>
        PhysicsWorld.Current.CastRay(from, direction, HitRayLength, out var hit, 1 << Layers.Default)
        && hit.Collider.Body == self.body
            ? hit.Point
            : self.Raised(self.Position);
}
