namespace Fernwild.Game.Creatures;

/// <summary>The "Idle" values by which a species' animations know its pastimes; 0 where it has none.</summary>
public readonly record struct IdleIds(
    int Idle1,
    int Idle2,
    int Idle3,
    int Idle4,
    int Eat,
    int Drink,
    int Sleep,
    int Rise = 0
)
{
    /// <summary>The value that leads every species to its death, from any state.</summary>
    public const int Dead = -1;

    /// <summary>How many of the four idle variants exist.</summary>
    public int VariantCount => Has(Idle1) + Has(Idle2) + Has(Idle3) + Has(Idle4);

    /// <summary>The id of the idle variant numbered 1 to 4; 0 for any other number.</summary>
    public int Variant(int number) =>
        number switch
        {
            1 => Idle1,
            2 => Idle2,
            3 => Idle3,
            4 => Idle4,
            _ => 0,
        };

    private static int Has(int id) => id > 0 ? 1 : 0;
}
