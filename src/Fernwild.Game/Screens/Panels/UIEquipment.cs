using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Screens.Slots;

namespace Fernwild.Game.Screens.Panels;

/// <summary>What the player wears, as a row of slots.</summary>
public sealed class UIEquipment : ContainerPanel<PlayerEquipment, UIEquipmentSlot>;
