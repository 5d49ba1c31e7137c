/*
 * Builds the nest's node and its mesh, in a woven or a pebbled style. Both styles start from the
 * same Bowl, add their own ring of twigs or pebbles, and end in Line, which lays the fronds and
 * closes the mesh builder. The shapes are made for a nest of radius 1 and scaled by Build, so one
 * mesh of each style serves nests of every size.
 */
using Fernwild.Content.World.Plants;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using static Fernwild.Content.World.Plants.Foliage;

namespace Fernwild.Content.Home.Grounds;

/// <summary>The nest: a woven ring lined with fronds on land, and a ring of pebbles lined with weed on the reef.</summary>
internal static class NestModel
{
    /// <summary>
    /// Woven on first use and then shared by later nests, so the mesh must not depend on a radius
    /// or a site.
    /// </summary>
    private static readonly Lazy<Mesh> Woven = new(Weave);
    private static readonly Lazy<Mesh> Pebbled = new(LayPebbles);

    /// <summary>An unscaled node on the floor of the nest, with the model under it. Nothing in it is solid.</summary>
    public static Node Build(HomeSite site, float radius)
    {
        var nest = new Node("DinoNest") { LocalPosition = site.GroundAt(HomeMap.Nest) };
        // The scale sits on this child and not on the nest, so the egg and the sign that are added
        // to the nest keep their own sizes.
        nest.AddChild(new Node("Model") { LocalScale = new(radius) })
            .Add(
                new MeshView
                {
                    Mesh = (site.IsReef ? Pebbled : Woven).Value,
                    Material = new SurfaceMaterial { DoubleSided = true, HoldsSnow = 0.4f },
                }
            );
        return nest;
    }

    private static Mesh Weave()
    {
        const int Twigs = 84;
        var (dark, pale) = (Colour.Hex(0x7A5230), Colour.Hex(0xDDB872));
        var mesh = Bowl(Colour.Hex(0xC9A85C), Colour.Hex(0x6A4828));
        for (int i = 0; i < Twigs; i++)
        {
            var (start, sweep) = (i * GoldenAngle, Vary(45, 80, i));
            var (from, turn) = (Vary(-0.4f, 3.4f, i, 1), Vary(-1.3f, 1.3f, i, 2));
            var colour = Colour.Lerp(dark, pale, Vary(0, 1, i, 3));
            // Every sixth twig, 14 of the 84, bends out and up towards its tip. The square keeps
            // its start in the weave: halfway along it has strayed only 0.04 of the 0.16.
            float stray = i % 6 == 0 ? 0.16f : 0;
            mesh.Tube(4, 5, along =>
            {
                // The angle winds the twig about the body of the ring, 0.19 to either side of
                // 0.92. Taking the absolute height folds the lower half of the turn upwards, so no
                // twig dips below 0.05.
                var (up, outward) = MathF.SinCos(from + turn * along);
                var place = Heading(start + sweep * along) * (0.92f + 0.19f * outward + stray * along * along);
                return (
                    place.WithY(0.05f + 0.17f * MathF.Abs(up) + stray * along * along),
                    0.026f - 0.012f * along,
                    colour
                );
            });
        }
        return Line(mesh, Colour.Hex(0x7C9A38), Colour.Hex(0xB5D65C));
    }

    private static Mesh LayPebbles()
    {
        const int Pebbles = 34;
        Colour[] colours = [Colour.Hex(0xFFF1DC), Colour.Hex(0xF9B8A8), Colour.Hex(0xC9B6E4), Colour.Hex(0xFFD9A0)];
        var mesh = Bowl(Colour.Hex(0xFFF0CC), Colour.Hex(0xD8C08E));
        for (int i = 0; i < Pebbles; i++)
        {
            // Pebbles alternate between a low outer ring and a higher inner one. The count must
            // stay even, or two outer pebbles would meet where the circle closes.
            bool isOuter = i % 2 == 0;
            var place = (Heading(360f * i / Pebbles) * (isOuter ? 1.1f : 0.9f)).WithY(isOuter ? 0.04f : 0.15f);
            // The 0.01 keeps the index in range: 3.99 is cut to 3, the last of the four colours.
            var colour = colours[(int)Vary(0, colours.Length - 0.01f, i)];
            mesh.AddClump(place, new Vector3(1, 0.7f, 1) * Vary(0.13f, 0.2f, i, 1), colour * 0.7f, colour, 9);
        }
        return Line(mesh, Colour.Hex(0x2C8A58), Colour.Hex(0x9CE08A));
    }

    private static MeshBuilder Bowl(Colour floor, Colour wall) =>
        new MeshBuilder().Surface(24, 12, closed: true, (around, inward) =>
        {
            float reach = 1.2f * (1 - inward);
            float rim = Scalar.SmoothStep(0.3f, 0, MathF.Abs(reach - 0.92f));
            // The rim is 0.19 high at a reach of 0.92 and is back to the floor's 0.03 by 0.62.
            // Past 1.15 the edge drops below the nest's origin, which hides it in the ground.
            float height = reach > 1.15f ? -0.1f : 0.03f + 0.16f * rim;
            return ((Heading(around * 360) * reach).WithY(height), Colour.Lerp(floor, wall, reach * reach * 1.4f));
        });

    private static Mesh Line(MeshBuilder mesh, Colour inner, Colour outer)
    {
        const int Fronds = 11;
        for (int i = 0; i < Fronds; i++)
        {
            // Each frond lies 0.002 above the one before, so that fronds that cross do not flicker
            // in the same plane; the first just clears the floor at 0.03.
            var root = (Heading(i * GoldenAngle - 60) * 0.25f).WithY(0.035f + 0.002f * i);
            var frond = new Frond(root, i * GoldenAngle, Vary(0.55f, 0.72f, i), 0.3f, inner, outer);
            (frond with { Arch = -34 }).AddFeathered(mesh, 8);
        }
        return mesh.Build();
    }
}
