namespace Fernwild.Engine.Maths;

/// <summary>Smooth, repeatable gradient noise over a plane, with features about one unit wide.</summary>
public static class Noise
{
    private const int DirectionCount = 32;
    private const float ToUnitRange = 1.41f;

    private static readonly Vector2[] Directions =
    [
        .. Enumerable
            .Range(0, DirectionCount)
            .Select(i => MathF.Tau * (i + 0.5f) / DirectionCount)
            .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle))),
    ];

    /// <summary>One layer of noise, from -1 to 1.</summary>
    public static float At(Vector2 point, int seed)
    {
        int x = (int)MathF.Floor(point.X);
        int y = (int)MathF.Floor(point.Y);
        float u = point.X - x;
        float v = point.Y - y;
        float acrossU = Ease(u);
        float near = float.Lerp(Ramp(x, y, u, v, seed), Ramp(x + 1, y, u - 1, v, seed), acrossU);
        float far = float.Lerp(Ramp(x, y + 1, u, v - 1, seed), Ramp(x + 1, y + 1, u - 1, v - 1, seed), acrossU);
        return float.Lerp(near, far, Ease(v)) * ToUnitRange;
    }

    /// <summary>Layers of ever finer and fainter noise, from -1 to 1 and mostly within half of that.</summary>
    public static float Fractal(Vector2 point, int seed, int layers = 3)
    {
        float sum = 0;
        float total = 0;
        float weight = 1;
        for (int layer = 0; layer < layers; layer++, weight /= 2, point = Finer(point))
        {
            sum += At(point, seed + layer) * weight;
            total += weight;
        }
        return sum / total;
    }

    /// <summary>Sharp crests with rougher tops than troughs, like mountains, from 0 to 1.</summary>
    public static float Ridged(Vector2 point, int seed, int layers = 3)
    {
        float sum = 0;
        float total = 0;
        float weight = 1;
        float crest = 1;
        for (int layer = 0; layer < layers; layer++, weight /= 2, point = Finer(point))
        {
            float ridge = 1 - MathF.Abs(At(point, seed + layer));
            crest = ridge * ridge * float.Lerp(0.4f, 1, crest);
            sum += crest * weight;
            total += weight;
        }
        return sum / total;
    }

    /// <summary>An even, repeatable draw from 0 up to 1 for a pair of whole numbers.</summary>
    public static float Hash(int x, int y, int seed) => (Scramble(x, y, seed) >> 8) / (float)(1 << 24);

    private static float Ramp(int x, int y, float u, float v, int seed) =>
        Vector2.Dot(Directions[Scramble(x, y, seed) % DirectionCount], new Vector2(u, v));

    private static float Ease(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    /// <summary>Doubles the frequency and turns the plane, so that the layers' grids do not line up.</summary>
    private static Vector2 Finer(Vector2 point) =>
        new(1.6f * point.X - 1.2f * point.Y + 17.3f, 1.2f * point.X + 1.6f * point.Y - 9.1f);

    private static uint Scramble(int x, int y, int seed)
    {
        uint bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return bits ^ (bits >> 15);
    }
}
