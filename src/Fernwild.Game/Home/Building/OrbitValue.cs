namespace Fernwild.Game.Home.Building;

/// <summary>The height and the radius of one of the camera's rings.</summary>
public readonly record struct OrbitValue(float h, float r);
