/*
 * Makes rock pieces from a palette of three colours, so that the same shapes serve granite,
 * sandstone and reef. The larger shapes go unbuilt to WithRubble, which facets them and strews
 * loose rocks at their feet. Rock supplies that rubble, the boulders, and stones for other models.
 * Crystals take their colours as arguments instead, and stand on granite whatever the home.
 */
using Fernwild.Content.Graphics;
using Fernwild.Content.World.Plants;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using static Fernwild.Content.Home.Pieces.Models.Modelling;
using static Fernwild.Content.World.Plants.Foliage;

namespace Fernwild.Content.Home.Pieces.Models;

/// <summary>Pieces of stone, in whatever rock their home is made of.</summary>
/// <param name="Cap">What settles on their tops: moss, dust or weed.</param>
internal sealed record Stonework(Colour Dark, Colour Light, Colour Cap)
{
    /// <summary>
    /// From the middle to the centre line of a leg. The arch's rubble is laid out from the same
    /// figure.
    /// </summary>
    public const float ArchHalfSpan = 10.5f;

    public static Stonework Granite { get; } = new(Colour.Hex(0x94939A), Colour.Hex(0xC6C0B2), Colour.Hex(0x6F9E3E));
    public static Stonework Sandstone { get; } = new(Colour.Hex(0xB8623E), Colour.Hex(0xEBB87E), Colour.Hex(0xE8C48C));
    public static Stonework ReefRock { get; } = new(Colour.Hex(0x86689A), Colour.Hex(0xD8A8B4), Colour.Hex(0x8CD08C));

    public static Mesh Crystals(Colour deep, Colour pale)
    {
        const int Count = 11;
        var prism = Solids.Faceted(
            new MeshBuilder()
                .Lathe(6, 2, (around, up) =>
                {
                    // Six sides against three waves make the corners alternately a tenth lighter
                    // and a tenth darker, which sets off the facets.
                    var colour = Colour.Lerp(deep, pale, up) * (1 + 0.1f * MathF.Cos(around * 3 * MathF.Tau));
                    return up < 0.4f ? (0.65f, 0, colour)
                        : up < 0.9f ? (1, 5.6f, colour)
                        : (0, 7.2f, colour);
                })
                .Build()
        );
        var mesh = new MeshBuilder().Append(
            Rocks.Chiselled(new Vector3(3.6f, 1.3f, 3.4f), Granite.Dark * 0.8f, Granite.Dark, 9),
            default
        );
        for (int i = 0; i < Count; i++)
        {
            // The square root spreads the crystals evenly over the disc, from 0 in the middle to 1
            // at the edge. The first is the largest and leans 5 degrees; the last leans 47.
            float outward = MathF.Sqrt(i / (Count - 1f));
            float scale = (1.15f - 0.7f * outward) * Vary(0.85f, 1.15f, i);
            mesh.Put(prism, Heading(i * GoldenAngle) * 1.6f * outward, i * GoldenAngle, scale, lean: 5 + 42 * outward);
        }
        return mesh.Build();
    }

    public Mesh Rock(Vector3 radii) => Rocks.Chiselled(radii, Colour.Lerp(Dark, Light, 0.6f), Cap, sides: 11);

    public Mesh Boulders() => Huddle(Rock(new Vector3(4.6f, 5.2f, 4)), 4, 4.8f);

    /// <summary>A pillar worn thin in its soft layers, under a hard cap.</summary>
    public Mesh Stack()
    {
        const int Layers = 7;
        var pillar = new MeshBuilder();
        float height = 0.4f;
        for (int i = 0; i < Layers; i++)
        {
            bool isCap = i == Layers - 1;
            // Layers narrow from about 4.1 to 1.7 before variation, then the cap goes back out to
            // 3.5 and so overhangs them.
            float girth = isCap ? 3.5f : (4.1f - 0.48f * i) * Vary(0.92f, 1.1f, i, 2);
            var size = new Vector3(girth, isCap ? 1.1f : Vary(1.3f, 1.9f, i, 1), girth * 0.82f);
            var slab = Solids.Stone(size, Colour.Lerp(Dark, Light, isCap ? 1 : i % 2 * 0.55f + 0.15f), seed: i);
            pillar.Put(
                slab,
                (Heading(i * GoldenAngle) * 0.45f).WithY(height + size.Y * 0.5f),
                i * 53,
                lean: Vary(-6, 6, i)
            );
            // Height is a running total, so each slab rests on the thickness of those before it,
            // and the loop has to run from the bottom up.
            height += size.Y * 1.45f;
        }
        return WithRubble(pillar, 4.2f, Vector3.Zero);
    }

    public Mesh Arch()
    {
        var arch = new MeshBuilder().Surface(8, 20, closed: true, (around, along) =>
        {
            // The sweep passes both ends of the half circle by 0.04, which takes the legs about 2
            // units below ground.
            var (up, across) = MathF.SinCos(float.Lerp(-0.04f, 1.04f, along) * MathF.PI);
            var (outward, side) = MathF.SinCos(around * MathF.Tau);
            // Legs are about 3.3 thick and the crown 1.8. Noise is read from side and outward,
            // which repeat after a full turn, so the tube closes without a step.
            float girth =
                (3.3f - 1.5f * up) * (1 + 0.24f * Noise.At(new Vector2(along * 9 + side, outward * 1.4f), 12));
            var point = new Vector3(
                -across * (ArchHalfSpan + outward * girth),
                up * (17 + outward * girth),
                -side * girth * 1.15f
            );
            // Outward times up is high only on upward faces near the crown, so the cap colour
            // settles there and not on the legs or the underside.
            return (point, Colour.Lerp(Layered(point.Y), Cap, Scalar.SmoothStep(0.5f, 0.9f, outward * up)));
        });
        return WithRubble(arch, 3.4f, Vectors.Right * ArchHalfSpan, -Vectors.Right * ArchHalfSpan);
    }

    public Mesh SteppingStones()
    {
        var mesh = new MeshBuilder();
        for (int i = 0; i < 4; i++)
        {
            var slab = new MeshBuilder().Lathe(8, 3, (around, up) =>
            {
                // The radius depends on the corner and not on the ring, so each corner keeps its
                // line from foot to top. The three steps fall at 0, 0.33, 0.67 and 1, one for each
                // case below.
                float radius = 1.25f * Vary(0.85f, 1.15f, (int)(around * 8 + 0.5f), i);
                return up < 0.2f ? (radius * 1.1f, -0.5f, Dark)
                    : up < 0.5f ? (radius, 0.3f, Dark)
                    : (up < 0.9f ? radius * 0.85f : 0, 0.42f, Light * 1.1f);
            });
            // Centres the row on the origin, from -3.15 to 3.15, with stones 0.85 to either side
            // in turn.
            mesh.Put(Solids.Faceted(slab.Build()), new Vector3(i * 2.1f - 3.15f, 0, i % 2 * 1.7f - 0.85f), i * 70);
        }
        return mesh.Build();
    }

    /// <summary>A knobbly chimney with a glowing throat.</summary>
    public Mesh Vent() => WithRubble(new MeshBuilder().Lathe(9, 10, (around, along) =>
            {
                // The wall uses the first 0.8 of the sweep and ends at 7.4. The step at 0.9 draws
                // in to a bright rim at that height, and the last drops to 6 to make the throat.
                float up = MathF.Min(1, along / 0.8f);
                float rough = 1 + 0.2f * Noise.At(Heading(around * 360).XZ() * 1.5f + new Vector2(up * 6), 13);
                return along > 0.95f ? (0, 6, Colour.Hex(0xFF5A1E))
                    : along > 0.85f ? (1, 7.4f, Colour.Hex(0xFFC83C))
                    : ((3.6f - 2.1f * MathF.Sqrt(up)) * rough, 8 * up - 0.6f, Layered(8 * up) * 0.8f);
            }), 3.4f, Vector3.Zero);

    /// <summary>
    /// The sine keeps the mix between 0 and 1, and the bands repeat about every 5 units of height.
    /// </summary>
    private Colour Layered(float height) => Colour.Lerp(Dark, Light, 0.5f + 0.5f * MathF.Sin(height * 1.25f));

    private Mesh WithRubble(MeshBuilder stone, float reach, params Vector3[] feet)
    {
        // Only the main stone is faceted here; the rubble is added afterwards.
        var mesh = new MeshBuilder().Append(Solids.Faceted(stone.Build()), default);
        var rubble = Rock(new Vector3(1.5f, 1.3f, 1.3f));
        // Three rocks per foot: with two feet, 0 to 2 go to the first and 3 to 5 to the second.
        // The angle runs on across feet, so their rubble differs.
        for (int i = 0; i < 3 * feet.Length; i++)
            mesh.Put(rubble, feet[i / 3] + Heading(i * GoldenAngle + 150) * reach, i * 50, Vary(0.6f, 1.2f, i));
        return mesh.Build();
    }
}
