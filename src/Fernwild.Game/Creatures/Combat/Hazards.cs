namespace Fernwild.Game.Creatures.Combat;

/// <summary>A thrown thing that hurts the creature it hits, and is spent by that.</summary>
public interface IProjectile
{
    float Damage { get; }
}

/// <summary>A small animal, not itself a creature, whose touch hurts while it attacks.</summary>
public interface IPest
{
    bool IsAttacking { get; }
}

/// <summary>Something on the player's animal that can take a blow in its place.</summary>
public interface IShield
{
    /// <returns>Whether the shield is up, and so took the blow that landed at the point.</returns>
    bool TryAbsorb(Vector3 point);
}
