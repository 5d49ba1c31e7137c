namespace Fernwild.Engine.Terrain;

/// <summary>How many tufts of each kind of grass and fern grow in each cell of a square grid over the ground.</summary>
public sealed class DetailMap(int resolution, int layerCount)
{
    private readonly byte[] densities = new byte[resolution * resolution * layerCount];

    /// <summary>A map on which nothing grows.</summary>
    public static DetailMap Bare { get; } = new(1, 0);

    /// <summary>Cells along each side.</summary>
    public int Resolution => resolution;

    public int LayerCount => layerCount;

    /// <summary>Tufts of one layer in one cell. Nothing grows outside the map, or on a layer that it lacks.</summary>
    public int Density(int layer, int column, int row) =>
        Has(layer, column, row) ? densities[IndexOf(layer, column, row)] : 0;

    public void SetDensity(int layer, int column, int row, int tufts)
    {
        if (!Has(layer, column, row))
            throw new ArgumentOutOfRangeException(nameof(layer), $"No cell ({column}, {row}) on layer {layer}.");
        densities[IndexOf(layer, column, row)] = (byte)Math.Clamp(tufts, 0, byte.MaxValue);
    }

    private bool Has(int layer, int column, int row) =>
        (uint)layer < (uint)layerCount && (uint)column < (uint)resolution && (uint)row < (uint)resolution;

    private int IndexOf(int layer, int column, int row) => (row * resolution + column) * layerCount + layer;
}
