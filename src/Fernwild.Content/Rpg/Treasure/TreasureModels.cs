/*
 * Models the coin, the chest and the flask from lathed profiles, blocks and ellipsoids. The coin
 * and the chest are built once, when the class is initialised, and then shared. A flask depends on
 * its liquid's colour and is built anew on each call, so a caller that needs it often should keep
 * the mesh, as Pickups does.
 */
using Fernwild.Content.Graphics;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Content.Rpg.Treasure;

/// <summary>The meshes of things to be picked up, at the size that suits a big hunter.</summary>
internal static class TreasureModels
{
    /// <summary>
    /// These colours must stay above Coin and Chest. Static initialisers run in the order of the
    /// text, and the builders would otherwise read colours that are not yet set.
    /// </summary>
    private static readonly Colour Gold = Colour.Hex(0xFFC93A);
    private static readonly Colour DarkGold = Colour.Hex(0xD98A16);
    private static readonly Colour Wood = Colour.Hex(0x96572A);

    /// <summary>Stands on its edge about the origin, with a three-toed track on both faces.</summary>
    public static Mesh Coin { get; } = BuildCoin();

    /// <summary>Stands on the origin with its lid ajar, facing along z.</summary>
    public static Mesh Chest { get; } = BuildChest();

    /// <summary>About the origin.</summary>
    public static Mesh Flask(Colour liquid)
    {
        var (glass, cork) = (Colour.Hex(0xD8F1F0), Colour.Hex(0xA8683A));
        // The profile runs from bottom to top as radius, height and colour, and closes at radius 0
        // at both ends. Liquid turns to glass between 0.25 and 0.28, a band thin enough to look
        // like a level surface.
        return Solids.Lathe(
            16,
            (0, -1.2f, liquid * 0.6f),
            (0.6f, -1.15f, liquid * 0.7f),
            (0.98f, -0.75f, liquid * 0.85f),
            (1.08f, -0.25f, liquid),
            (0.92f, 0.25f, liquid),
            (0.9f, 0.28f, glass),
            (0.4f, 0.72f, glass),
            (0.33f, 1.15f, glass),
            (0.48f, 1.2f, Gold),
            (0.48f, 1.34f, Gold),
            (0.28f, 1.36f, cork),
            (0.35f, 1.72f, cork),
            (0, 1.76f, cork)
        );
    }

    private static Mesh BuildCoin()
    {
        (float, float, Colour)[] face =
        [
            (1.3f, 0.18f, Gold),
            (1.3f, 0.18f, Gold),
            (1.08f, 0.18f, Gold),
            (1.08f, 0.18f, DarkGold),
            (1, 0.1f, DarkGold),
            (1, 0.1f, Gold * 0.92f),
            (0, 0.1f, Gold),
        ];
        // Half a coin, lying flat with its open side at height 0. The rim stands at 0.18 and the
        // field at 0.1. A point listed twice in two colours makes the colour change there at once,
        // where it would otherwise blend.
        var half = new MeshBuilder().Append(Solids.Lathe(24, [(1.3f, 0, DarkGold), .. face]), Vector3.Zero);
        // The near end lies about at the origin, so a splayed toe turns about its heel. The middle
        // toe, the longest, ends some 0.79 from the coin's centre, inside the field's radius of 1.
        var toe = new MeshBuilder().Ellipsoid(new(0, 0, 0.55f), new(0.17f, 0.09f, 0.62f), DarkGold * 0.85f, 8).Build();
        foreach (float splay in new[] { -34, 0, 34 })
            half.Append(toe, new(0, 0.1f, -0.5f), Rotations.Euler(0, splay, 0), new(splay == 0 ? 1.1f : 0.92f));
        var side = half.Build();
        // The same half is used twice, stood upright and back to back, so that the open sides meet
        // and are hidden.
        return new MeshBuilder()
            .Append(side, Vector3.Zero, Rotations.Euler(-90, 0, 0))
            .Append(side, Vector3.Zero, Rotations.Euler(-90, 180, 0))
            .Build();
    }

    private static Mesh BuildChest()
    {
        const float Width = 4;
        const float Depth = 2.6f;
        const float Plank = 0.6f;
        const float Height = 3 * Plank;
        var chest = new MeshBuilder();
        // The middle row is 0.08 smaller and darker than its neighbours, which makes the joints
        // between planks show.
        for (var row = 0; row < 3; row++)
            chest.Append(
                Solids.Block(
                    new(Width - row % 2 * 0.08f, Plank, Depth - row % 2 * 0.08f),
                    Wood * (1 - row % 2 * 0.16f)
                ),
                new(0, (row + 0.5f) * Plank, 0)
            );
        // The bands are 0.16 larger than the planks, so their faces do not coincide and flicker.
        // The lower one reaches from 0.25 down to -0.45, which hides a gap under the chest on
        // uneven ground.
        chest
            .Append(Solids.Block(new(Width + 0.16f, 0.22f, Depth + 0.16f), DarkGold), new(0, Height, 0))
            .Append(Solids.Block(new(Width + 0.16f, 0.7f, Depth + 0.16f), DarkGold), new(0, -0.1f, 0))
            .Append(Solids.Block(new(0.7f, 0.8f, 0.2f), Gold), new(0, Height - 0.35f, Depth / 2 + 0.08f))
            .Append(
                Solids.Block(new(0.16f, 0.34f, 0.24f), Colour.Hex(0x3A2412)),
                new(0, Height - 0.4f, Depth / 2 + 0.08f)
            )
            .Ellipsoid(new(0, Height, 0.1f), new(1.8f, 0.5f, 1.1f), Gold);
        // At this size a coin's stamp would not show.
        var coin = new MeshBuilder().Ellipsoid(Vector3.Zero, new(1.3f, 1.3f, 0.25f), Gold, 9).Build();
        // Seven coins spread from -1.4 to 1.42 along the front, in two staggered lines and at
        // three tilts.
        for (var i = 0; i < 7; i++)
            chest.Append(
                coin,
                new(-1.4f + i * 0.47f, Height + 0.4f, 0.85f - i % 2 * 0.35f),
                Rotations.Euler(-40 - i % 3 * 15, i * 23 - 60, 0),
                new(0.28f)
            );

        var lid = new MeshBuilder().Append(Vault(Width, Depth / 2, Wood), Vector3.Zero);
        foreach (float x in new[] { -1.45f, 1.45f })
        {
            // Straps on body and lid share the same x, so they line up. They stand out less than
            // the bands, which therefore lie over them.
            chest.Append(Solids.Block(new(0.42f, Height, Depth + 0.12f), Gold), new(x, Height / 2, 0));
            lid.Append(Vault(0.42f, Depth / 2 + 0.07f, Gold), new(x, -0.02f, 0));
        }
        var ajar = Rotations.Euler(-28, 0, 0);
        var hinge = new Vector3(0, Height + 0.1f, -Depth / 2);
        // The lid is modelled about its own middle but must swing about the back edge, so its
        // middle is found by turning the arm from the hinge. Unturned it would be at z 0; at -28
        // degrees it comes to a height of about 2.51 and a z of -0.15.
        return chest.Append(lid.Build(), hinge + ajar.Turn(new(0, 0, Depth / 2)), ajar).Build();
    }

    /// <summary>Half a cylinder of planks, lying along x.</summary>
    private static Mesh Vault(float length, float radius, Colour colour)
    {
        const int Planks = 6;
        Vector3[] Arc(float x) =>
            [
                .. Enumerable
                    .Range(0, Planks + 1)
                    .Select(i => MathF.SinCos(i * MathF.PI / Planks))
                    .Select(turn => new Vector3(x, turn.Sin * radius * 0.8f, -turn.Cos * radius)),
            ];
        // Seven points each, 30 degrees apart, from the back edge over the top to the front. The
        // factor 0.8 flattens the arch, so a radius of 1.3 rises only 1.04.
        var (left, right) = (Arc(-length / 2), Arc(length / 2));
        // The left end takes its points in reverse, so that both ends face outwards.
        var vault = new MeshBuilder().Face(colour * 0.9f, right).Face(colour * 0.9f, [.. left.Reverse()]);
        for (var i = 0; i < Planks; i++)
            vault.Face(colour * (1 - i % 2 * 0.14f), left[i], left[i + 1], right[i + 1], right[i]);
        // Closes the underside, which shows because the lid is ajar.
        return vault.Face(colour * 0.6f, left[0], right[0], right[^1], left[^1]).Build();
    }
}
