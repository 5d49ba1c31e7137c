using Fernwild.Engine.Audio;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Shell.Sound;
using Fernwild.Services.Pooling;

namespace Fernwild.Game.Creatures.Pickups;

/// <summary>The coins that a kill leaves. They come from the effect pool, and go back when taken or left too long.</summary>
public sealed class ItemCoins : Component, Interactable
{
    private const int Worth = 5;
    private const float LingerSeconds = 15;

    /// <summary>As they appear.</summary>
    public AudioClip? CoinSound { get; init; }

    /// <summary>As they are taken.</summary>
    public AudioClip? CoinSound2 { get; init; }

    public bool IsInteractable() => true;

    public string GetInteractionText() => "";

    public void OnInteract(Node player)
    {
        AudioManager.Instance?.PlaySound(CoinSound2);
        Payout.Give(Worth, Node.Position);
        Feedback.SpawnEffect(Node.Position, "Effect/InteractEffect");
        DelayHide();
    }

    protected override void OnEnable()
    {
        AudioManager.Instance?.PlaySound(CoinSound);
        Node.Require<Collider>().Enabled = true;
        After(LingerSeconds, DelayHide);
    }

    protected override void OnDisable() => CancelScheduled();

    private void DelayHide() => ObjectPool.Named(ObjectPool.Effects).Return(Node);
}
