/*
 * Builds the whole mesh in its constructor and leaves it in Positions and Indices. Seed walks from
 * the core of each mass that does not carve to the skin, PlaceVertex works through a queue of
 * cells that it also extends, and AddFaces joins the vertices once all are placed. A cell's place
 * in the queue is its vertex number, so cells, cornersInside and Positions must grow in step. A
 * distance below 0 means inside.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Fernwild.Content.Animals.Bodies.Sculpting;

namespace Fernwild.Content.Animals.Bodies.Meshing;

/// <summary>
/// Meshes the right half of a sculpture with one vertex in every cell that the skin passes through. It creeps along
/// the skin from cell to cell, so the work grows with the area and not with the volume.
/// </summary>
internal sealed class SurfaceNet
{
    private const int ExpectedCells = 30_000;

    private readonly Sculpture sculpture;
    private readonly Lattice lattice;
    private readonly int[] strides;
    private readonly Dictionary<int, float> samples = new(ExpectedCells * 2);
    private readonly Dictionary<int, int> vertexOfCell = new(ExpectedCells);
    private readonly List<int> cells = new(ExpectedCells);
    private readonly List<int> cornersInside = new(ExpectedCells);

    public SurfaceNet(Sculpture sculpture, Lattice lattice)
    {
        this.sculpture = sculpture;
        this.lattice = lattice;
        strides = [lattice.Strides.X, lattice.Strides.Y, lattice.Strides.Z];
        foreach (var mass in sculpture.Masses.Where(mass => !mass.Carves))
            Seed(mass.Shape.Core);
        for (var vertex = 0; vertex < cells.Count; vertex++)
            PlaceVertex(cells[vertex]);
        for (var vertex = 0; vertex < cells.Count; vertex++)
            AddFaces(vertex);
    }

    /// <summary>Those on the mirror plane have an x of exactly 0.</summary>
    public List<Vector3> Positions { get; } = new(ExpectedCells);

    public List<int> Indices { get; } = new(ExpectedCells * 6);

    private void Seed(Vector3 core)
    {
        var cell = lattice.CellOf(core);
        // A core that is not inside the finished sculpture, such as one that has been carved away,
        // starts nothing.
        if (Sample(cell) >= 0)
            return;
        // Steps along +x while the next corner is still inside, so the skin crosses the lowest x
        // edge of the cell where it stops. A walk that runs out of the lattice is dropped by
        // Visit.
        while (lattice.Holds(cell) && Sample(cell + 1) < 0)
            cell++;
        Visit(cell);
    }

    private void Visit(int cell)
    {
        if (lattice.Holds(cell) && vertexOfCell.TryAdd(cell, cells.Count))
            cells.Add(cell);
    }

    private float Sample(int corner)
    {
        // Up to eight cells share a corner, so its distance is worked out once and kept. Nothing
        // may add to samples between taking this reference and writing through it.
        ref var sample = ref CollectionsMarshal.GetValueRefOrAddDefault(samples, corner, out var known);
        if (!known)
            sample = sculpture.Distance(lattice.PointOf(corner));
        return sample;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PlaceVertex(int cell)
    {
        Span<float> values = stackalloc float[8];
        var inside = 0;
        // Bits 0, 1 and 2 of a corner's number are its steps along x, y and z: corner 5 is one
        // along x and one along z.
        for (var corner = 0; corner < 8; corner++)
        {
            values[corner] = Sample(cell + (corner & 1) + (corner >> 1 & 1) * strides[1] + (corner >> 2) * strides[2]);
            inside |= values[corner] < 0 ? 1 << corner : 0;
        }

        var (sum, crossings) = (Vector3.Zero, 0);
        for (var corner = 0; corner < 8; corner++)
        for (var axis = 0; axis < 3; axis++)
        {
            var other = corner | 1 << axis;
            // Where the corner already has this axis bit, other is the same corner and is skipped,
            // so each edge counts once.
            if (values[corner] < 0 == values[other] < 0)
                continue;
            var crossing = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            // Values of -1 and 3 cross at -1 / (-1 - 3) = 0.25. Just one of the two is below 0, so
            // the divisor is never 0.
            crossing[axis] = values[corner] / (values[corner] - values[other]);
            sum += crossing;
            crossings++;
        }

        var low = lattice.PointOf(cell);
        // A cell is queued only if the skin crosses one of its edges, so crossings is at least 1.
        var position = low + (lattice.PointOf(cell + strides[0] + strides[1] + strides[2]) - low) * (sum / crossings);
        var onMirror = low.X < 0;
        Positions.Add(onMirror ? position with { X = 0 } : position);
        cornersInside.Add(inside);

        // The skin goes on through every face whose corners are not all on one side of it.
        ReadOnlySpan<int> lowFaces = [0b01010101, 0b00110011, 0b00001111];
        for (var axis = 0; axis < 3; axis++)
        {
            var (lowFace, highFace) = (lowFaces[axis], ~lowFaces[axis] & 255);
            if ((inside & lowFace) != 0 && (inside & lowFace) != lowFace && !(axis == 0 && onMirror))
                Visit(cell - strides[axis]);
            if ((inside & highFace) != 0 && (inside & highFace) != highFace)
                Visit(cell + strides[axis]);
        }
    }

    /// <summary>One quad around each of the three edges from the cell's lowest corner that the skin crosses.</summary>
    private void AddFaces(int a)
    {
        var (cell, inside) = (cells[a], cornersInside[a]);
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
            // Four cells surround an edge, but it starts at the lowest corner of only one, so its
            // quad is made once. Where a neighbour is missing, as beyond the mirror plane, the
            // mesh stays open.
            if (
                (inside & 1) == (inside >> (1 << axis) & 1)
                || !vertexOfCell.TryGetValue(cell - u, out var b)
                || !vertexOfCell.TryGetValue(cell - u - v, out var c)
                || !vertexOfCell.TryGetValue(cell - v, out var d)
            )
                continue;
            // Reverses the winding when the lowest corner is outside, so that the triangles face
            // out of the body either way.
            if ((inside & 1) == 0)
                (b, d) = (d, b);
            Indices.AddRange(
                Vector3.DistanceSquared(Positions[a], Positions[c])
                < Vector3.DistanceSquared(Positions[b], Positions[d])
                    ? (ReadOnlySpan<int>)[a, b, c, a, c, d]
                    : [a, b, d, b, c, d]
            );
        }
    }
}
