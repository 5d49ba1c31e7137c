using Fernwild.Engine.Maths;

namespace Fernwild.Engine.Rendering;

/// <summary>
/// The hide of an animal, in four colours that can be changed at any time. A vertex's <see cref="Mesh.Zones"/> say how
/// much belly (x), second body colour (y) and detail (z) lie over the first body colour, and how open to the sky it is
/// (w). Its colour is fixed paint for teeth, claws and gums, which covers the hide as far as its alpha says. A vertex
/// whose x is negative belongs to an eye, and its uv points into <see cref="Eyes"/>.
/// </summary>
public sealed record CreatureMaterial : Material
{
    public Colour Belly { get; set; } = Colour.White;
    public Colour Body1 { get; set; } = Colour.Grey;
    public Colour Body2 { get; set; } = Colour.Grey;
    public Colour Detail { get; set; } = Colour.Black;

    /// <summary>Tiling scales, laid on by the uvs: red is their height, green a mottling. Mid grey changes nothing.</summary>
    public Texture? Relief { get; set; }

    public Texture? Eyes { get; set; }

    /// <summary>Strength of the sun's highlight on the hide, 0..1.</summary>
    public float Gloss { get; set; } = 0.15f;

    /// <summary>When set, only the outline shows, filled with this colour.</summary>
    public Colour? Silhouette { get; set; }
}
