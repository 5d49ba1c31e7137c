using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Screens.Slots;

namespace Fernwild.Game.Screens.Panels;

/// <summary>The bag as a grid of slots.</summary>
public sealed class UIInventory : ContainerPanel<PlayerInventory, UIInventorySlot>;
