/*
 * Collects vertices in parallel lists and triangles as triples of indices into them, then turns
 * both into a mesh. Face, Surface and Append note how many vertices exist before adding their own
 * and offset their indices by that, so shapes pile up in one mesh. Tube and Ellipsoid only bend a
 * Surface. Build settles the normals last, since they depend on every triangle that touches a
 * vertex.
 */
using Fernwild.Engine.Maths;

namespace Fernwild.Engine.Rendering;

/// <summary>Gathers coloured triangles. Normals are smooth across shared vertices and sharp between separate ones.</summary>
public sealed class MeshBuilder
{
    /// <summary>
    /// The vertex lists grow together, one entry a vertex, so an index means the same vertex in
    /// each.
    /// </summary>
    private readonly List<Vector3> positions = [];
    private readonly List<Colour> colours = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Vector3> normals = [];
    private readonly List<int> indices = [];

    /// <summary>Adds a vertex and returns its index. Without a normal it takes that of its triangles.</summary>
    public int Vertex(Vector3 position, Colour colour, Vector3 normal = default, Vector2 uv = default)
    {
        positions.Add(position);
        colours.Add(colour);
        normals.Add(normal);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c) => indices.AddRange([a, b, c]);

    public void Quad(int a, int b, int c, int d) => indices.AddRange([a, b, c, a, c, d]);

    /// <summary>A flat convex face.</summary>
    public MeshBuilder Face(Colour colour, params ReadOnlySpan<Vector3> corners)
    {
        var first = positions.Count;
        foreach (var corner in corners)
            Vertex(corner, colour);
        // A fan from the first corner: four corners give (0, 1, 2) and (0, 2, 3), and fewer than
        // three give no triangle.
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>
    /// A smooth sheet over u and v, both 0..1, whose front is Cross(along u, along v). A closed one joins u = 1 to u = 0.
    /// </summary>
    public MeshBuilder Surface(int uSteps, int vSteps, bool closed, Func<float, float, (Vector3, Colour)> at)
    {
        var first = positions.Count;
        var columns = closed ? uSteps : uSteps + 1;
        for (var row = 0; row <= vSteps; row++)
        for (var column = 0; column < columns; column++)
        {
            var uv = new Vector2((float)column / uSteps, (float)row / vSteps);
            var (position, colour) = at(uv.X, uv.Y);
            Vertex(position, colour, uv: uv);
        }
        for (var row = 0; row < vSteps; row++)
        for (var column = 0; column < uSteps; column++)
        {
            // A closed sheet of 8 steps has 8 columns, so column 7 joins to (7 + 1) % 8 = 0 and
            // shares its vertices, which smooths the seam. An open one has 9, and the remainder
            // changes nothing.
            var (start, next) = (first + row * columns, (column + 1) % columns);
            Quad(start + column, start + next, start + columns + next, start + columns + column);
        }
        return this;
    }

    /// <summary>A tube along a path over 0..1. A radius of 0 closes an end.</summary>
    public MeshBuilder Tube(int sides, int steps, Func<float, (Vector3 Centre, float Radius, Colour Colour)> at)
    {
        // Kept between the calls below, which relies on Surface asking for vertices ring by ring
        // from v = 0.
        var across = Vector3.Zero;
        return Surface(sides, steps, closed: true, (u, v) =>
        {
            var (centre, radius, colour) = at(v);
            // The direction comes from points 0.01 to either side, held within 0..1 at the ends.
            var along = (at(MathF.Min(1, v + 0.01f)).Centre - at(MathF.Max(0, v - 0.01f)).Centre).Unit();
            // Carrying the frame from ring to ring keeps the tube from twisting.
            across = (across - along * Vector3.Dot(across, along)).Unit();
            if (across == Vector3.Zero)
                across = along.Perpendicular();
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            return (centre + (across * cos + Vector3.Cross(along, across) * sin) * radius, colour);
        });
    }

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, Colour colour, int sides = 12) =>
        Surface(sides, Math.Max(2, sides * 2 / 3), closed: true, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            // Runs from the bottom at v = 0, where ring is 0 and height 1, to the top at v = 1.
            var (ring, height) = MathF.SinCos(v * MathF.PI);
            return (centre + new Vector3(sin * ring, -height, cos * ring) * radii, colour);
        });

    /// <summary>Copies a mesh in, scaled, turned and moved.</summary>
    public MeshBuilder Append(Mesh mesh, Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var (turn, size, first) = (rotation ?? Quaternion.Identity, scale ?? Vector3.One, positions.Count);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            // Dividing a normal by the scale keeps it square to an unevenly scaled surface; Build
            // restores its length.
            Vertex(
                position + turn.Turn(mesh.Positions[i] * size),
                mesh.Colours.Length > 0 ? mesh.Colours[i] : Colour.White,
                turn.Turn(mesh.Normals[i] / size),
                mesh.Uvs.Length > 0 ? mesh.Uvs[i] : default
            );
        }
        indices.AddRange(mesh.Indices.Select(index => first + index));
        return this;
    }

    public Mesh Build()
    {
        var sums = new Vector3[positions.Count];
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            // Left at its full length, twice the triangle's area, so larger triangles pull a
            // shared normal harder.
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }
        return new()
        {
            Positions = [.. positions],
            Normals = [.. normals.Select((given, i) => Direction(given == default ? sums[i] : given))],
            Colours = [.. colours],
            Uvs = [.. uvs],
            Indices = [.. indices],
        };

        // Vertices without a triangle, or whose triangles cancel out or have no area, point up, as
        // a sum near zero has no usable direction.
        static Vector3 Direction(Vector3 sum) => sum.LengthSquared() > 1e-24f ? Vector3.Normalize(sum) : Vectors.Up;
    }
}
