using Fernwild.Content.World.Landscaping;
using Fernwild.Engine.Maths;
using static Fernwild.Content.World.Landscaping.Falloff;

namespace Fernwild.Content.World.Valley;

/// <summary>
/// The shape of the valley: rolling downs between a lake in the north and a bay in the south-east, a red mesa in the
/// east, and mountains on every side but the sea's. The walkable land stays below the height at which flyers cruise.
/// </summary>
internal static class ValleyRelief
{
    public const float VolcanoRadius = 860;
    public const float VolcanoHeight = 490;
    public const float CraterRadius = 75;

    /// <summary>Every shore falls this gently at first, which leaves a wide band shallow enough to drink from.</summary>
    private const float ShoreSlope = 0.075f;
    private const float ShoreWidth = 14;
    private const float SeaDepth = 44;
    private const float LakeDepth = 19;
    private const float RiverDepth = 4.5f;
    private const float ReefDepth = 15;
    private const float FordDepth = 0.7f;
    private const float MesaHeight = 138;
    private const float LookoutHeight = 68;
    private const float StartGroundHeight = 105.4f;

    private static readonly Course Mesa = new((1600, 1640, 120), (1660, 1420, 135), (1760, 1130, 150));
    private static readonly Course MesaRamp = new((1430, 1380, 30), (1600, 1420, 30));

    private static readonly (Vector2 Centre, float Radius, float Height)[] Crags =
    [
        (new(1668, 482), 62, 70),
        (new(1500, 700), 32, 88),
        (new(1545, 655), 22, 70),
        (new(1850, 760), 34, 96),
        (new(830, 170), 32, 80),
        (new(690, 1725), 58, 60),
        (new(1215, 1735), 62, 72),
        (new(790, 930), 44, 34),
    ];

    /// <summary>What the downs lack of the height at which a new game begins.</summary>
    private static readonly float StartKnoll =
        StartGroundHeight
        - ValleyMap.WaterLevel
        - Shore(float.PositiveInfinity)
        - Downs(ValleyMap.StartMeadow.Centre) * Inland(ValleyWaters.At(ValleyMap.StartMeadow.Centre));

    public static float HeightAt(Vector2 point)
    {
        var waters = ValleyWaters.At(point);
        float height = ValleyMap.WaterLevel + Shore(waters.Nearest);
        if (waters.Nearest < 0)
            return height - Basin(point, waters) + CragRise(point);

        height += Downs(point) * Inland(waters) + StartKnoll * Around(ValleyMap.StartMeadow.Centre, 0, 150, point);
        height = float.Lerp(height, StartGroundHeight, 0.85f * Around(ValleyMap.StartMeadow.Centre, 0, 56, point));
        height = float.Lerp(height, LookoutHeight, Around(ValleyMap.Lookout.Centre, 22, 62, point));
        height = float.Lerp(height, MesaHeight + 5 * Noise.At(point / 90, 31), MesaShare(point, waters));
        height += Mountains(point) * Ramp(0, 130, waters.Sea) * Ramp(10, 70, waters.Fresh);
        return MathF.Max(height, Volcano(point)) + CragRise(point);
    }

    /// <summary>How far a point lies outside the red mesa's cliffs.</summary>
    public static float MesaDistance(Vector2 point) => Mesa.DistanceTo(point) + 75 * Noise.Fractal(point / 140, 33);

    /// <summary>1 where the sea bed rises into the reef.</summary>
    public static float ReefShare(Vector2 point) =>
        Around(ValleyMap.Reef.Centre, ValleyMap.Reef.Radius * 0.6f, ValleyMap.Reef.Radius * 1.5f, point);

    private static float Shore(float distance) => ShoreSlope * Math.Clamp(distance, -ShoreWidth, 2 * ShoreWidth);

    /// <summary>0 at the water's edge and 1 well inland. Rivers have steeper banks than the lake and the sea.</summary>
    private static float Inland(ValleyWaters waters) =>
        Ramp(22, 260, waters.Sea) * Ramp(0, 240, waters.Lake) * Ramp(0, 150, waters.River);

    private static float Downs(Vector2 point) =>
        27
        + 26 * Noise.Fractal(point / 300, 21, 2)
        + 5 * Noise.Fractal(point / 75, 25, 2)
        + 19 * Around(ValleyMap.StartMeadow.Centre - new Vector2(0, 40), 30, 300, point);

    private static float Basin(Vector2 point, ValleyWaters waters)
    {
        float dunes = Noise.Fractal(point / 60, 41);
        float seaBed = float.Lerp(SeaDepth + 5 * dunes, ReefDepth + 11 * dunes, ReefShare(point));
        float sea = seaBed * Ramp(-ShoreWidth, -150, waters.Sea);
        float lake = (LakeDepth + 3 * dunes) * Ramp(-ShoreWidth, -85, waters.Lake);
        float river = RiverDepth * Ramp(-ShoreWidth * 0.7f, -28, waters.River);
        float depth = MathF.Max(sea, MathF.Max(lake, river));

        float shelf = -Shore(waters.Nearest);
        foreach (var ford in ValleyMap.Fords)
            depth = float.Lerp(depth, MathF.Min(0, FordDepth - shelf), Around(ford.Centre, ford.Radius, 80, point));
        return depth;
    }

    /// <summary>Two tiers of cliff with a ledge between, and one long ramp by which walkers reach the top.</summary>
    private static float MesaShare(Vector2 point, ValleyWaters waters)
    {
        float distance = MesaDistance(point);
        float cliffs = 0.12f * Ramp(70, 20, distance) + 0.46f * Ramp(26, 12, distance) + 0.42f * Ramp(0, -14, distance);
        float slope = Ramp(130, -90, distance);
        return float.Lerp(cliffs, slope, Ramp(45, 0, MesaRamp.DistanceTo(point))) * Ramp(2, 24, waters.Nearest);
    }

    private static float Mountains(Vector2 point)
    {
        var fromMiddle = Vector2.Abs(point - new Vector2(ValleyMap.Side / 2));
        float outward = (fromMiddle * fromMiddle).Length();
        float beyondFoot = MathF.Sqrt(outward) - 840 + 70 * Noise.At(point / 260, 51);
        if (beyondFoot <= 0)
            return 0;

        // The range dips in the north, so that the volcano shows from the meadows.
        float saddle = 1 - 0.68f * Around(ValleyMap.Volcano - new Vector2(40, 450), 450, 900, point);
        float foothills = Ramp(0, 220, beyondFoot) * (40 + 125 * Noise.Ridged(point / 430, 55, 4));
        float peaks = beyondFoot < 260 ? 0 : Ramp(260, 800, beyondFoot) * 370 * Noise.Ridged(point / 1150, 59, 3);
        return saddle * (foothills + peaks);
    }

    private static float Volcano(Vector2 point)
    {
        var offset = point - ValleyMap.Volcano;
        float distance = offset.Length();
        if (distance >= VolcanoRadius)
            return 0;

        float climb = Math.Clamp((VolcanoRadius - distance) / (VolcanoRadius - CraterRadius), 0, 1);
        float gullies = Noise.Ridged(offset / MathF.Max(distance, 1) * 3.2f + offset / 400, 61, 3) - 0.5f;
        float cone = VolcanoHeight * (0.45f * climb + 0.55f * climb * climb * climb);
        return ValleyMap.WaterLevel
            + cone
            + gullies * (18 + 150 * climb * (1 - climb)) * Ramp(0, 0.1f, climb)
            - 60 * Ramp(CraterRadius, CraterRadius * 0.4f, distance);
    }

    private static float CragRise(Vector2 point)
    {
        float rise = 0;
        foreach (var (centre, radius, height) in Crags)
        {
            float distance = Vector2.Distance(point, centre) / radius;
            if (distance < 2)
            {
                float talus = Ramp(2, 0.3f, distance);
                float shoulder = Ramp(1.1f, 0.8f, distance + 0.75f * Noise.Fractal(point / radius, 71, 2));
                float tower = Ramp(0.62f, 0.25f, distance + 0.7f * Noise.At(point / radius * 1.3f, 75));
                float roughness = 0.8f + 0.4f * Noise.Ridged(point / 26, 77, 2);
                rise += height * (0.25f * talus + (0.45f * shoulder + 0.4f * tower) * roughness);
            }
        }
        return rise;
    }
}
