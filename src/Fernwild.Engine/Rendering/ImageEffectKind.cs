namespace Fernwild.Engine.Rendering;

/// <summary>The treatments that a camera's picture can be given.</summary>
public enum ImageEffectKind
{
    Bloom,
    AntiAliasing,
    ColourCurves,
}
