namespace Fernwild.Content.Quests;

/// <summary>The kinds of edition that a quest can be meant for.</summary>
[Flags]
public enum Lifestyle
{
    /// <summary>Lives on land, and has teeth, horns or a tail to fight with.</summary>
    Hunter = 1 << 0,
    Unarmed = 1 << 1,
    Flyer = 1 << 2,
    Swimmer = 1 << 3,

    /// <summary>A swimmer that can also sprint out of the water.</summary>
    Leaper = 1 << 4,

    Walker = Hunter | Unarmed,
    Land = Walker | Flyer,
}
