namespace Fernwild.Services.Cameras;

/// <summary>A circle on which the camera can ride round its target, and the point that it looks at from there.</summary>
/// <param name="LookOffset">From the target, with z along the camera's heading.</param>
public readonly record struct OrbitRing(float Height, float Radius, Vector3 LookOffset)
{
    /// <summary>The ring at a height from 0 to 1, on a smooth curve through the bottom, middle and top ones.</summary>
    public static OrbitRing Between(OrbitRing bottom, OrbitRing middle, OrbitRing top, float height)
    {
        var low = (1 - height) * (1 - 2 * height);
        var high = height * (2 * height - 1);
        var mid = 1 - low - high;
        return new(
            bottom.Height * low + middle.Height * mid + top.Height * high,
            bottom.Radius * low + middle.Radius * mid + top.Radius * high,
            bottom.LookOffset * low + middle.LookOffset * mid + top.LookOffset * high
        );
    }
}
