using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Content.Landscaping;

/// <summary>
/// The country beyond a land's square, as coarse rings that carry its hills and its sea bed on to the horizon. It is cut
/// into sectors so that most of it can be culled.
/// </summary>
internal static class Backdrop
{
    private const int Sectors = 16;
    private const int StepsPerSector = 14;
    private const int Rings = 26;

    /// <summary>The first ring dives under the land's rim, so that no crack shows between the two.</summary>
    private const float TuckWidth = 24;
    private const float TuckDepth = 45;

    public static Mesh[] Around(ILandDesign design) =>
        [.. Enumerable.Range(0, Sectors).AsParallel().AsOrdered().Select(sector => Sector(design, sector))];

    private static Mesh Sector(ILandDesign design, int sector)
    {
        const int columns = StepsPerSector + 1;
        var mesh = new MeshBuilder();
        for (int ring = -1; ring <= Rings; ring++)
        for (int step = 0; step < columns; step++)
        {
            float share = (float)ring / Rings;
            float beyond = ring < 0 ? -TuckWidth : design.BackdropDepth * share * (0.45f + 0.55f * share);
            var map = OnSquare(design.Side, beyond, (sector + (float)step / StepsPerSector) / Sectors);
            var point = new Vector3(map.X, design.HeightAt(map), map.Y);
            var normal = NormalAt(design, map, design.Side / 128);
            var colour = GroundPalette.At(point, design.HabitatAt(point, normal)).WithAlpha(1);
            int vertex = mesh.Vertex(ring < 0 ? point + Vectors.Down * TuckDepth : point, colour, normal);
            if (ring >= 0 && step > 0)
                mesh.Quad(vertex, vertex - columns, vertex - columns - 1, vertex - 1);
        }
        return mesh.Build();
    }

    /// <summary>The point so far round (0 to 1, clockwise from above) a square that lies so far outside the land.</summary>
    private static Vector2 OnSquare(float side, float beyond, float round)
    {
        int edge = (int)(round * 4);
        float along = (round * 4 - edge) * 2 - 1;
        Vector2 point = (edge % 4) switch
        {
            0 => new(along, 1),
            1 => new(1, -along),
            2 => new(-along, -1),
            _ => new(-1, along),
        };
        return new Vector2(side / 2) + point * (side / 2 + beyond);
    }

    private static Vector3 NormalAt(ILandDesign design, Vector2 map, float reach)
    {
        float Fall(Vector2 axis) => design.HeightAt(map - axis * reach) - design.HeightAt(map + axis * reach);
        return new Vector3(Fall(Vector2.UnitX), 2 * reach, Fall(Vector2.UnitY)).Unit();
    }
}
