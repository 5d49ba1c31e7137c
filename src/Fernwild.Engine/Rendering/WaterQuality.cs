namespace Fernwild.Engine.Rendering;

/// <summary>How much work goes into drawing water.</summary>
public enum WaterQuality
{
    /// <summary>Flat, with one layer of ripples.</summary>
    Low,

    /// <summary>Waves, two layers of ripples and the sky's glow.</summary>
    Medium,

    /// <summary>Fine ripples too, and a mirror image of the reflected layers.</summary>
    High,
}
