/*
 * Thins the triangle list pass by pass until few enough are left or three passes in a row merge
 * nothing. A pass links the corners at each vertex, prices its cheapest merge, tries the merges
 * from the cheapest up and drops the collapsed triangles. The caller's index array is overwritten,
 * and indices, quadrics and refusals carry over between calls of Reduce, so each call goes on from
 * the last.
 */
using System.Runtime.CompilerServices;

namespace Fernwild.Content.Animals.Bodies.Meshing;

/// <summary>
/// Thins a half-mesh by merging vertices into their neighbours, least noticeable first. Vertices never move, so every
/// level of detail uses a subset of those of the level before, and the edge on the mirror plane stays on it.
/// </summary>
internal sealed class Simplifier
{
    /// <summary>The price of long edges, which keeps enough vertices on flat flanks to bend and shade them.</summary>
    private const float Evenness = 0.0025f;

    /// <summary>The cheapest share of the vertices that one pass may try to merge.</summary>
    private const float PassShare = 0.6f;

    /// <summary>The cosine of the most that a merge may turn a triangle.</summary>
    private const float MaxTurn = 0.35f;

    private readonly Vector3[] positions;
    private readonly float[] importance;
    private readonly int[] indices;
    private readonly Quadric[] quadrics;
    /// <summary>
    /// Heads of lists, linked through nextCorner, of the corners at each vertex; -1 ends a list. A
    /// merge does not relink them, so each pass rebuilds them.
    /// </summary>
    private readonly int[] firstCorner;
    private readonly int[] nextCorner;
    private readonly int[] changedInPass;
    private readonly int[] marks;
    private readonly int[] targets;
    /// <summary>
    /// The neighbour that CanMerge last refused for each vertex, so that the next pass tries
    /// another.
    /// </summary>
    private readonly int[] refused;
    private readonly int[] candidates;
    private readonly float[] costs;
    private int cornerCount;
    private int pass;
    private int mark;

    public Simplifier(Vector3[] positions, int[] indices, float[] importance)
    {
        (this.positions, this.indices, this.importance) = (positions, indices, importance);
        var count = positions.Length;
        (firstCorner, changedInPass, marks) = (new int[count], new int[count], new int[count]);
        (targets, refused, candidates, costs) = (new int[count], new int[count], new int[count], new float[count]);
        Array.Fill(refused, -1);
        nextCorner = new int[indices.Length];
        cornerCount = indices.Length;
        quadrics = new Quadric[count];
        for (var corner = 0; corner < cornerCount; corner += 3)
        {
            var normal = NormalOf(positions[indices[corner]], corner);
            // The cross product is twice as long as the triangle's area, hence the half in the
            // weight below. A triangle without area has no plane and is skipped.
            var area = normal.Length();
            for (var i = 0; i < 3 && area > 0; i++)
            {
                var vertex = indices[corner + i];
                quadrics[vertex].AddPlane(normal / area, positions[vertex], area / 2 * importance[vertex]);
            }
        }
    }

    /// <summary>Thins the mesh further, to about so many triangles, and returns them.</summary>
    public int[] Reduce(int triangles)
    {
        // A merge inside the mesh removes two triangles, so going from 100 to 91 asks for (9 + 1)
        // / 2 = 5 merges. After an idle pass, the new refusals can still open other targets.
        for (var idlePasses = 0; cornerCount / 3 > triangles && idlePasses < 3; )
            idlePasses = RunPass((cornerCount / 3 - triangles + 1) / 2) > 0 ? 0 : idlePasses + 1;
        return indices[..cornerCount];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int RunPass(int wanted)
    {
        pass++;
        Array.Fill(firstCorner, -1);
        for (var corner = 0; corner < cornerCount; corner++)
            (nextCorner[corner], firstCorner[indices[corner]]) = (firstCorner[indices[corner]], corner);

        var count = 0;
        for (var vertex = 0; vertex < positions.Length; vertex++)
        {
            if (firstCorner[vertex] >= 0 && ChooseTarget(vertex) is var cost and < float.MaxValue)
                (candidates[count], costs[count++]) = (vertex, cost);
        }
        Array.Sort(costs, candidates, 0, count);

        var merged = 0;
        for (var i = 0; i < count * PassShare && merged < wanted; i++)
        {
            var (vertex, target) = (candidates[i], targets[candidates[i]]);
            // A merged pair has outdated corner lists and costs, so both wait for the next pass.
            if (changedInPass[vertex] == pass || changedInPass[target] == pass)
                continue;
            if (!CanMerge(vertex, target))
            {
                refused[vertex] = target;
                continue;
            }
            for (var corner = firstCorner[vertex]; corner >= 0; corner = nextCorner[corner])
                indices[corner] = target;
            quadrics[target].Add(quadrics[vertex]);
            changedInPass[vertex] = changedInPass[target] = pass;
            merged++;
        }

        // Triangles on a merged edge now name a vertex twice and are dropped; the rest are packed
        // forward in place.
        var kept = 0;
        for (var corner = 0; corner < cornerCount; corner += 3)
        {
            var (a, b, c) = (indices[corner], indices[corner + 1], indices[corner + 2]);
            if (a != b && b != c && c != a)
                (indices[kept++], indices[kept++], indices[kept++]) = (a, b, c);
        }
        cornerCount = kept;
        return merged;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float ChooseTarget(int vertex)
    {
        var (from, least) = (positions[vertex], float.MaxValue);
        // Around an inner vertex, the next corner of each triangle already names each neighbour
        // once. The fan of a mirror vertex is open, so side 1 alone would miss one.
        var onMirror = from.X == 0;
        for (var corner = firstCorner[vertex]; corner >= 0; corner = nextCorner[corner])
        for (var side = 1; side <= (onMirror ? 2 : 1); side++)
        {
            var other = indices[Around(corner, side)];
            var to = positions[other];
            if (other == refused[vertex] || (onMirror && to.X != 0))
                continue;
            var lengthSquared = Vector3.DistanceSquared(from, to);
            // Both terms grow with the fourth power of length, so their balance does not depend on
            // scale; doubling an edge makes the second 16 times dearer.
            var cost =
                (float)(quadrics[vertex].ErrorAt(to) + quadrics[other].ErrorAt(to)) * (onMirror ? 3 : 1)
                + Evenness * importance[vertex] * lengthSquared * lengthSquared;
            if (cost < least)
                (least, targets[vertex]) = (cost, other);
        }
        return least;
    }

    /// <summary>A merge must not fold a triangle over, nor pinch a thin limb into a sheet.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool CanMerge(int vertex, int target)
    {
        // Each call has two stamps of its own, mark for a neighbour of the vertex and mark + 1
        // once it is counted, so marks needs no clearing.
        mark += 2;
        var sharedTriangles = 0;
        for (var corner = firstCorner[vertex]; corner >= 0; corner = nextCorner[corner])
        {
            var (b, c) = (indices[Around(corner, 1)], indices[Around(corner, 2)]);
            // An earlier merge in this pass has already collapsed this triangle.
            if (b == c)
                continue;
            marks[b] = marks[c] = mark;
            if (b == target || c == target)
            {
                sharedTriangles++;
                continue;
            }
            var (before, after) = (NormalOf(positions[vertex], corner), NormalOf(positions[target], corner));
            // A turn of more than about 69.5 degrees is refused. So is a triangle whose x values
            // sum to 0: with no x below 0, it would lie flat in the mirror plane.
            if (
                Vector3.Dot(before, after) < MaxTurn * before.Length() * after.Length()
                || positions[target].X + positions[b].X + positions[c].X == 0
            )
                return false;
        }

        var sharedNeighbours = 0;
        for (var corner = firstCorner[target]; corner >= 0; corner = nextCorner[corner])
        for (var side = 1; side <= 2; side++)
        {
            var other = indices[Around(corner, side)];
            if (marks[other] == mark)
                (marks[other], sharedNeighbours) = (mark + 1, sharedNeighbours + 1);
        }
        // An inner edge borders two triangles and a mirror edge one, and only their third corners
        // may be next to both ends. Any further shared neighbour means that the merge would pinch
        // the surface.
        return sharedNeighbours == sharedTriangles && sharedTriangles == (positions[vertex].X == 0 ? 1 : 2);
    }

    /// <summary>The area normal of a corner's triangle, with that corner put at <paramref name="at"/>.</summary>
    private Vector3 NormalOf(Vector3 at, int corner) =>
        Vector3.Cross(positions[indices[Around(corner, 1)]] - at, positions[indices[Around(corner, 2)]] - at);

    /// <summary>
    /// Corner 7 is the second of triangle 6 to 8, so one step gives 8 and two steps wrap to 6.
    /// </summary>
    private static int Around(int corner, int steps) => corner - corner % 3 + (corner + steps) % 3;
}
