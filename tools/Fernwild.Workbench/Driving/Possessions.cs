/*
 * Looks the components up on the current player's node at each access, so no reference is kept
 * here when the scene or player changes.
 */
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Casting;
using Fernwild.Game.Rpg.Containers;

namespace Fernwild.Workbench.Driving;

/// <summary>Short ways to what the present scene's player owns.</summary>
public static class Possessions
{
    public static PlayerInventory Bag => Player.Required.Node.Require<PlayerInventory>();
    public static PlayerEquipment Worn => Player.Required.Node.Require<PlayerEquipment>();
    public static PlayerSkills Skillset => Player.Required.Node.Require<PlayerSkills>();
}
