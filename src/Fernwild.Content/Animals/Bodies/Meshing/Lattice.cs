using Fernwild.Content.Animals.Bodies.Sculpting;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Meshing;

/// <summary>
/// The points at which a sculpture is sampled. Its planes crowd together through the head, and the first column of
/// cells straddles x = 0, so that the half-mesh ends exactly on the mirror plane.
/// </summary>
internal sealed class Lattice
{
    private readonly float[] xs;
    private readonly float[] ys;
    private readonly float[] zs;

    public Lattice(Sculpture sculpture, float cell, Bounds fineRegion, float fineCell)
    {
        var margin = new Vector3(cell * 4);
        var (min, max) = (sculpture.Bounds.Min - margin, sculpture.Bounds.Max + margin);
        xs = Planes(-fineCell / 2, max.X, -fineCell, fineRegion.Max.X);
        ys = Planes(min.Y, max.Y, fineRegion.Min.Y, fineRegion.Max.Y);
        zs = Planes(min.Z, max.Z, fineRegion.Min.Z, fineRegion.Max.Z);

        float[] Planes(float from, float to, float fineFrom, float fineTo)
        {
            var planes = new List<float>();
            for (var at = from; at < to + cell; at += at >= fineFrom - cell && at <= fineTo ? fineCell : cell)
                planes.Add(at);
            return [.. planes];
        }
    }

    /// <summary>What to add to a corner's index to step along x, y and z.</summary>
    public (int X, int Y, int Z) Strides => (1, xs.Length, xs.Length * ys.Length);

    public Vector3 PointOf(int corner)
    {
        var (x, y, z) = Split(corner);
        return new Vector3(xs[x], ys[y], zs[z]);
    }

    public (int X, int Y, int Z) Split(int corner)
    {
        var (row, x) = Math.DivRem(corner, xs.Length);
        var (z, y) = Math.DivRem(row, ys.Length);
        return (x, y, z);
    }

    /// <summary>The lowest corner of the cell that holds a point.</summary>
    public int CellOf(Vector3 point) =>
        Below(xs, point.X) + Below(ys, point.Y) * Strides.Y + Below(zs, point.Z) * Strides.Z;

    /// <summary>Whether the cell whose lowest corner this is lies wholly in the lattice.</summary>
    public bool Holds(int cell)
    {
        var (x, y, z) = Split(cell);
        return cell >= 0 && x < xs.Length - 1 && y < ys.Length - 1 && z < zs.Length - 1;
    }

    private static int Below(float[] planes, float at)
    {
        var found = Array.BinarySearch(planes, at);
        return Math.Clamp(found < 0 ? ~found - 1 : found, 0, planes.Length - 2);
    }
}
