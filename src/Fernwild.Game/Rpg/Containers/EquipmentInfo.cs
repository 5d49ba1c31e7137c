using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg.Items;

namespace Fernwild.Game.Rpg.Containers;

/// <summary>An equipment slot's name and starting content.</summary>
/// <param name="location">Where a piece in the slot would hang on the body: an empty node on a bone, or none.</param>
public readonly record struct EquipmentInfo(
    string requiredCategory,
    ItemDefinitionAndAmount defaultItem = default,
    Node? location = null
);
