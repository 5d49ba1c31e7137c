using Fernwild.Engine.Scenes;
using Fernwild.Services.Pooling;

namespace Fernwild.Game.Creatures.Signals;

/// <summary>Removes an effect a few seconds after each time that it is shown.</summary>
public sealed class AutoDestroy : Component
{
    /// <summary>Gives the object back to the effect pool, rather than destroying it.</summary>
    public bool IsDespawn { get; init; }
    public float DestroyTime { get; init; } = 3;

    protected override void OnEnable()
    {
        if (IsDespawn)
            ObjectPool.Named(ObjectPool.Effects).Return(Node, DestroyTime);
        else
            Node.Destroy(DestroyTime);
    }
}
