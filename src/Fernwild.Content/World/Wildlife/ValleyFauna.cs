using static Fernwild.Content.World.Valley.ValleyMap;
using static Fernwild.Content.World.Wildlife.HomeRange;

namespace Fernwild.Content.World.Wildlife;

/// <summary>
/// Who lives where. Harmless species roam, so that there is always something in sight; hunters keep to homes that lie
/// farther from the starting meadow the more dangerous they are.
/// </summary>
public static class ValleyFauna
{
    public static IReadOnlyList<HomeRange> Ranges { get; } =
    [
        // A hungry pack would set upon any plant-eating player from the first minute, even one the size of a Steg.
        Roaming("Comp", 6) with
        {
            IsFed = true,
        },
        Roaming("Para", 3),
        Roaming("Galli", 4),
        Roaming("Dryo", 3),
        Roaming("Tric", 2),
        Roaming("Brach", 1),
        Roaming("Proto", 2),
        Roaming("Steg", 1, GinkgoGrove, ConiferWood),
        Roaming("Igua", 2, FernThicket, Marsh),
        // They live where every new player goes to drink.
        new("Ptera", 3, LakeShore) { IsFed = true },
        new("Ovi", 3, GinkgoGrove, CycadGrove),
        new("Pachy", 3, ConiferWood, Mesa),
        new("Kent", 2, SouthMeadow, FernThicket),
        new("Oura", 3, Marsh, Beach),
        new("Olorotitan", 3, NorthShore, WestWood),
        new("Styra", 3, SouthMeadow, Prairie),
        new("Anky", 2, CycadGrove, SouthDowns),
        new("Arge", 2, Prairie, SouthDowns),
        new("Dimo", 3, CycadGrove, Beach),
        new("Quet", 2, Mesa, Prairie),
        new("Troo", 3, ConiferWood, WestWood),
        new("Dime", 3, Marsh, Mesa),
        new("Rap", 4, FernThicket, Prairie),
        new("Dilo", 3, FernThicket, CycadGrove),
        new("Bary", 2, Marsh, NorthShore),
        new("Carn", 3, Prairie, CycadGrove),
        new("Spino", 2, Marsh, Beach),
        new("Rex", 3, Prairie, SouthDowns, WestWood),
        new("Sarco", 2, Marsh, NorthShore),
        new("Xena", 5, Lake, KelpForest),
        new("Oncho", 2, Lake, KelpForest),
        Roaming("Ammo", 8, Reef, KelpForest, EastSea),
        Roaming("Anom", 6, Reef, KelpForest),
        Roaming("Ichthy", 6, Reef, EastSea),
        new("Came", 3, DeepSea, KelpForest),
        new("Arche", 3, Reef, KelpForest),
        new("Plesio", 4, KelpForest, Reef, Lake),
        new("Leed", 2, DeepSea, Reef),
        new("Heli", 2, KelpForest, EastSea),
        new("Dunk", 2, KelpForest, EastSea),
        new("Mosa", 2, EastSea, DeepSea),
        new("Mega", 1, EastSea),
    ];
}
