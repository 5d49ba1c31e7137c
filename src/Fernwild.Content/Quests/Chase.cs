using Fernwild.Content.Animals;
using Fernwild.Content.Animals.Creatures;

namespace Fernwild.Content.Quests;

/// <summary>Whether a player can bring a wild animal to bay: catch it up, and land blows on it.</summary>
internal static class Chase
{
    /// <summary>Against an animal so many times lighter than itself, the player's blows pass over it.</summary>
    private const float MostOutweighing = 10;

    /// <summary>A hunter this heavy against another turns to fight it rather than run.</summary>
    private const float BoldWeight = 2 / 3f;

    /// <summary>A flesh eater this much lighter than a plant eater that strikes it, or more, turns to fight it back.</summary>
    private const float SmallWeight = 1 / 2f;

    public static bool CanCatch(SpeciesStats player, SpeciesStats quarry) =>
        (Pace(quarry) <= Pace(player) || StandsItsGround(player, quarry))
        && MostOutweighing * quarry.Mass >= player.Mass;

    /// <summary>
    /// Whether a small flesh eater that is too quick to be caught turns on a plant eater that strikes it, rather than run
    /// from what it would eat: so it is a fight, though not a chase.
    /// </summary>
    public static bool TurnsOn(SpeciesStats player, SpeciesStats quarry) =>
        player.Has(Traits.EatsPlants)
        && !quarry.Has(Traits.EatsPlants)
        && quarry.Has(Traits.Bites)
        && quarry.Mass <= SmallWeight * player.Mass
        && MostOutweighing * quarry.Mass >= player.Mass;

    /// <summary>Whether it comes to meet the player's attack, so that there is nothing to catch up.</summary>
    private static bool StandsItsGround(SpeciesStats player, SpeciesStats quarry) =>
        !player.Has(Traits.EatsPlants) && !quarry.Has(Traits.EatsPlants) && quarry.Mass >= BoldWeight * player.Mass;

    /// <summary>
    /// The push of its run, which the played twin is given to match the wild one. A small swimmer that has none of its
    /// own only drifts and darts about.
    /// </summary>
    public static float Pace(SpeciesStats stats) =>
        stats.MoveSpeed ?? SpeciesCatalog.Get(stats.Name).RunForce * CreatureObject.Scale;
}
