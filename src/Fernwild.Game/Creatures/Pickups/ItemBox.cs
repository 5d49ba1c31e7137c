/*
 * Plays a sound when the box appears, and on interaction gives a random sum of coins with a sound
 * and an effect, then removes the box.
 */
using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Creatures.Pickups;

/// <summary>A treasure box, good for one handful of coins.</summary>
public sealed class ItemBox : Component, Interactable
{
    private const int LeastCoins = 10;
    private const int MostCoins = 29;

    public AudioClip? CoinSound { get; init; }

    public bool IsInteractable() => true;

    public string GetInteractionText() => "";

    public void OnInteract(Node player)
    {
        AudioManager.Instance?.PlaySound(CoinSound);
        Feedback.SpawnEffect(Node.Position, "Effect/MoneyEffect");
        Payout.Give(Rng.Int(LeastCoins, MostCoins), Node.Position);
        // Comes last because the effect and the payout both read the position of this node.
        Node.Destroy();
    }

    protected override void OnStart() => AudioManager.Instance?.PlaySound("DropItemShow");
}
