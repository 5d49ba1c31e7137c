using Fernwild.Content.World.Landscaping;
using Fernwild.Engine.Maths;
using static Fernwild.Content.World.Landscaping.Falloff;

namespace Fernwild.Content.Home.Grounds;

/// <summary>The home of the swimmers: a floor of pale sand in a bowl of coral, ringed by beaches and low islands.</summary>
internal sealed class LagoonDesign : ILandDesign
{
    /// <summary>Room for the largest swimmer, and for the camera above it.</summary>
    public const float Depth = 38;

    /// <summary>Unseen walls stand this far inside the sides of the map, so that nobody is stranded at home.</summary>
    public const float Margin = 98;

    private const float Shore = 186;

    public float Side => HomeMap.Side;
    public float MaxHeight => 250;
    public int Cells => HomeMap.Cells;
    public float WaterLevel => HomeMap.WaterLevel;
    public float BackdropDepth => 700;

    public float HeightAt(Vector2 point)
    {
        float distance = HomeMap.DistanceFromCentre(point);
        float reach = distance + 12 * Noise.At(point / 60, 321) * Ramp(HomeMap.PlotRadius, 140, distance);
        float bowl = Ramp(HomeMap.PlotRadius - 4, Shore + 14, reach);
        float knolls = 7 * Noise.Fractal(point / 24, 322, 2) * MathF.Sin(bowl * MathF.PI);
        float dunes = 0.6f * Noise.At(point / 34, 323);
        float islands = Ramp(Shore + 8, 260, reach) * (8 + 26 * Noise.Ridged(point / 170, 324));
        float ocean = Ramp(300, 420, reach + 70 * Noise.At(point / 190, 325));
        return float.Lerp(WaterLevel - Depth + (Depth + 3) * bowl + knolls + dunes + islands, 20, ocean);
    }

    public Habitat HabitatAt(Vector3 point, Vector3 normal)
    {
        var map = point.XZ();
        float fray = Noise.Fractal(map / 26, 326, 2);
        float elevation = point.Y - WaterLevel;
        float distance = HomeMap.DistanceFromCentre(map);
        float border = Ramp(HomeMap.PlotRadius - 6, HomeMap.PlotRadius + 6, distance + 6 * fray);
        return new Habitat
        {
            Elevation = elevation,
            Rock = Habitat.RockOn(normal) * Ramp(-2, 2, elevation),
            Sandstone = Ramp(-2, 2, elevation),
            Sand = Ramp(6, 3, elevation + 3 * fray),
            Shoal = 1 - border,
            Reef = border * Ramp(260, 220, distance) * Ramp(-0.6f, -0.15f, fray),
            KelpBed = border * Ramp(0.15f, 0.4f, Noise.At(map / 70, 327)),
            CycadGrove = 0.7f,
            FernThicket = 0.45f,
            Clearing = 1 - border,
        };
    }
}
