/*
 * Builds the tortoise's meshes once, when the class is first used, out of ellipsoids, tubes and
 * one computed surface. Way turns two angles into a direction and OnShell stretches that onto the
 * dome, and the shell, its rim and whatever others place on it all go through them. Bend supplies
 * the curves of legs, neck and brows. Body is in the model's own space, but Head and Eyelids are
 * relative to NeckRoot, where their node must be placed.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Content.Quests.Giver;

/// <summary>The parts of a tortoise whose shell is 1 in radius. The head and eyelids are about the neck's root.</summary>
internal static class TortoiseMeshes
{
    private const float RimHeight = 0.46f;
    private const float MossLine = 36;
    private const int RimScutes = 22;

    private static readonly Vector3 Dome = new(0.95f, 0.88f, 1.12f);
    /// <summary>
    /// Relative to NeckRoot, so it lies at (0, 1.14, 1.63) in the model. Mossback's head collider
    /// has its own fixed centre and doesn't follow a change here.
    /// </summary>
    private static readonly Vector3 Skull = new(0, 0.72f, 0.78f);
    private static readonly Colour Skin = Colour.Hex(0xB8AA74);
    private static readonly Colour Cream = Colour.Hex(0xF0E2B0);
    private static readonly Colour Seam = Colour.Hex(0x3E2614);
    private static readonly Colour Horn = Colour.Hex(0x9A5F30);
    private static readonly Colour Polish = Colour.Hex(0xE2AC5C);
    private static readonly Colour Moss = Colour.Hex(0x62A83C);

    /// <summary>The middles of the shell's plates, as directions.</summary>
    private static readonly Vector3[] Plates =
    [
        Vectors.Up,
        .. Enumerable.Range(0, 6).Select(i => Way(60 * i, 38)),
        .. Enumerable.Range(0, 10).Select(i => Way(36 * i + 18, 73)),
    ];

    public static Vector3 NeckRoot { get; } = new(0, 0.42f, 0.85f);
    /// <summary>
    /// The initialisers from here on read the colours, Dome, Skull and Plates, so those must stay
    /// above them.
    /// </summary>
    public static Mesh Body { get; } = BuildBody();
    public static Mesh Head { get; } = BuildHead();
    public static Mesh Eyelids { get; } =
        new MeshBuilder().Ellipsoid(EyeAt(-1), new(0.092f), Skin).Ellipsoid(EyeAt(1), new(0.092f), Skin).Build();

    /// <summary>A point of the shell, so many degrees around from the front and down from the top.</summary>
    public static Vector3 OnShell(float around, float down) => Vectors.Up * RimHeight + Way(around, down) * Dome;

    private static Vector3 Way(float around, float down) => Rotations.Euler(down, around, 0).Turn(Vectors.Up);

    private static Vector3 EyeAt(int side) => Skull + new Vector3(side * 0.16f, 0.07f, 0.11f);

    private static Mesh BuildBody()
    {
        // The surface runs from the rim at v = 0 to the top at v = 1 and is open below; the flat
        // cream ellipsoid closes it as a belly.
        var body = new MeshBuilder()
            .Surface(78, 20, closed: true, (u, v) => ShellAt(360 * u, 90 * (1 - v)))
            .Ellipsoid(Vectors.Up * (RimHeight - 0.02f), Dome.WithY(0.3f) * 0.97f, Cream * 0.85f, 14)
            .Tube(8, 4, t => (new(0.15f * t * t, 0.36f - 0.2f * t, -1 - 0.45f * t), 0.13f * (1 - t), Skin));
        var scute = new MeshBuilder().Ellipsoid(Vector3.Zero, new(0.165f, 0.06f, 0.16f), Polish * 0.9f, 7).Build();
        for (int i = 0; i < RimScutes; i++)
        {
            // Steps of 16.4 degrees put scutes at most about 0.32 apart. They are 0.33 wide, so
            // fewer of them would leave gaps.
            float around = 360f * i / RimScutes;
            body.Append(scute, OnShell(around, 88), Rotations.Euler(24, around, 0));
        }
        foreach (int side in new[] { -1, 1 })
        foreach (int end in new[] { -1, 1 })
            AddLeg(body, new(side * 0.55f, 0.4f, end * 0.6f), new(side * 0.84f, -0.12f, end * 0.88f));
        return body.Build();
    }

    /// <summary>Each plate swells from its seams in growth rings, and moss lies over the top of them.</summary>
    private static (Vector3, Colour) ShellAt(float around, float down)
    {
        var way = Way(around, down);
        var distances = Plates.Select(plate => Vector3.Distance(plate, way)).Order().ToArray();
        // The nearest plate's lead over the second nearest: 0 on a seam and largest about a
        // plate's middle, 0.65 on the top one. This one number draws seams, growth rings and
        // swelling.
        float inward = distances[1] - distances[0];
        float rings = 0.92f + 0.08f * MathF.Cos(inward * 42);
        var plate = Colour.Lerp(Horn, Polish, Scalar.SmoothStep(0.15f, 0.5f, inward)) * rings;
        var colour = Colour.Lerp(Seam, plate, Scalar.SmoothStep(0.01f, 0.08f, inward));

        float ragged = Noise.At(way.XZ() * 4, 3);
        // Where the noise is 0, moss is full down to 34 degrees and gone by 38; noise of 0.5 moves
        // that edge 8 degrees lower.
        float moss = 1 - Scalar.SmoothStep(-2, 2, down - MossLine - 16 * ragged);
        // A bare seam sinks by 0.04 and a bare plate's middle rises by 0.03. Moss adds 0.04, which
        // brings its seams back level.
        float swell = 0.07f * Scalar.SmoothStep(0, 0.3f, inward) + 0.04f * moss - 0.04f;
        return (OnShell(around, down) + way * swell, Colour.Lerp(colour, Moss * (1 + 0.2f * ragged), moss));
    }

    private static void AddLeg(MeshBuilder body, Vector3 hip, Vector3 foot)
    {
        // Straight above the foot, so the leg leaves the hip sideways and comes down upright.
        var knee = foot.WithY(hip.Y + 0.05f);
        body.Tube(9, 12, t =>
            (
                Bend(hip, knee, foot, t),
                0.19f + 0.06f * t * t + 0.008f * MathF.Cos(t * 19),
                Skin * (0.9f + 0.07f * MathF.Cos(t * 19))
            )
        );
        foreach (int toe in new[] { -1, 0, 1 })
        {
            // Splays the toes outward on either side, to 25 degrees and 34 to each side of that.
            // Hind feet point forward too.
            var way = Rotations.Euler(0, MathF.Sign(foot.X) * 25 + toe * 34, 0).Turn(Vectors.Forward);
            body.Ellipsoid(foot.WithY(0.04f) + way * 0.2f, new(0.062f, 0.075f, 0.062f), Cream, 6);
        }
    }

    private static Mesh BuildHead()
    {
        // The neck starts 0.2 behind its root, which keeps its open end within the shell as it
        // turns.
        var head = new MeshBuilder()
            .Tube(11, 24, t =>
                (
                    Bend(new(0, 0, -0.2f), new(0, -0.02f, 0.66f), Skull - new Vector3(0, 0.02f, 0.06f), t),
                    0.24f - 0.09f * t + 0.008f * MathF.Cos(t * 38),
                    Skin * (0.94f + 0.06f * MathF.Cos(t * 38))
                )
            )
            .Ellipsoid(Skull, new(0.23f, 0.2f, 0.27f), Skin, 18)
            .Ellipsoid(Skull + new Vector3(0, -0.02f, 0.17f), new(0.17f, 0.125f, 0.2f), Skin * 1.06f, 16)
            .Ellipsoid(Skull + new Vector3(0, -0.115f, 0.12f), new(0.165f, 0.085f, 0.21f), Cream, 16)
            .Tube(5, 16, t => (SmileAt(2 * t - 1), 0.011f, Seam));
        foreach (int side in new[] { -1, 1 })
        {
            var (eye, outward) = (EyeAt(side), Vector3.Normalize(new(side * 0.7f, 0.1f, 0.7f)));
            // Pupil and glint must stay within the eyelid's radius of 0.092 to vanish in a blink;
            // the glint reaches furthest, to about 0.09.
            head.Ellipsoid(eye, new(0.075f), Colour.White)
                .Ellipsoid(eye + outward * 0.032f, new(0.054f), Colour.Hex(0x24140A))
                .Ellipsoid(eye + outward * 0.07f + Vectors.Up * 0.022f, new(0.014f), Colour.White, 6)
                .Ellipsoid(Skull + new Vector3(side * 0.04f, 0.03f, 0.347f), new(0.013f), Seam, 6)
                .Tube(6, 8, t => (BrowAt(eye, side, t), 0.042f * MathF.Sin(MathF.PI * t), Colour.White));
        }
        for (int strand = -2; strand <= 2; strand++)
        {
            var chin = Skull + new Vector3(strand * 0.04f, -0.16f, 0.22f - 0.02f * Math.Abs(strand));
            float length = 0.36f - 0.07f * Math.Abs(strand);
            head.Tube(6, 5, t =>
                (chin + new Vector3(0, -length * t, 0.06f * t * t), 0.042f * (1 - t * t), Moss * (1 + 0.4f * t))
            );
        }
        return head.Build();
    }

    /// <summary>
    /// Takes -1 to 1 from corner to corner. The fourth power keeps the middle flat and lifts the
    /// corners by 0.045.
    /// </summary>
    private static Vector3 SmileAt(float across) =>
        Skull
        + new Vector3(
            0.185f * MathF.Sin(across * 1.6f),
            -0.09f + 0.045f * MathF.Pow(across, 4),
            0.14f + 0.2f * MathF.Cos(across * 1.6f)
        );

    private static Vector3 BrowAt(Vector3 eye, int side, float t) =>
        eye
        + Bend(new(side * -0.09f, 0.08f, 0.07f), new(side * 0.06f, 0.17f, 0.03f), new(side * 0.17f, -0.02f, -0.05f), t);

    /// <summary>
    /// A quadratic Bézier curve: it is pulled towards the middle point without reaching it, and at
    /// t = 0.5 weighs the three points 1/4, 1/2 and 1/4.
    /// </summary>
    private static Vector3 Bend(Vector3 from, Vector3 towards, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, towards, t), Vector3.Lerp(towards, to, t), t);
}
