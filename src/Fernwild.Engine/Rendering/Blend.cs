namespace Fernwild.Engine.Rendering;

/// <summary>How a surface covers what is behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where the alpha is below a half.</summary>
    Cutout,

    Alpha,

    /// <summary>Adds its light, as fire and magic do.</summary>
    Additive,
}
