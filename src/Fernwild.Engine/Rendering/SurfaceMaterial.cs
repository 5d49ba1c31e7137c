using Fernwild.Engine.Maths;

namespace Fernwild.Engine.Rendering;

/// <summary>
/// The material of plants, rocks, props and effects: vertex colour × <see cref="Colour"/> × <see cref="Texture"/>.
/// </summary>
public sealed record SurfaceMaterial : Material
{
    public Colour Colour { get; set; } = Colour.White;
    public Texture? Texture { get; set; }
    public Blend Blend { get; set; }

    /// <summary>Shows its colour as it is, by day and by night.</summary>
    public bool Unlit { get; set; }

    /// <summary>Light of its own, on top of what falls on it.</summary>
    public Colour Emission { get; set; } = Colour.Black;

    /// <summary>Strength of the sun's highlight, 0..1.</summary>
    public float Gloss { get; set; }

    /// <summary>Both sides are drawn, lit alike by the vertex normal. Point a leaf's normals up and outward.</summary>
    public bool DoubleSided { get; set; }

    /// <summary>How much sunlight comes through from behind, 0..1. About 0.6 suits foliage.</summary>
    public float Translucency { get; set; }

    /// <summary>How far the top of the mesh leans in a fresh wind, in the mesh's units. Its foot, y = 0, stays.</summary>
    public float Wind { get; set; }

    /// <summary>How white its upper faces turn under the <see cref="Atmosphere.SnowCover"/>, 0..1.</summary>
    public float HoldsSnow { get; set; }

    /// <summary>
    /// Vertices with an alpha above 1 are the corners of sprays: squares of the texture that face the viewer. The four of
    /// a spray share its centre, and their alpha is 1 plus its radius over its height, which holds however the mesh is
    /// resized. All other vertices show the texture's middle.
    /// </summary>
    public bool HasSprays { get; set; }

    /// <summary>Roughens the texture into ridges and gullies, for mountains that are seen only from afar.</summary>
    public bool HasCrags { get; set; }

    /// <summary>At 1 a blended surface shows only toward its outline, like a bubble or a shield.</summary>
    public float RimGlow { get; set; }
}
