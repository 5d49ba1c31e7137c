using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Shell;

/// <summary>
/// Casts that pass through one object and all below it, such as an animal looking past its own body. For the one cast
/// the object is moved to <see cref="Layers.IgnoreRaycast"/>, which the usual mask leaves out, and then put back.
/// </summary>
public static class CastsWithout
{
    /// <summary>Every layer but <see cref="Layers.IgnoreRaycast"/>.</summary>
    public const int Seen = ~(1 << Layers.IgnoreRaycast);

    /// <summary>The layers of the objects moved aside for the cast in progress.</summary>
    private static readonly Dictionary<Node, int> castBackups = [];

    public static bool RaycastWithout(
        Vector3 origin,
        Vector3 direction,
        out CastHit hit,
        float maxDistance,
        Node ignore,
        int layerMask = Seen
    )
    {
        using var aside = SetAside(ignore);
        return PhysicsWorld.Current.CastRay(origin, direction, maxDistance, out hit, layerMask);
    }

    public static bool LinecastWithout(Vector3 start, Vector3 end, out CastHit hit, Node ignore, int layerMask = Seen)
    {
        using var aside = SetAside(ignore);
        return PhysicsWorld.Current.CastLine(start, end, out hit, layerMask);
    }

    public static bool SphereCastWithout(
        Vector3 origin,
        float sphereRadius,
        Vector3 direction,
        out CastHit hit,
        float maxDistance,
        Node ignore,
        int layerMask = Seen
    )
    {
        using var aside = SetAside(ignore);
        return PhysicsWorld.Current.CastSphere(origin, sphereRadius, direction, maxDistance, out hit, layerMask);
    }

    private static Backups SetAside(Node ignore)
    {
        castBackups.Clear();
        foreach (var node in ignore.Tree())
        {
            castBackups[node] = node.Layer;
            node.Layer = Layers.IgnoreRaycast;
        }
        return default;
    }

    /// <summary>Puts every object moved aside back on its own layer, whether the cast hit or not.</summary>
    private readonly struct Backups : IDisposable
    {
        public void Dispose()
        {
            foreach (var (node, layer) in castBackups)
                node.Layer = layer;
            castBackups.Clear();
        }
    }
}
