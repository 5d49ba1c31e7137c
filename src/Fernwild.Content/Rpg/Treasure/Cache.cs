using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;

namespace Fernwild.Content.Rpg.Treasure;

/// <summary>
/// Puts an object into the world when the player first comes near. Until then it costs nothing, and a box's chime
/// tells of treasure close by, where all of them at once would be a din at the start of the scene.
/// </summary>
internal sealed class Cache(string path) : Component, ITriggerEnter
{
    private const float Range = 130;

    public static Node At(Vector3 place, Quaternion rotation, string path)
    {
        var cache = new Node(path) { Layer = Layers.PlayerSensor };
        cache.SetLocal(place, rotation);
        return cache.With(
            new Collider
            {
                Shape = Shape.Sphere(Range),
                IsTrigger = true,
                IsFixed = true,
            },
            new Cache(path)
        );
    }

    public void OnTriggerEnter(Collider other)
    {
        Enabled = false;
        Assets.Load<Template>(path).Spawn(Node.Position, Node.Rotation);
        Node.Destroy();
    }
}
