using Fernwild.Content.Animals.Creatures;
using Fernwild.Game.Rpg;

namespace Fernwild.Content.Quests;

/// <summary>Weighs the player's animal against a wild one, with no equipment, skills or potions.</summary>
internal static class Odds
{
    private const float LeastDealt = 5;
    private const float LeastTaken = 10;

    /// <summary>The player should win although the other side lands this many blows for each of theirs.</summary>
    private const float Margin = 1.5f;

    /// <summary>Against anything heavier than this many times its own weight, a small animal cannot reach much.</summary>
    private const float MostOutweighed = 2.5f;

    /// <summary>Only teeth do a plant eater much harm.</summary>
    public static bool CanHurt(SpeciesStats player, SpeciesStats quarry) =>
        player.Has(Traits.Bites) || !quarry.Has(Traits.EatsPlants);

    public static bool FavourPlayer(SpeciesStats player, int level, SpeciesStats quarry, int count)
    {
        if (quarry.Mass > MostOutweighed * player.Mass || !CanHurt(player, quarry))
            return false;

        float strength = player.Mass * player.Damage * PlayerObject.DamageEdge * Player.PlayerLevelDamage[level - 1];
        float dealt = MathF.Max(LeastDealt, strength / (quarry.Mass * quarry.Armour));
        float threat = quarry.Mass * quarry.Damage * (quarry.Has(Traits.EatsPlants) ? WildObject.GrazerTemper : 1);
        float taken = MathF.Max(LeastTaken, threat / (player.Mass * player.Armour * PlayerObject.ArmourEdge));
        return count * MathF.Ceiling(quarry.MaxHealth / dealt) * Margin * taken <= player.MaxHealth;
    }
}
