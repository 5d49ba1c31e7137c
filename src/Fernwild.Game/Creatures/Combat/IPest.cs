namespace Fernwild.Game.Creatures.Combat;

/// <summary>A small animal, not itself a creature, whose touch hurts while it attacks.</summary>
public interface IPest
{
    bool IsAttacking { get; }
}
