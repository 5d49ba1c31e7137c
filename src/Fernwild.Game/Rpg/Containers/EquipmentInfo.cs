using Fernwild.Game.Rpg.Items;

namespace Fernwild.Game.Rpg.Containers;

/// <summary>An equipment slot's name and starting content.</summary>
public readonly record struct EquipmentInfo(string requiredCategory, ItemDefinitionAndAmount defaultItem = default);
