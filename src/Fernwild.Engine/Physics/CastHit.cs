namespace Fernwild.Engine.Physics;

/// <summary>The first thing that a cast met, the point and normal of its surface, and how far the cast went.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
