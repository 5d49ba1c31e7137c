using Fernwild.Engine.Maths;

namespace Fernwild.Services.Sky;

/// <summary>The colours of a clear sky, and of its light, at one hour of the day.</summary>
public readonly record struct SkyColours
{
    public float Hour { get; init; }
    public required Colour Zenith { get; init; }
    public required Colour Horizon { get; init; }
    public required Colour Haze { get; init; }

    /// <summary>The wide glow around the sun; alpha is its strength.</summary>
    public required Colour Glow { get; init; }

    /// <summary>Direct light, from the sun or the moon.</summary>
    public required Colour Light { get; init; }

    /// <summary>The light in the shade.</summary>
    public required Colour Ambient { get; init; }
    public required Colour Cloud { get; init; }
    public required Colour CloudShade { get; init; }

    /// <summary>Blends the two keys around an hour. The keys are in order and run from hour 0 to hour 24.</summary>
    public static SkyColours At(float hour, IReadOnlyList<SkyColours> keys)
    {
        int next = 1;
        while (next < keys.Count - 1 && keys[next].Hour < hour)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        float amount = Scalar.Progress(from.Hour, to.Hour, hour);
        return new SkyColours
        {
            Hour = hour,
            Zenith = Colour.Lerp(from.Zenith, to.Zenith, amount),
            Horizon = Colour.Lerp(from.Horizon, to.Horizon, amount),
            Haze = Colour.Lerp(from.Haze, to.Haze, amount),
            Glow = Colour.Lerp(from.Glow, to.Glow, amount),
            Light = Colour.Lerp(from.Light, to.Light, amount),
            Ambient = Colour.Lerp(from.Ambient, to.Ambient, amount),
            Cloud = Colour.Lerp(from.Cloud, to.Cloud, amount),
            CloudShade = Colour.Lerp(from.CloudShade, to.CloudShade, amount),
        };
    }
}
