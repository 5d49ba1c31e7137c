namespace Fernwild.Content.Animals.Creatures;

/// <summary>How one species measures up against the others.</summary>
/// <param name="Traits">Its diet and abilities.</param>
/// <param name="Mass">Its weight in a fight. A blow takes mass × damage ÷ (the victim's mass × armour) of health.</param>
/// <param name="Damage">About the health that it takes from its own kind with a bite.</param>
/// <param name="Experience">The level and skill experience that it is worth.</param>
/// <param name="Coins">The coins that it is worth.</param>
public sealed record SpeciesStats(Traits Traits, float Mass, float Damage, int Experience, int Coins)
{
    /// <summary>Animals as heavy as this have more health than the rest, which also makes their loot richer.</summary>
    private const float BigGame = 6;

    /// <summary>Its short name, which its species' entry gives it.</summary>
    public string Name { get; init; } = "";

    public float Armour { get; init; } = 1;

    /// <summary>The push of the player's stick, for a species whose wild run is too slow to match, or that has none.</summary>
    public float? MoveSpeed { get; init; }

    public float MaxHealth => Mass >= BigGame ? 120 : 100;
    public bool CanAttack => Has(Traits.Bites | Traits.Butts | Traits.SwingsTail);

    /// <summary>Whether it has any of these traits.</summary>
    public bool Has(Traits traits) => (Traits & traits) != 0;
}
