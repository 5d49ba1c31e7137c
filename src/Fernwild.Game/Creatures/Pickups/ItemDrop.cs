/*
 * Hands a dropped item to the player's bag and tells the player about it. OnInteract adds the item
 * first; when the bag refuses it, the drop stays and its collider is switched on again after half
 * a second. When the bag accepts, the amount is cleared, the bag saved, and the message, sound and
 * banner go out before the node is destroyed.
 */
using System.Globalization;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Rpg.Items;
using Fernwild.Game.Shell.Sound;
using Fernwild.Services.Messages;

namespace Fernwild.Game.Creatures.Pickups;

/// <summary>An item that lies in the world until it is in the player's bag.</summary>
public sealed class ItemDrop : Component, Interactable
{
    private const float RetrySeconds = 0.5f;

    public required ItemDefinition itemData { get; init; }
    public int amount { get; set; } = 1;
    public Item item => new(itemData);

    public bool IsInteractable() => true;

    public string GetInteractionText() =>
        Player.player is null || amount <= 0 ? ""
        : amount == 1 ? item.name
        : $"{item.name} x {amount}";

    public void OnInteract(Node player)
    {
        if (amount <= 0)
            return;
        var bag = player.Require<PlayerInventory>();
        if (!bag.Add(item, amount))
        {
            After(RetrySeconds, () => Node.Require<Collider>().Enabled = true);
            return;
        }
        // Kept because amount is cleared next, while the banner still needs the count. With amount
        // at 0, a further call returns at the first check.
        int taken = amount;
        amount = 0;
        bag.Save();
        Node.Get<MessageSender>()?.Send(0);
        AudioManager.Instance?.PlaySound("DropItemInteract");
        Feedback.SpawnEffect(Node.Position, "Effect/InteractEffect");
        Feedback.Instance?.SpawnUI(
            "PickUp",
            "PickUp",
            string.Create(CultureInfo.InvariantCulture, $"Great! {item.name} +{taken}"),
            "",
            ""
        );
        Feedback.SpawnPickEffect("Item", Node.Position);
        Node.Destroy();
    }

    protected override void OnStart() => AudioManager.Instance?.PlaySound("DropItemShow");
}
