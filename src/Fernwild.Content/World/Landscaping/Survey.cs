using Fernwild.Engine.Maths;
using Fernwild.Engine.Terrain;

namespace Fernwild.Content.World.Landscaping;

/// <summary>A design worked out at every sample of its grid: the height, the habitat and the colour.</summary>
internal sealed class Survey
{
    /// <summary>How many samples away the ground is compared, to tell hollows from ridges.</summary>
    private const int HollowReach = 4;

    private readonly Habitat[] habitats;

    public Survey(ILandDesign design)
    {
        int samples = design.Cells + 1;
        var size = new Vector3(design.Side, design.MaxHeight, design.Side);
        Heights = HeightField.Generate(samples, size, Vector3.Zero, design.HeightAt);
        habitats = new Habitat[samples * samples];
        Colours = new Colour[samples * samples];
        Parallel.For(0, samples, row =>
        {
            for (int column = 0; column < samples; column++)
            {
                int index = IndexOf(column, row);
                var point = Heights.SamplePoint(column, row);
                habitats[index] = design.HabitatAt(point, Heights.SampleNormal(column, row));
                Colours[index] = GroundPalette.At(point, habitats[index]) * Exposure(column, row);
            }
        });
    }

    public HeightField Heights { get; }

    /// <summary>One for each height sample, row by row.</summary>
    public Colour[] Colours { get; }

    public Habitat HabitatAt(Vector3 point) => habitats[NearestTo(point)];

    public Colour ColourAt(Vector3 point) => Colours[NearestTo(point)];

    /// <summary>Darkens the ground around a point. Woods keep their depth this way beyond the reach of real shadows.</summary>
    public void Shade(Vector3 centre, float radius, float darkness)
    {
        var (middleColumn, middleRow) = SampleNear(centre);
        int reach = (int)(radius / Heights.CellSize.X) + 1;
        int last = Heights.Resolution - 1;
        for (int row = Math.Max(0, middleRow - reach); row <= Math.Min(last, middleRow + reach); row++)
        for (int column = Math.Max(0, middleColumn - reach); column <= Math.Min(last, middleColumn + reach); column++)
        {
            float share = Falloff.Around(centre.XZ(), 0, radius, Heights.SamplePoint(column, row).XZ());
            Colours[IndexOf(column, row)] *= 1 - darkness * share;
        }
    }

    /// <summary>Hollows see less of the sky than ridges do.</summary>
    private float Exposure(int column, int row)
    {
        float around =
            Heights.SampleHeight(column - HollowReach, row)
            + Heights.SampleHeight(column + HollowReach, row)
            + Heights.SampleHeight(column, row - HollowReach)
            + Heights.SampleHeight(column, row + HollowReach);
        return 1 + Math.Clamp((Heights.SampleHeight(column, row) - around / 4) * 0.03f, -0.2f, 0.08f);
    }

    private (int Column, int Row) SampleNear(Vector3 point) =>
        ((int)(point.X / Heights.CellSize.X + 0.5f), (int)(point.Z / Heights.CellSize.Y + 0.5f));

    private int NearestTo(Vector3 point)
    {
        var (column, row) = SampleNear(point);
        return IndexOf(column, row);
    }

    private int IndexOf(int column, int row) => row * Heights.Resolution + column;
}
