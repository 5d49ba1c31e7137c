using Fernwild.Engine.Maths;

namespace Fernwild.Game.Screens.Skins;

/// <summary>Colours by hue, saturation and value, each from 0 to 1.</summary>
public static class Spectrum
{
    private static readonly Colour Red = new(1, 0, 0);

    /// <summary>The colours between which the hue runs: the usual circle, backwards.</summary>
    private static readonly Colour[] Corners =
    [
        Red,
        new(1, 0, 1),
        new(0, 0, 1),
        new(0, 1, 1),
        new(0, 1, 0),
        new(1, 1, 0),
        Red,
    ];

    /// <summary>The pure colour of hue 1 − y.</summary>
    public static Colour GetHue(float y)
    {
        int segments = Corners.Length - 1;
        float along = Scalar.Clamp01(y) * segments;
        int segment = Math.Min((int)along, segments - 1);
        return Colour.Lerp(Corners[segment], Corners[segment + 1], along - segment);
    }

    /// <summary>A pure hue at saturation x, darkened by y.</summary>
    public static Colour GetSaturation(Colour hue, float x, float y) => Colour.Lerp(hue, Colour.White, 1 - x) * (1 - y);

    /// <summary>Greys have hue 0, which is red.</summary>
    public static (float Hue, float Saturation, float Value) Split(Colour colour)
    {
        var (r, g, b, _) = colour;
        float most = MathF.Max(r, MathF.Max(g, b));
        float range = most - MathF.Min(r, MathF.Min(g, b));
        if (range <= 0)
            return (0, 0, most);
        float sixths =
            most == r ? (g - b) / range
            : most == g ? 2 + (b - r) / range
            : 4 + (r - g) / range;
        return ((sixths + 6) % 6 / 6, range / most, most);
    }

    /// <summary>Cuts each channel down to eight bits.</summary>
    public static Colour ToBytes(Colour colour)
    {
        // Without this a rounding error costs a whole step, and a colour creeps each time that the picker opens on it.
        const float Slack = 0.05f;
        static float Cut(float channel) => (int)(Scalar.Clamp01(channel) * 255 + Slack) / 255f;
        return new(Cut(colour.R), Cut(colour.G), Cut(colour.B));
    }
}
