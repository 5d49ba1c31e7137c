using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Skinning;

/// <summary>
/// Makes the crisp parts of one level of detail: whatever is too thin or too sharp to sculpt. Each gets as many faces as
/// its size deserves, and one that lies off the middle is mirrored.
/// </summary>
public sealed class Trimmings
{
    private readonly SkinMesh mesh;
    private readonly Hide hide;
    private readonly float grain;
    private readonly bool mirrors;

    internal Trimmings(SkinMesh mesh, Hide hide, float grain, bool mirrors = true) =>
        (this.mesh, this.hide, this.grain, this.mirrors) = (mesh, hide, grain, mirrors);

    /// <summary>For parts that are not the same on both sides.</summary>
    public Trimmings Unmirrored => new(mesh, hide, grain, mirrors: false);

    /// <summary>Whether something so many metres long is worth drawing at this level.</summary>
    public bool Shows(float size) => size > grain;

    /// <summary>Into how many steps to divide a curved edge of some length.</summary>
    public int Steps(float length, int least, int most) =>
        Math.Clamp((int)MathF.Round(MathF.Sqrt(length / grain) * 0.8f), least, most);

    /// <summary>A horn, tooth, claw, finger or tentacle along a curve. A radius of 0 closes an end.</summary>
    /// <param name="joints">The curve passes through these.</param>
    /// <param name="bones">What moves it.</param>
    /// <param name="tintAt">Its colour from 0 at the root to 1 at the tip.</param>
    /// <param name="flatness">Its width from side to side as a share of its depth.</param>
    public void Tube(IReadOnlyList<Joint> joints, BoneChain bones, Func<float, Tint> tintAt, float flatness = 1)
    {
        var curve = new Curve(joints);
        var girth = joints.Max(joint => joint.Radius);
        if (!Shows(MathF.Max(curve.Length, girth * 2)))
            return;
        var rings = curve.Divided(
            Steps(curve.Length, Math.Min(joints.Count - 1, Shows(curve.Length / 4) ? 12 : 1), 16)
        );
        var frames = new (Vector3 Across, Vector3 Over)[rings.Length];
        var across = Vector3.UnitX;
        for (var i = 0; i < rings.Length; i++)
        {
            var along = Vector3.Normalize(
                rings[Math.Min(i + 1, rings.Length - 1)].Position - rings[Math.Max(i - 1, 0)].Position
            );
            across =
                MathF.Abs(Vector3.Dot(across, along)) > 0.99f
                    ? along.Perpendicular()
                    : Vector3.Normalize(across - along * Vector3.Dot(across, along));
            frames[i] = (across * flatness, Vector3.Cross(along, across));
        }

        Patch(Steps(girth * 14, 3, 12), rings.Length - 1, closed: true, bones, (u, v) =>
        {
            var i = (int)MathF.Round(v * (rings.Length - 1));
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            return (rings[i].Position + (frames[i].Across * cos + frames[i].Over * sin) * rings[i].Radius, tintAt(v));
        });
    }

    /// <summary>A pointed cone that curves toward <paramref name="bend"/>, whose length is in lengths of the cone.</summary>
    public void Spike(
        Joint root,
        Vector3 reach,
        Vector3 bend,
        BoneChain bones,
        Tint rootTint,
        Tint tipTint,
        float flatness = 1
    )
    {
        var middle = new Joint(root.Position + reach * 0.55f + bend * reach.Length() * 0.25f, root.Radius * 0.6f);
        var tip = new Joint(root.Position + reach + bend * reach.Length(), 0);
        Tube(
            [root, middle, tip],
            bones.FixedAt(root.Position),
            share => Tint.Lerp(rootTint, tipTint, share * 1.3f),
            flatness
        );
    }

    /// <summary>A sheet with two faces, over u and v from 0 to 1: a sail, frill, fin or membrane.</summary>
    public void Slab(
        int columns,
        int rows,
        BoneChain bones,
        Func<float, float, (Vector3 Point, float Thickness, Tint Tint)> at
    )
    {
        const float Nudge = 0.02f;
        var grid = new (Vector3 Point, Vector3 Lift, Tint Tint)[columns + 1, rows + 1];
        for (var column = 0; column <= columns; column++)
        for (var row = 0; row <= rows; row++)
        {
            var (u, v) = (column / (float)columns, row / (float)rows);
            var (point, thickness, tint) = at(u, v);
            var (s, t) = (Math.Clamp(u, Nudge, 1 - 2 * Nudge), Math.Clamp(v, Nudge, 1 - 2 * Nudge));
            var corner = at(s, t).Point;
            var normal = Vector3.Cross(at(s + Nudge, t).Point - corner, at(s, t + Nudge).Point - corner);
            grid[column, row] = (point, Direction(normal) * thickness / 2, tint);
        }

        var paired = IsOffCentre(grid.Cast<(Vector3 Point, Vector3, Tint)>().Select(entry => entry.Point));
        foreach (var face in (ReadOnlySpan<int>)[1, -1])
        {
            Add(
                columns,
                rows,
                closed: false,
                paired,
                (column, row) =>
                {
                    var (point, lift, tint) = grid[face > 0 ? column : columns - column, row];
                    return (point + lift * face, tint);
                },
                (point, normal, tint) => hide.Trimming(point, normal, tint, bones)
            );
        }
    }

    /// <summary>A leaf-shaped plate or feather.</summary>
    /// <param name="root">The middle of its base.</param>
    /// <param name="reach">From there to its tip.</param>
    /// <param name="halfWidth">From its midrib to its edge where it is widest.</param>
    /// <param name="outline">How it is cut and coloured.</param>
    /// <param name="bones">What moves its base.</param>
    public void Blade(Vector3 root, Vector3 reach, Vector3 halfWidth, BladeOutline outline, BoneChain bones)
    {
        if (!Shows(reach.Length() / 2))
            return;
        var columns = outline.Thickness > 0 && Shows(halfWidth.Length() / 2) ? 2 : 1;
        Slab(columns, Steps(reach.Length(), 2, outline.Rows), bones.FixedAt(root), (u, v) =>
        {
            var (across, width) = (u * 2 - 1, outline.WidthAt(v));
            var thickness = outline.Thickness * halfWidth.Length() * (1 - MathF.Abs(across)) * (1 - v * v);
            var tint = Tint.Lerp(outline.Root, outline.Tip, v + outline.TipShare - 0.5f) with
            {
                Shade = outline.Overlap * u,
            };
            return (root + reach * v + halfWidth * across * width, thickness, tint);
        });
    }

    /// <summary>A one-sided surface over u and v from 0 to 1, whose front is Cross(along u, along v).</summary>
    public void Patch(
        int columns,
        int rows,
        bool closed,
        IBinding bones,
        Func<float, float, (Vector3 Point, Tint Tint)> at
    ) =>
        Add(
            columns,
            rows,
            closed,
            paired: null,
            (column, row) => at(column / (float)columns, row / (float)rows),
            (point, normal, tint) => hide.Trimming(point, normal, tint, bones)
        );

    /// <summary>The visible half of an eyeball, which shows the iris of the material.</summary>
    public void Eyeball(Vector3 centre, float radius, Vector3 gaze, Vector3 up, BoneChain bones)
    {
        var ahead = Vector3.Cross(gaze, up);
        var (columns, rows) = (Steps(radius * 40, 5, 12), Steps(radius * 5, 1, 4));
        Add(
            columns,
            rows,
            closed: true,
            paired: true,
            (column, row) =>
            {
                var (sin, cos) = MathF.SinCos(column * MathF.Tau / columns);
                var (height, ring) = MathF.SinCos(row * MathF.PI / 2 / rows);
                return (centre + ((up * cos + ahead * sin) * ring + gaze * height) * radius, Tint.Ivory);
            },
            (point, _, tint) =>
            {
                var normal = (point - centre) / radius;
                var uv = new Vector2(0.5f + Vector3.Dot(normal, ahead) / 2, 0.5f + Vector3.Dot(normal, up) / 2);
                return hide.Trimming(point, normal, tint, bones) with
                {
                    Tint = new Tint(Belly: -1, 0, 0),
                    Uv = uv,
                    Openness = 1,
                };
            }
        );
    }

    private void Add(
        int columns,
        int rows,
        bool closed,
        bool? paired,
        Func<int, int, (Vector3 Point, Tint Tint)> at,
        Func<Vector3, Vector3, Tint, SkinVertex> finish
    )
    {
        var stride = closed ? columns : columns + 1;
        var points = new (Vector3 Point, Tint Tint)[stride * (rows + 1)];
        for (var i = 0; i < points.Length; i++)
            points[i] = at(i % stride, i / stride);

        var normals = new Vector3[points.Length];
        var triangles = new List<int>();
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var (a, b) = (row * stride + column, row * stride + (column + 1) % stride);
            var normal = Vector3.Cross(
                points[b + stride].Point - points[a].Point,
                points[a + stride].Point - points[b].Point
            );
            foreach (var corner in (ReadOnlySpan<int>)[a, b, a + stride, b + stride])
                normals[corner] += normal;
            if (!Coincide(a, b))
                triangles.AddRange([a, b, b + stride]);
            if (!Coincide(a + stride, b + stride))
                triangles.AddRange([a, b + stride, a + stride]);
        }

        SkinVertex[] vertices =
        [
            .. points.Select((entry, i) => finish(entry.Point, Direction(normals[i]), entry.Tint)),
        ];
        mesh.Add(vertices, [.. triangles], mirrors && (paired ?? IsOffCentre(points.Select(entry => entry.Point))));

        bool Coincide(int first, int second) =>
            Vector3.Distance(points[first].Point, points[second].Point) < grain / 1000;
    }

    private static bool IsOffCentre(IEnumerable<Vector3> points)
    {
        var bounds = Bounds.Around([.. points]);
        return bounds.Centre.X > bounds.HalfSize.X / 2 + 1e-5f;
    }

    private static Vector3 Direction(Vector3 sum) =>
        sum.LengthSquared() > 1e-30f ? Vector3.Normalize(sum) : Vector3.UnitY;
}
