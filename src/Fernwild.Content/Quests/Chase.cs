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

    public static bool CanCatch(SpeciesStats player, SpeciesStats quarry) =>
        (Pace(quarry) <= Pace(player) || StandsItsGround(player, quarry))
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
