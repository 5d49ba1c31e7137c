using Fernwild.Services.Cameras;

namespace Fernwild.Game.Home.Building;

/// <summary>The camera's two presets at home. Each array is for the top, the middle and the bottom ring.</summary>
public sealed record CameraValue(
    OrbitValue[] CommonOrbit,
    Vector3[] CommonOffset,
    OrbitValue[] BuildOrbit,
    Vector3[] BuildOffset
)
{
    public void ApplyTo(OrbitCamera camera, bool isBuilding)
    {
        var (orbits, offsets) = isBuilding ? (BuildOrbit, BuildOffset) : (CommonOrbit, CommonOffset);
        for (int i = 0; i < camera.Rings.Length; i++)
            camera.Rings[i] = new(orbits[i].h, orbits[i].r, offsets[i]);
    }
}
