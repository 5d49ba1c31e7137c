using Fernwild.Game.Rpg.Containers;

namespace Fernwild.Game.Screens.Slots;

/// <summary>The view of one slot of a container, which its panel fills in every tick.</summary>
public interface IContainerSlot<in TContainer>
    where TContainer : ItemContainer
{
    void Show(TContainer container, int index);
}
