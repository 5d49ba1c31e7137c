using Fernwild.Engine.Maths;

namespace Fernwild.Engine.Rendering;

/// <summary>
/// The hide of an animal, in four colours that can be changed at any time. A vertex's <see cref="Mesh.Zones"/> say how
/// much belly lies over the first body colour (x), how much of it the pattern covers with the second (y), whether the
/// detail colour shows (z above a half) and how open to the sky it is (w). Its colour is fixed paint for teeth, claws
/// and gums, which shows where its alpha is above a half. A vertex whose x is negative belongs to an eye, and its uv
/// points into <see cref="Eyes"/>.
/// </summary>
public sealed record CreatureMaterial : Material
{
    public Colour Belly { get; set; } = Colour.White;
    public Colour Body1 { get; set; } = Colour.Grey;
    public Colour Body2 { get; set; } = Colour.Grey;
    public Colour Detail { get; set; } = Colour.Black;

    /// <summary>
    /// Tiling. Red is the height of the scales, projected from three sides. Green is a mottling and blue the pattern,
    /// which appears first where blue is highest; the uvs lay on those two.
    /// </summary>
    public Texture? Relief { get; set; }

    /// <summary>The size of one tile of scales, in the units of the mesh.</summary>
    public float ReliefTile { get; set; } = 1;

    /// <summary>How strongly the scales show; 0 for smooth skin.</summary>
    public float Scaliness { get; set; } = 1;

    public Texture? Eyes { get; set; }

    /// <summary>Strength of the sun's highlight on the hide, 0..1.</summary>
    public float Gloss { get; set; } = 0.15f;

    /// <summary>When set, only the outline shows, filled with this colour.</summary>
    public Colour? Silhouette { get; set; }
}
