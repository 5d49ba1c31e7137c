using Fernwild.Engine.Animation;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Combat;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg;
using Fernwild.Services.Pooling;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>
/// An ambusher that is fixed to the sea bed. It comes out when the player is near, turns to face it and strikes now and
/// then. It is no <see cref="Creature"/>: any touch of the player hurts it, and it hurts back only while it strikes.
/// </summary>
public sealed class Elongata : Component, IPest, IFrameUpdate, ITriggerEnter, ITriggerExit, IContactStay
{
    /// <summary>What <see cref="Died"/> tells when its health has run out.</summary>
    public const int Killed = 0;

    /// <summary>What <see cref="Died"/> tells when a player that cannot attack has touched it.</summary>
    public const int Trampled = 1;

    /// <summary>The states whose names begin with this are its strikes.</summary>
    public const string AttackTag = "Attack";

    private const float FullHealth = 100;
    private const int HitLock = 50;
    private const float TouchDamage = 5;
    private const float LeastDamage = 0.1f;
    private const float TurnRate = 2;
    private const float BloodSeconds = 1;
    private const float CorpseSeconds = 6;

    /// <summary>How many of the player's colliders are in its trigger. An animal has left when the last one has.</summary>
    private int intruding;

    /// <summary>Raised as it dies, with the entry of its messages that is to be sent.</summary>
    public event Action<int>? Died;

    public static IReadOnlyList<TriggerParameter> Attacks { get; } = [new("Attack0"), new("Attack1"), new("Attack2")];

    public static IReadOnlyList<TriggerParameter> Hits { get; } = [new("Hit0"), new("Hit1")];

    public static TriggerParameter Death { get; } = new("Death");

    /// <summary>Switched on when the player first comes near.</summary>
    public required Node ChildItem { get; init; }

    public required Animator AniSet { get; init; }

    /// <summary>Its solid body, which is there only while the player is near.</summary>
    public required Collider ColliderSet { get; init; }

    public required AudioSource AudioSet { get; init; }

    /// <summary>One for each of <see cref="Attacks"/>.</summary>
    public required IReadOnlyList<AudioClip> AttackClip { get; init; }

    /// <summary>One for each of <see cref="Hits"/>.</summary>
    public required IReadOnlyList<AudioClip> PainClip { get; init; }

    public GetFollowBlood? FollowBlood { get; init; }

    /// <summary>The least time between two strikes, in seconds.</summary>
    public float AttackCD { get; init; } = 6;

    public float AttackRange { get; init; } = 10;

    public Node? Target
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    /// <summary>The target was in range when it last looked.</summary>
    public bool CanAttack { get; private set; }

    /// <summary>False while it leaves a harmless player be.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsDeath { get; private set; }

    /// <summary>The time of its last strike.</summary>
    public float CurrentCD { get; private set; }

    public float Health { get; private set; } = FullHealth;

    /// <summary>Frames for which it cannot be hurt again.</summary>
    public int lastHit { get; private set; }

    public bool IsAttacking => IsStrike(AniSet.Current);

    public void FrameUpdate()
    {
        if (!IsActive)
            return;

        if (IsDeath || Target is not { } target)
        {
            CanAttack = false;
            return;
        }

        lastHit = Math.Max(lastHit - 1, 0);
        if (CanAttack && Clock.Time - CurrentCD >= AttackCD)
        {
            CurrentCD = Clock.Time;
            var strike = Rng.Int(0, Attacks.Count - 1);
            AniSet.Fire(Attacks[strike]);
            AudioSet.PlayOnce(AttackClip[strike]);
        }

        var way = target.Position - Node.Position;
        CanAttack = way.Length() <= AttackRange;
        Node.Rotation = Rotations.Euler(0, Vector3.Lerp(Node.Forward, way.Flat(), TurnRate * Clock.Step).Yaw(), 0);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IsDeath || !IsPlayers(other))
            return;
        var creature = CreatureOf(other);
        if (creature is not null && intruding++ > 0)
            return;

        AudioSet.PlayOnce(AttackClip[0]);
        ChildItem.Active = ColliderSet.Enabled = true;
        if (creature is null)
            return;

        (Target, IsActive) = (creature.Node, creature.CanAttack);
        if (IsActive)
            FollowBlood?.Show();
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsDeath || !IsPlayers(other) || CreatureOf(other) is null || --intruding > 0)
            return;

        if (Target is { } target && Vector3.Distance(target.Position, Node.Position) >= AttackRange)
        {
            (Target, ColliderSet.Enabled) = (null, false);
            FollowBlood?.Hide();
        }
    }

    public void OnContactStay(in Contact contact)
    {
        if (IsDeath || !IsPlayers(contact.Other) || CreatureOf(contact.Other) is not { } creature)
            return;

        if (!creature.CanAttack)
            Die(Trampled);
        else if (lastHit == 0)
            TakeHit(creature, contact.Point);
    }

    /// <summary>Takes it out of the world, a while after its death.</summary>
    public void DelayDestroy() => Node.Destroy();

    private static bool IsStrike(StatePlayback state) => state.Name.StartsWith(AttackTag, StringComparison.Ordinal);

    private static bool IsPlayers(Collider collider) => (collider.Body?.Node ?? collider.Node).Layer == Layers.Player;

    private static Creature? CreatureOf(Collider collider) => collider.Body?.Node.Get<Creature>();

    private void TakeHit(Creature attacker, Vector3 point)
    {
        lastHit = HitLock;
        var attack =
            attacker.IsPlayer && Player.Instance is { } player
                ? player.PlayerAttack + player.DamageBouns
                : attacker.DamageMultiplier;
        var cry = Rng.Int(0, Hits.Count - 1);
        SpawnBlood(attacker.main.blood, point, PainClip[cry]);
        Health -= Math.Clamp(attack + TouchDamage, LeastDamage, FullHealth);
        SetBlood();
        if (!IsDeath && !IsAttacking && !IsStrike(AniSet.Next))
            AniSet.Fire(Hits[cry]);
    }

    private void SpawnBlood(Template? blood, Vector3 point, AudioClip pain)
    {
        AudioSet.PlayOnce(pain, 1);
        if (blood is null)
            return;

        var pool = ObjectPool.Named(ObjectPool.Effects);
        var spray = pool.Take(blood, point, Rotations.Euler(-90, 0, 0));
        spray.LocalScale = Vector3.One;
        pool.Return(spray, BloodSeconds);
    }

    private void SetBlood()
    {
        Health = Math.Clamp(Health, 0, FullHealth);
        FollowBlood?.SetBloodProgress(Health / FullHealth);
        if (Health == 0)
            Die(Killed);
    }

    private void Die(int entry)
    {
        (IsDeath, ColliderSet.Enabled) = (true, false);
        AniSet.Fire(Death);
        After(CorpseSeconds, DelayDestroy);
        Died?.Invoke(entry);
    }
}
