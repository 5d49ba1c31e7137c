namespace Fernwild.Engine.Physics;

/// <summary>A touch between two solid colliders, as seen by the owner of one of them.</summary>
/// <param name="Own">The listener's collider.</param>
/// <param name="Other">The collider that touches it.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">The way in which <paramref name="Other"/> pushes <paramref name="Own"/>.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal);
