using Fernwild.Content.World.Landscaping;
using Fernwild.Engine.Maths;
using static Fernwild.Content.World.Landscaping.Falloff;

namespace Fernwild.Content.Home.Grounds;

/// <summary>
/// The home of the animals that walk or fly: a level lawn in a ring of woods and red cliffs, with a pool to the north
/// into which a stream falls.
/// </summary>
internal sealed class GladeDesign : ILandDesign
{
    /// <summary>Unseen walls stand this far inside the sides of the map, on top of the cliffs.</summary>
    public const float Margin = 50;

    /// <summary>High enough above the water for the hole of a pond to stay dry.</summary>
    private const float Lawn = 58.5f;
    private const float CliffHeight = 31;
    private const float CliffFoot = 166;
    private const float CliffWidth = 14;

    /// <summary>Where the waterfall meets the pool.</summary>
    public static readonly Vector2 Plunge = HomeMap.Centre + new Vector2(-34, 156);

    private static readonly Course Pool = new((Plunge.X, Plunge.Y, 19), (Plunge.X + 4, 394, 25), (190, 380, 14));

    public float Side => HomeMap.Side;
    public float MaxHeight => 250;
    public int Cells => HomeMap.Cells;
    public float WaterLevel => HomeMap.WaterLevel;
    public float BackdropDepth => 900;

    public float HeightAt(Vector2 point)
    {
        float reach = Reach(point);
        float lawn = Lawn + 0.5f * Noise.At(point / 70, 301) + 5 * Ramp(HomeMap.PlotRadius + 8, CliffFoot, reach);
        float shore = Pool.DistanceTo(point) + 4 * Noise.At(point / 17, 302);
        float floor = float.Lerp(WaterLevel - 2.2f, lawn, Ramp(-14, 18, shore));

        // The cliff rises in two ledges, but at the fall it is sheer, with a notch that the stream has cut.
        float beyond = reach - CliffFoot;
        float ledges =
            0.62f * Ramp(0, CliffWidth * 0.55f, beyond) + 0.38f * Ramp(CliffWidth * 0.7f, CliffWidth * 1.15f, beyond);
        float rise = float.Lerp(ledges, Ramp(0, 5, beyond), Around(Plunge, 22, 44, point));
        float notch = Ramp(11, 4, MathF.Abs(point.X - Plunge.X)) * Around(Plunge, 30, 50, point);
        float top = Lawn + CliffHeight + 8 * Noise.At(point / 60, 303) * (1 - notch) - 4 * notch;
        float hills = Ramp(215, 800, reach) * (40 + 150 * Noise.Ridged(point / 520, 304));
        return float.Lerp(floor, top, rise) + hills;
    }

    public Habitat HabitatAt(Vector3 point, Vector3 normal)
    {
        var map = point.XZ();
        float fray = Noise.Fractal(map / 30, 305, 2);
        float patches = Noise.At(map / 75, 306);
        float distance = HomeMap.DistanceFromCentre(map);
        float shore = Pool.DistanceTo(map) + MathF.Max(0, point.Y - Lawn);
        float plot = Ramp(HomeMap.PlotRadius + 10, HomeMap.PlotRadius + 4, distance);
        float clearing = MathF.Max(plot, Around(Plunge - new Vector2(0, 12), 36, 44, map));
        float border = Ramp(HomeMap.PlotRadius - 4, HomeMap.PlotRadius + 10, distance + 8 * fray);
        float heights = Ramp(CliffFoot + 10, CliffFoot + 34, Reach(map));

        // Tall woods stand back from the cliffs, and leave the north open to the sky.
        float woods = MathF.Max(
            Ramp(260, 380, distance),
            Ramp(110, -40, map.Y - HomeMap.Centre.Y) * Ramp(-0.3f, 0.2f, patches)
        );
        return new Habitat
        {
            Elevation = point.Y - WaterLevel,
            Rock = Habitat.RockOn(normal),
            Sandstone = Ramp(300, 230, distance),
            Sand = MathF.Max(Ramp(3, -2, shore + 8 * fray), 0.8f * Around(HomeMap.Nest, 5, 13 + 8 * fray, map)),
            Marsh = Ramp(16, 4, shore) * Ramp(-0.1f, 0.2f, fray),
            Flowers = Ramp(0, 0.4f, 0.55f * Ramp(55, 105, distance) - fray) * (1 - heights),
            FernThicket = border * (1 - 0.6f * heights) * Ramp(0.35f, -0.1f, patches) * 0.8f,
            GinkgoWood = border * (1 - 0.8f * heights) * Ramp(-0.2f, 0.25f, patches),
            CycadGrove = border * 0.4f * Ramp(300, 240, distance),
            ConiferWood = heights * woods * 0.8f,
            Clearing = clearing,
        };
    }

    /// <summary>The distance from the centre, bent so that the cliffs have bays and buttresses, except at the fall.</summary>
    private static float Reach(Vector2 point) =>
        HomeMap.DistanceFromCentre(point)
        + (13 * Noise.At(point / 55, 307) + 4 * Noise.At(point / 13, 308)) * (1 - Around(Plunge, 16, 40, point));
}
