namespace Fernwild.Game.Rpg.Containers;

/// <summary>A component of the player object that answers <see cref="SlotMessages"/>.</summary>
public interface ISlotMessageReceiver
{
    void Receive(string message, int from, int to);
}
