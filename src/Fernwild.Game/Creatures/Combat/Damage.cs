/*
 * Divides an attacker's strength by its victim's toughness, both scaled by body mass, and clamps
 * the quotient to a fixed range.
 */
using Fernwild.Game.Rpg;

namespace Fernwild.Game.Creatures.Combat;

/// <summary>How hard one creature hits another: its weight and weapons against the other's weight and armour.</summary>
internal static class Damage
{
    private const float Least = 5;
    private const float LeastToPlayer = 10;
    private const float Most = 100;

    public static float ByWild(Creature attacker, Creature victim) =>
        Math.Clamp(Strength(attacker) / Toughness(victim), Least, Most);

    /// <summary>
    /// The bonus joins before the division, so it counts for less against a tough victim: (100 * 2
    /// + 50) / 25 gives 10.
    /// </summary>
    public static float ByPlayer(Creature attacker, Creature victim, Player player) =>
        Math.Clamp((Strength(attacker) * player.PlayerAttack + player.DamageBouns) / Toughness(victim), Least, Most);

    /// <summary>
    /// Here the bonus widens the divisor instead: 300 / (10 + 5) gives 20.
    /// </summary>
    public static float ToPlayer(Creature attacker, Creature victim, Player player) =>
        Math.Clamp(Strength(attacker) / (Toughness(victim) + player.DefenseBonus), LeastToPlayer, Most);

    private static float Strength(Creature creature) => creature.BaseMass * creature.DamageMultiplier;

    private static float Toughness(Creature creature) => creature.BaseMass * creature.ArmorMultiplier;
}
