using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Rpg.Items;

/// <summary>An item as it is designed. Definitions are assets under "Inventory".</summary>
public class ItemDefinition : Definition
{
    internal static readonly DefinitionRegistry<ItemDefinition> Registry = new("Inventory", "item");

    public static IReadOnlyDictionary<string, ItemDefinition> dict => Registry.All;

    public int maxStack { get; init; } = 1;
    public int buyPrice { get; init; }

    /// <summary>Never above <see cref="buyPrice"/>.</summary>
    public long sellPrice
    {
        get => Math.Min(field, buyPrice);
        init;
    }

    public bool sellable { get; init; } = true;

    /// <summary>The item as a pickup in the world.</summary>
    public Template? drop { get; init; }

    public virtual string ToolTip() =>
        toolTip
            .Fill("{NAME}", name)
            .Fill("{BUYPRICE}", buyPrice)
            .Fill("{SELLPRICE}", sellPrice)
            .Fill("{SELLABLE}", sellable ? "Yes" : "No");
}
