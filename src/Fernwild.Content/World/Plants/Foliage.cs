using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Content.World.Plants;

/// <summary>The shapes that many plants share.</summary>
internal static class Foliage
{
    /// <summary>Turning by this between leaves never puts one right above another.</summary>
    public const float GoldenAngle = 137.5f;

    /// <summary>Trunks reach this far below their foot, so that none floats on a slope or over coarse far ground.</summary>
    private const float RootDepth = 3;

    public static SurfaceMaterial Material(float wind) =>
        new()
        {
            DoubleSided = true,
            Translucency = 0.5f,
            Wind = wind,
            HoldsSnow = 0.75f,
        };

    /// <summary>The level unit vector of a yaw in degrees.</summary>
    public static Vector3 Heading(float yaw)
    {
        var (sin, cos) = MathF.SinCos(yaw * Scalar.ToRadians);
        return new Vector3(sin, 0, cos);
    }

    /// <summary>A repeatable number between two bounds for the n-th part of a plant.</summary>
    public static float Vary(float least, float most, int part, int trait = 0) =>
        float.Lerp(least, most, Noise.Hash(part, trait, 7));

    /// <summary>The n-th of a number of points spread evenly over a disc.</summary>
    public static Vector3 OnDisc(int index, int count, float radius) =>
        Heading(index * GoldenAngle + Vary(-20, 20, index, 90)) * radius * MathF.Sqrt((index + 0.5f) / count);

    /// <summary>A tapering, furrowed trunk with a flared foot, bowed toward its top.</summary>
    public static void AddTrunk(this MeshBuilder mesh, Vector3 top, float radius, Colour bark, int sides, int steps) =>
        mesh.Surface(sides, steps, closed: true, (around, step) =>
        {
            float up = step * step;
            int rib = (int)MathF.Round(around * sides);
            float furrow = steps < 3 ? 0.6f : rib % 2 * 0.65f + Vary(0, 0.35f, rib, 91);
            float flare = steps < 3 ? 0.2f : (0.5f + 1.5f * furrow) * MathF.Exp(-up * 13) + 0.14f * furrow;
            var centre = new Vector3(top.X * up * up, float.Lerp(-RootDepth, top.Y, up), top.Z * up * up);
            var colour = bark * (0.66f + 0.42f * furrow + 0.08f * MathF.Sin(step * 9 + furrow * 6));
            return (centre + Heading(around * 360) * radius * (1 - 0.55f * up + flare), colour);
        });

    /// <summary>A limb that leaves its start level and curves up to its end.</summary>
    public static void AddBranch(this MeshBuilder mesh, Vector3 start, Vector3 end, float radius, Colour bark) =>
        mesh.Tube(3, 2, along =>
            (
                Vector3.Lerp(start, end, along).WithY(float.Lerp(start.Y, end.Y, along * (0.3f + 0.7f * along))),
                radius * (1 - 0.55f * along),
                bark
            )
        );

    /// <summary>A lumpy mass of leaves, dark beneath and light on top.</summary>
    public static void AddClump(
        this MeshBuilder mesh,
        Vector3 centre,
        Vector3 radii,
        Colour under,
        Colour top,
        int sides
    )
    {
        int rings = Math.Max(3, sides * 2 / 3);
        mesh.Surface(sides, rings, closed: true, (around, up) =>
        {
            var (ring, depth) = MathF.SinCos(up * MathF.PI);
            var direction = Heading(around * 360 + up * 180 * rings / sides) * ring + Vectors.Down * depth;
            float lump = Noise.At(direction.XZ() * 2.1f + centre.XZ() + new Vector2(depth), 3);
            var point = centre + direction * radii * (1 + 0.22f * lump);
            return (point, Colour.Lerp(under, top, up * 1.15f - 0.1f + 0.25f * lump));
        });
    }

    /// <summary>One pointed blade. It is lit like the ground, so that a sward looks soft rather than speckled.</summary>
    public static void AddBlade(
        this MeshBuilder mesh,
        Vector3 foot,
        Vector3 tip,
        Vector3 halfWidth,
        Colour low,
        Colour high
    ) =>
        mesh.Triangle(
            mesh.Vertex(foot - halfWidth, low, Vectors.Up),
            mesh.Vertex(foot + halfWidth, low, Vectors.Up),
            mesh.Vertex(tip, high, Vectors.Up)
        );

    /// <summary>A cone with a jagged rim and no floor.</summary>
    public static void AddSkirt(
        this MeshBuilder mesh,
        Vector3 apex,
        float radius,
        float drop,
        int points,
        Colour inner,
        Colour outer
    )
    {
        int top = mesh.Vertex(apex, inner, Vectors.Up);
        int first = top + 1;
        for (int i = 0; i < points; i++)
        {
            bool isTip = i % 2 == 0;
            var outward = Heading(360f * i / points + apex.Y * 40);
            mesh.Vertex(
                apex + (outward * radius + Vectors.Down * drop) * (isTip ? 1 : 0.74f),
                isTip ? outer : Colour.Lerp(inner, outer, 0.55f),
                (outward + Vectors.Up * 0.7f).Unit()
            );
            mesh.Triangle(top, first + i, first + (i + 1) % points);
        }
    }
}
