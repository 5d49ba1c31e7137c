/*
 * Builds the pieces of four props from simple solids, with positions measured from the middle of
 * the prop's foot. The generators are lazy, but the spreads in the static properties run them to
 * the end when the class is initialised. Breakables therefore reads finished lists, and props of
 * one kind share their meshes.
 */
using Fernwild.Content.Graphics;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Content.Rpg.Treasure;

/// <summary>One of the pieces that a prop breaks into, and where it lies until then.</summary>
internal readonly record struct PropPiece(Mesh Mesh, Vector3 Position, Vector3 Angles = default);

/// <summary>The breakable props, piece by piece.</summary>
internal static class PropModels
{
    /// <summary>
    /// Must stay above the lists: static initialisers run in the order of the text, and LayBones
    /// reads this colour while Bones is being filled.
    /// </summary>
    private static readonly Colour Ivory = Colour.Hex(0xF2E8CE);

    public static IReadOnlyList<PropPiece> Cairn { get; } = [.. StackStones()];

    /// <summary>The ribs and the skull of something long dead.</summary>
    public static IReadOnlyList<PropPiece> Bones { get; } = [.. LayBones()];
    public static IReadOnlyList<PropPiece> Logs { get; } = [.. PileLogs()];

    /// <summary>A clump of tube sponges on a rock.</summary>
    public static IReadOnlyList<PropPiece> Coral { get; } = [.. GrowCoral()];

    /// <summary>
    /// Turns a point about the vertical axis. Zero degrees lies along z, and a radius of 0 leaves
    /// the point on the axis whatever the angle.
    /// </summary>
    private static Vector3 Around(float degrees, float radius, float height) =>
        Rotations.Euler(0, degrees, 0).Turn(new(0, height, radius));

    private static IEnumerable<PropPiece> StackStones()
    {
        var clay = Colour.Hex(0xCE8E5C);
        // Four stones a quarter turn apart make the foot, in shades that alternate between 0.8 and
        // 0.9.
        for (var i = 0; i < 4; i++)
            yield return new(
                Solids.Stone(new(1.15f, 0.85f, 1), clay * (0.8f + i % 2 * 0.1f), i),
                Around(i * 90, 1.4f, 0.7f),
                new(0, i * 70, 0)
            );
        // The upper stones narrow from 1.6 to 0.7 as they climb from 2 to 5.15. Steps of 150
        // degrees shift them to different sides, and the tilt alternates between -4 and 4 degrees.
        for (var level = 0; level < 4; level++)
        {
            float width = 1.6f - level * 0.3f;
            var stone = Solids.Stone(new(width, 0.6f, width * 0.85f), clay * (0.95f + level % 2 * 0.14f), level + 9);
            yield return new(
                stone,
                Around(level * 150, 0.2f, 2 + level * 1.05f),
                new(level % 2 * 8 - 4, level * 50, 0)
            );
        }
    }

    private static IEnumerable<PropPiece> LayBones()
    {
        for (var i = 0; i < 4; i++)
            foreach (float side in new[] { 0, 180 })
            {
                // The second pair is the longest: the heights are 3.62, 4.22, 3.98 and 3.38.
                float height = 4.4f - MathF.Abs(i - 1.3f) * 0.6f;
                // The root takes the thickness from 0.34 at the foot, where t is 0, to a point at
                // the tip, where t is 1. A larger t would make it NaN.
                var rib = new MeshBuilder().Tube(6, 8, t =>
                    (
                        new(MathF.Sin(t * 2.7f) * 1.1f - 0.5f, (t - 0.5f) * height, 0),
                        0.34f * MathF.Sqrt(1 - t * t),
                        Ivory * (0.8f + 0.2f * t)
                    )
                );
                // Half the height less 0.2 sinks the rib's foot 0.2 into the ground. The opposite
                // rib has the same shape turned by 180 degrees, so the two curve towards each
                // other's side as a pair.
                yield return new(
                    rib.Build(),
                    Around(side + 90, 1.3f, height / 2 - 0.2f) + Vectors.Forward * (1 - i * 1.15f),
                    new(0, side, 0)
                );
            }
        // Head, snout, eyes and teeth go into one mesh, so the skull flies off as a single piece.
        var skull = new MeshBuilder()
            .Ellipsoid(Vector3.Zero, new(0.95f, 0.9f, 1.1f), Ivory)
            .Ellipsoid(new(0, -0.15f, 1.1f), new(0.62f, 0.55f, 1.3f), Ivory);
        var tooth = Solids.Crystal(0.25f, Ivory, Colour.White);
        // The teeth close in from 0.5 to 0.29 as they run forward from 1 to 2.05, which follows
        // the narrowing snout and stops short of its end at 2.4.
        foreach (int side in new[] { -1, 1 })
        {
            skull.Ellipsoid(new(side * 0.66f, 0.3f, 0.45f), new(0.26f, 0.32f, 0.36f), Colour.Hex(0x40342A), 8);
            for (var i = 0; i < 4; i++)
                skull.Append(
                    tooth,
                    new(side * (0.5f - i * 0.07f), -0.4f, 1 + i * 0.35f),
                    Rotations.Euler(180, 0, 0),
                    new(0.55f)
                );
        }
        yield return new(skull.Build(), new(0.3f, 0.95f, 2.9f), new(-8, 25, 10));
    }

    private static IEnumerable<PropPiece> PileLogs()
    {
        var (bark, wood) = (Colour.Hex(0x7A5234), Colour.Hex(0xE8C286));
        // Rows of three, two and one. Half a step of shift for each row lays a log over the gap
        // below: x is -1.5, 0, 1.5, then -0.75, 0.75, then 0. Rows rise by 1.25, less than a log's
        // thickness of 1.5, so they nestle.
        for (var row = 0; row < 3; row++)
        for (var i = 0; i < 3 - row; i++)
        {
            float end = 2.3f - (row + i) % 3 * 0.25f;
            // Wood and bark meet at nearly the same radius, 0.6 and 0.62, which keeps the edge
            // between the colours sharp. The log is turned upright, and the 90 degrees below lay
            // it down.
            var log = Solids.Lathe(
                8,
                (0, -end, wood * 0.75f),
                (0.6f, -end, wood),
                (0.62f, -end, bark),
                (0.75f, -end + 0.1f, bark),
                (0.72f, 0, bark * 1.2f),
                (0.75f, end - 0.1f, bark),
                (0.62f, end, bark),
                (0.6f, end, wood),
                (0, end, wood * 0.75f)
            );
            yield return new(
                Solids.Faceted(log),
                new((i - 1 + row / 2f) * 1.5f, 0.65f + row * 1.25f, 0),
                new(90, i * 5 - row * 4, 0)
            );
        }
    }

    private static IEnumerable<PropPiece> GrowCoral()
    {
        yield return new(Solids.Stone(new(1.9f, 0.8f, 1.9f), Colour.Hex(0xB8A8A0), 3), Vectors.Up * 0.5f);
        uint[] hues = [0xFF7A9C, 0xFFA83E, 0xC88BFF];
        for (var i = 0; i < 6; i++)
        {
            // The first tube is the tall one in the middle; the other five get 1.75, 2.2, 1.3,
            // 1.75 and 2.2, and stand 72 degrees apart around it.
            var (colour, half) = (Colour.Hex(hues[i % 3]), i == 0 ? 2.8f : 1.3f + i % 3 * 0.45f);
            // After the rim the profile goes back down to 0.8 below it in dark colours, which
            // makes the mouth hollow.
            var tube = Solids.Lathe(
                8,
                (0, -half, colour * 0.6f),
                (0.4f, -half, colour * 0.6f),
                (0.68f, half * 0.3f, colour),
                (0.6f, half - 0.2f, colour),
                (0.75f, half, Colour.Lerp(colour, Colour.White, 0.6f)),
                (0.45f, half - 0.1f, colour * 0.5f),
                (0, half - 0.8f, colour * 0.2f)
            );
            yield return new(tube, Around(i * 72, i == 0 ? 0 : 1.6f, half + 0.8f), new(i == 0 ? 0 : 18, i * 72, 0));
        }
    }
}
