namespace Fernwild.Engine.Terrain;

/// <summary>Where a ray met the ground, with the smooth normal there.</summary>
public readonly record struct GroundHit(Vector3 Point, Vector3 Normal, float Distance);
