using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Terrain;

/// <summary>The ground of a scene: its heights, its colours and the grass on it. The node's own place plays no part.</summary>
public sealed class Landscape : SceneSingleton<Landscape>
{
    private readonly IReadOnlyList<Colour> colours;

    /// <param name="heights">The scene's own field, which it may edit.</param>
    /// <param name="colours">One for each height sample, row by row; none for plain grey ground.</param>
    /// <param name="details">The grass; none for bare ground.</param>
    /// <param name="waterLevel">Ground below this is under water.</param>
    public Landscape(
        HeightField heights,
        IReadOnlyList<Colour>? colours = null,
        DetailMap? details = null,
        float waterLevel = float.NegativeInfinity
    )
    {
        int samples = heights.Resolution * heights.Resolution;
        if (colours is not null && colours.Count != samples)
            throw new ArgumentException($"{samples} height samples need as many colours.", nameof(colours));

        this.colours = colours ?? [];
        Heights = heights;
        Details = details ?? DetailMap.Bare;
        WaterLevel = waterLevel;
        Footing = new Footing(heights, waterLevel);
    }

    public HeightField Heights { get; }
    public DetailMap Details { get; }
    public Footing Footing { get; }
    public float WaterLevel { get; }

    /// <summary>The colour at a height sample. Its alpha tells how far the ground there is bare rock.</summary>
    public Colour ColourAt(int column, int row)
    {
        if (colours.Count == 0)
            return Colour.Grey.WithAlpha(0);

        int last = Heights.Resolution - 1;
        return colours[Math.Clamp(row, 0, last) * Heights.Resolution + Math.Clamp(column, 0, last)];
    }
}
