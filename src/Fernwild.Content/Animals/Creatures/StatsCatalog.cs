using static Fernwild.Content.Animals.Creatures.Traits;

namespace Fernwild.Content.Animals.Creatures;

/// <summary>
/// The stats of every species. Masses are far closer together than in life, so that most fights take several blows.
/// Experience goes by danger more than by size: an animal that cannot fight back is worth little.
/// </summary>
public static class StatsCatalog
{
    // csharpier-ignore
    public static IReadOnlyList<SpeciesStats> All { get; } =
    [
        //  name          traits                           mass  damage  exp  coins
        new("Comp",       Hunter | Jumps,                  1,    20,     10,  3) { MoveSpeed = 52 },
        new("Troo",       Hunter | Jumps,                  1.8f, 20,     25,  6),
        new("Ovi",        Grazer | Jumps | Bites,          1.8f, 16,     25,  6),
        new("Rap",        Hunter | Jumps,                  2.4f, 24,     40,  8),
        new("Dilo",       Hunter | Jumps | Spits,          4,    22,     70,  12),
        new("Dryo",       Grazer | Jumps,                  1.6f, 0,      10,  4),
        new("Galli",      Grazer | Jumps,                  3,    0,      15,  6),
        new("Pachy",      Grazer | Butts,                  3.5f, 18,     45,  8) { Armour = 1.2f },
        new("Bary",       Hunter,                          6.5f, 21,     120, 18),
        new("Carn",       Hunter,                          7,    23,     140, 20),
        new("Spino",      Hunter,                          10,   22,     220, 30),
        new("Rex",        Hunter,                          10,   25,     250, 35),

        new("Proto",      Grazer | Butts,                  2,    14,     20,  5) { Armour = 1.2f },
        new("Dime",       Hunter,                          3,    20,     45,  8),
        new("Oura",       Grazer,                          5.5f, 0,      25,  10),
        new("Igua",       Grazer,                          7,    0,      30,  12),
        new("Para",       Grazer,                          7,    0,      30,  12),
        new("Olorotitan", Grazer,                          7.5f, 0,      35,  14),
        new("Kent",       Grazer | SwingsTail,             5,    18,     80,  14) { Armour = 1.3f },
        new("Steg",       Grazer | SwingsTail,             9,    18,     120, 22) { Armour = 1.3f },
        new("Anky",       Grazer | SwingsTail,             8,    20,     170, 25) { Armour = 2 },
        new("Styra",      Grazer | Butts,                  7,    18,     110, 18) { Armour = 1.3f },
        new("Tric",       Grazer | Butts,                  10,   18,     130, 26) { Armour = 1.4f },
        new("Brach",      Grazer,                          20,   0,      90,  40) { Armour = 1.8f, MoveSpeed = 24 },
        new("Arge",       Grazer,                          26,   0,      120, 50) { Armour = 1.8f, MoveSpeed = 24 },

        new("Dimo",       Flyer,                           1,    18,     25,  6) { MoveSpeed = 22 },
        new("Ptera",      Flyer,                           2.2f, 18,     50,  10) { MoveSpeed = 32 },
        new("Quet",       Flyer,                           4.5f, 20,     110, 18) { MoveSpeed = 42 },

        new("Ammo",       SeaHunter | SwimsBackwards,      1,    12,     10,  3) { Armour = 1.6f },
        new("Came",       SeaHunter | SwimsBackwards,      3,    16,     35,  8) { Armour = 1.5f, MoveSpeed = 12 },
        new("Anom",       SeaHunter | KeepsLow,            1,    16,     12,  3),
        new("Xena",       SeaHunter | KeepsLow,            1.6f, 18,     20,  5),
        new("Oncho",      SeaHunter | KeepsLow,            3.5f, 20,     55,  10),
        new("Arche",      SeaHunter | Walks,               4,    14,     50,  10) { Armour = 2, MoveSpeed = 14 },
        new("Ichthy",     SeaHunter,                       3,    20,     45,  8) { MoveSpeed = 18 },
        new("Plesio",     SeaHunter,                       5.5f, 18,     90,  15) { MoveSpeed = 16 },
        new("Heli",       SeaHunter,                       5,    22,     90,  15) { MoveSpeed = 17 },
        new("Dunk",       SeaHunter,                       6.5f, 24,     140, 20) { Armour = 1.4f, MoveSpeed = 15 },
        new("Sarco",      SeaHunter | Walks,               8,    22,     170, 25) { Armour = 1.3f, MoveSpeed = 13 },
        new("Leed",       SeaHunter,                       12,   6,      130, 20) { MoveSpeed = 15 },
        new("Mosa",       SeaHunter,                       11,   24,     250, 35) { MoveSpeed = 20 },
        new("Mega",       SeaHunter,                       12,   25,     280, 40) { MoveSpeed = 17 },
    ];

    public static SpeciesStats Get(string species) =>
        All.FirstOrDefault(stats => stats.Name == species)
        ?? throw new KeyNotFoundException($"There are no stats for \"{species}\".");
}
