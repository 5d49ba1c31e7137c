using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;

namespace Fernwild.Content.Animals.Creatures;

/// <summary>
/// Keeps a swimmer's centre of mass in its trunk. A swimmer climbs and dives by tilting its whole body at the root
/// bone, so the trunk swings about the root; a centre held where the level trunk lies was left outside the tilted body,
/// and along a steep bank it sank into the sea bed while the trunk swam clear above it.
/// </summary>
internal sealed class TrunkBalance(RigidBody body, Collider trunk) : Component, IFrameUpdate
{
    public void FrameUpdate()
    {
        var animal = body.Node;
        var offset = Vector3.Transform(trunk.WorldShape.Centre - animal.Position, Quaternion.Inverse(animal.Rotation));
        body.BalancePoint = offset / animal.Scale;
    }
}
