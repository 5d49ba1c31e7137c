/*
 * Shapes the egg from one formula: PointAt turns a place on the shell, u round it and v up it,
 * into a point. Pieces cuts that surface into five shards and a cap along SeamAt, Patch meshes
 * each piece, and Speckle paints by the same coordinates. Meshes and texture are made on first use
 * and shared by all eggs, while Build makes new nodes, materials and an animator for each.
 */
using Fernwild.Engine.Animation;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Content.Home.Family.Nursery;

/// <summary>
/// The egg, one unit tall. Its shell is a cap and a ring of shards that fit without a seam until they are moved apart.
/// </summary>
internal static class EggModel
{
    public const int Shards = 5;

    /// <summary>Where the cap parts from the shards, from 0 at the foot of the shell to 1 at its tip.</summary>
    private const float Seam = 0.56f;
    private const int TeethPerShard = 3;
    /// <summary>
    /// Four columns a tooth put a vertex on each peak and dip of the zigzag, which lie at a quarter
    /// and three quarters of its period.
    /// </summary>
    private const int ColumnsPerShard = 4 * TeethPerShard;
    private const int Rows = 12;
    private const float Thickness = 0.035f;

    private static readonly Lazy<Texture> Speckles = new(() => Texture.Paint(256, 128, Speckle, repeats: true));
    private static readonly Lazy<Mesh[]> Outsides = new(() => Pieces(inside: false));
    private static readonly Lazy<Mesh[]> Insides = new(() => Pieces(inside: true));

    /// <summary>A hidden node with the egg's animator.</summary>
    public static Node Build(float height)
    {
        var egg = new Node("Egg") { Active = false, LocalScale = new(height) };
        var shell = egg.AddChild("Shell");
        var outside = new SurfaceMaterial
        {
            Texture = Speckles.Value,
            Gloss = 0.35f,
            DoubleSided = true,
        };
        var inside = new SurfaceMaterial { Colour = Colour.Hex(0xFFF3DC), DoubleSided = true };
        var pieces = Enumerable
            .Range(0, Shards + 1)
            .Select(piece =>
                shell
                    .AddChild(piece == Shards ? "Cap" : "Shard")
                    .With(
                        new MeshView { Mesh = Outsides.Value[piece], Material = outside },
                        new MeshView
                        {
                            Mesh = Insides.Value[piece],
                            Material = inside,
                            CastsShadows = false,
                        }
                    )
            );
        // Runs the query once and keeps the nodes; going through pieces again would add a second
        // set. The animator gets the shell, shards 0 to 4, the cap and then the gloom. The shards
        // share one name, so only this order tells them apart.
        Node[] bones = [shell, .. pieces];

        // What shows through the cracks.
        var dark = new MeshBuilder().Surface(16, 10, closed: true, (u, v) =>
            (PointAt(u, v, 2 * Thickness), Colour.Hex(0x2A1A10))
        );
        var gloom = shell.AddChild("Gloom");
        gloom.Add(
            new MeshView
            {
                Mesh = dark.Build(),
                Material = new SurfaceMaterial { Unlit = true, DoubleSided = true },
            }
        );
        return egg.With(new Animator(EggMotions.Graph(), [.. bones, gloom]));
    }

    /// <summary>The level direction in which a shard faces.</summary>
    public static Vector3 Outward(int shard) => Around((shard + 0.5f) / Shards);

    private static Vector3 Around(float u) => Rotations.About(Vectors.Up, u * 360).Turn(Vectors.Forward);

    private static Vector3 PointAt(float u, float v, float depth = 0)
    {
        // At v = 0 the sine is 0 and the cosine 1, which gives the foot at height 0; v = 1 gives
        // the tip at height 1. The factor with 0.17 widens the lower half: the radius is about
        // 0.29 at v = 0.25 but 0.23 at 0.75. A depth draws the surface in on all sides, so 0.07
        // spans heights 0.07 to 0.93.
        var (girth, rise) = MathF.SinCos(v * MathF.PI);
        return Around(u) * (girth * (0.37f - depth) * (1 + 0.17f * rise)) + Vectors.Up * (0.5f - (0.5f - depth) * rise);
    }

    private static Mesh[] Pieces(bool inside) =>
        [
            .. Enumerable
                .Range(0, Shards)
                .Select(shard => Patch(ColumnsPerShard, inside, (across, up) =>
                    {
                        float u = (shard + across) / Shards;
                        // Neighbours work out their common side from the same u and up, so it
                        // matches point for point. The sideways zigzag is 0 at up = 0 and 1, which
                        // leaves the top edge exactly on the seam, where the cap begins with
                        // equally spaced columns.
                        return new(u + 0.014f * Zigzag(up * 2), up * SeamAt(u));
                    })),
            Patch(ColumnsPerShard * Shards, inside, (u, up) => new(u, Scalar.Lerp(SeamAt(u), 1, up))),
        ];

    /// <summary>
    /// Both waves are 0 at u = 0 and u = 1, so the seam closes on itself at 0.56. It stays between
    /// 0.495 and 0.625.
    /// </summary>
    private static float SeamAt(float u) =>
        Seam + 0.04f * Zigzag(u * Shards * TeethPerShard) + 0.025f * MathF.Sin(u * 2 * MathF.Tau);

    /// <summary>A triangle wave from -1 to 1, which is 0 at every whole number.</summary>
    private static float Zigzag(float x) => 4 * MathF.Abs(Scalar.Wrap(x - 0.25f, 1) - 0.5f) - 1;

    private static Mesh Patch(int columns, bool inside, Func<float, float, Vector2> onShell)
    {
        var mesh = new MeshBuilder();
        for (int row = 0; row <= Rows; row++)
        for (int column = 0; column <= columns; column++)
        {
            var uv = onShell((float)column / columns, (float)row / Rows);
            var point = PointAt(uv.X, uv.Y, inside ? Thickness / 4 : 0);
            // Measured from a point on the axis a little below the middle, with the height
            // flattened to suit an egg taller than it is wide.
            var normal = ((point - Vectors.Up * 0.45f) * new Vector3(1, 0.55f, 1)).Unit();
            int corner = mesh.Vertex(point, Colour.White, inside ? (Vectors.Up - normal).Unit() : normal, uv);
            // A row has columns + 1 vertices, so corner - columns - 1 lies straight below this
            // one. The first row and column only supply corners.
            if (row > 0 && column > 0)
                mesh.Quad(corner - columns - 2, corner - columns - 1, corner, corner - 1);
        }
        return mesh.Build();
    }

    private static Colour Speckle(Vector2 uv)
    {
        const int Spots = 70;
        var point = PointAt(uv.X, uv.Y);
        var colour = Colour.Lerp(Colour.Hex(0xE9D5A8), Colour.Hex(0xFFF8E6), uv.Y * 1.6f);
        for (int spot = 0; spot < Spots; spot++)
        {
            // Steps of 0.381966 of a turn and even steps of the cosine scatter the spots without
            // clumps or rows.
            var centre = PointAt(spot * 0.381966f, MathF.Acos(1 - 2 * (spot + 0.5f) / Spots) / MathF.PI);
            float radius = 0.012f + 0.062f * MathF.Pow(Noise.Hash(spot, 0, seed: 9), 2.2f);
            // Distance is taken in space and not in the texture, so spots stay round near the ends
            // and run on across the texture's edge.
            float cover = Scalar.SmoothStep(radius + 0.005f, radius - 0.005f, Vector3.Distance(point, centre));
            colour = Colour.Lerp(colour, Colour.Hex(radius > 0.03f ? 0x6FBFA0u : 0xB9895Au), cover);
        }
        return colour;
    }
}
