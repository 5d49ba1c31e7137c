namespace Fernwild.Services.Sky;

/// <summary>The weather at one moment. The shares run from 0 to 1.</summary>
public readonly record struct Conditions
{
    public float CloudCover { get; init; }

    /// <summary>How far the sun is hidden and the colours are drained.</summary>
    public float Overcast { get; init; }

    /// <summary>How far the day is darkened, as under a thundercloud.</summary>
    public float Gloom { get; init; }

    /// <summary>The density of the haze: one over the distance at which most is hidden.</summary>
    public float Haze { get; init; }

    /// <summary>0.4 is a breeze and 2 a storm.</summary>
    public float Wind { get; init; }
    public float Rain { get; init; }
    public float Snow { get; init; }
    public float StrikesPerMinute { get; init; }

    public static Conditions Lerp(in Conditions from, in Conditions to, float amount) =>
        new()
        {
            CloudCover = float.Lerp(from.CloudCover, to.CloudCover, amount),
            Overcast = float.Lerp(from.Overcast, to.Overcast, amount),
            Gloom = float.Lerp(from.Gloom, to.Gloom, amount),
            Haze = float.Lerp(from.Haze, to.Haze, amount),
            Wind = float.Lerp(from.Wind, to.Wind, amount),
            Rain = float.Lerp(from.Rain, to.Rain, amount),
            Snow = float.Lerp(from.Snow, to.Snow, amount),
            StrikesPerMinute = float.Lerp(from.StrikesPerMinute, to.StrikesPerMinute, amount),
        };
}
