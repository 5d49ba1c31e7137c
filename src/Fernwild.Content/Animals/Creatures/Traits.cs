namespace Fernwild.Content.Animals.Creatures;

/// <summary>What a species eats and what it can do.</summary>
[Flags]
public enum Traits
{
    EatsPlants = 1 << 0,
    Walks = 1 << 1,
    Jumps = 1 << 2,
    Swims = 1 << 3,
    Flies = 1 << 4,

    /// <summary>Stays near the sea bed, or flies low.</summary>
    KeepsLow = 1 << 5,
    SwimsBackwards = 1 << 6,
    Bites = 1 << 7,
    Butts = 1 << 8,
    SwingsTail = 1 << 9,
    Spits = 1 << 10,

    Grazer = EatsPlants | Walks,
    Hunter = Walks | Bites,
    SeaHunter = Swims | Bites,
    Flyer = Walks | Jumps | Flies | Bites,
}
