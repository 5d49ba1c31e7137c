using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg.Items;

namespace Fernwild.Content.Rpg.Items;

/// <summary>Registers every item under "Inventory", in the order in which the shop shows them.</summary>
internal static class ItemCatalog
{
    public static void Register(Edition edition)
    {
        foreach (var potion in Potion.All)
            Assets.Register<ItemDefinition>($"Inventory/{potion.Name}", potion.Define);
        foreach (var piece in Trophy.All)
            Assets.Register<ItemDefinition>($"Inventory/{piece.Name}", () => piece.Define(edition.Species));
    }
}
