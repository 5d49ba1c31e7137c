/*
 * Carries just a name and looks up its definition at each read, so making an item with an unknown
 * name succeeds, and reading its data throws KeyNotFoundException. Items with equal names are
 * equal.
 */
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Rpg.Items;

/// <summary>A kind of item, known by the name of its definition.</summary>
public readonly record struct Item(string name)
{
    public Item(ItemDefinition data)
        : this(data.name) { }

    public ItemDefinition data => ItemDefinition.Registry[name];
    public int maxStack => data.maxStack;
    public int buyPrice => data.buyPrice;
    public long sellPrice => data.sellPrice;
    public bool sellable => data.sellable;
    public Sprite? image => data.image;

    public string ToolTip() => data.ToolTip();

    public override string ToString() => name;
}
