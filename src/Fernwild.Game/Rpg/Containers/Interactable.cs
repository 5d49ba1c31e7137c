using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Rpg.Containers;

/// <summary>Something tagged "DropItem" that the player collects by touching it.</summary>
public interface Interactable
{
    bool IsInteractable();

    string GetInteractionText();

    void OnInteract(Node player);
}
