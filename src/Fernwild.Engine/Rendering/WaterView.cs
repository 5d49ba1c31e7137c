using Fernwild.Engine.Maths;

namespace Fernwild.Engine.Rendering;

/// <summary>Draws a level sheet of water around its node. Its colour follows the depth of the landscape below.</summary>
public sealed class WaterView : View
{
    /// <summary>Along x and z, before the node's scale. A sea may be larger than the camera's reach.</summary>
    public required Vector2 Size { get; init; }

    public Colour ShallowColour { get; set; } = Colour.Hex(0x52D2C2);
    public Colour DeepColour { get; set; } = Colour.Hex(0x0C5C94);

    /// <summary>Tints the mirror image; alpha is its strength, of which some remains even at 0.</summary>
    public Colour ReflectionColour { get; set; } = new(0.92f, 0.97f, 1, 0.5f);

    public WaterQuality Quality { get; set; } = WaterQuality.High;

    /// <summary>Fades into the shore, with a line of foam.</summary>
    public bool SoftShores { get; set; } = true;

    /// <summary>How far the swell lifts the surface; 0 keeps it flat.</summary>
    public float WaveHeight { get; set; } = 0.22f;

    /// <summary>The layers that it mirrors besides the sky.</summary>
    public int ReflectedLayers { get; set; }

    /// <summary>The side of the mirror image, in pixels.</summary>
    public int ReflectionSize { get; set; } = 256;

    /// <summary>How far above the surface the mirror image is cut off.</summary>
    public float ClipOffset { get; set; } = 0.07f;

    /// <summary>How far the main camera's picture is under this water, 0..1. Above a half the sky is gone.</summary>
    public float Submersion { get; set; }

    /// <summary>The colour of the distance under water, in full daylight.</summary>
    public Colour UnderwaterFog { get; set; } = Colour.Hex(0x1585A8);

    /// <summary>From 0 for the open sea to 1 for water so clear that colours are as true under it as in the air.</summary>
    public float Clarity { get; set; }

    public float UnderwaterFogDensity { get; set; } = 0.011f;

    protected override Bounds LocalBounds => new(Vector3.Zero, new(Size.X / 2, 1, Size.Y / 2));
}
