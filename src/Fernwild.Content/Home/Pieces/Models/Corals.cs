/*
 * Builds reef pieces as single meshes from lathed profiles and bent tubes, in colours chosen by
 * the caller. Several start from OnARock, which supplies a builder that already holds a base
 * stone, while others repeat one finished model with Huddle. Profile functions receive fractions
 * from 0 to 1, and some have thresholds chosen to fit the number of steps passed beside them, so
 * the two must be changed together.
 */
using Fernwild.Content.World.Plants;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using static Fernwild.Content.Home.Pieces.Models.Modelling;
using static Fernwild.Content.World.Plants.Foliage;

namespace Fernwild.Content.Home.Pieces.Models;

/// <summary>Corals, sponges and their like, larger and finer than those of the wild reef.</summary>
internal static class Corals
{
    public static Mesh Staghorn(Colour foot, Colour tips)
    {
        const int Forks = 4;
        var mesh = OnARock(2.6f);
        // Shared by the whole recursion, so each branch has its own number and differs from the
        // others in length and in the heading of its forks.
        int made = 0;
        // Four stems lean out a quarter turn apart, and the fifth, with a height of 9 before
        // scaling, stands almost upright. Each stem makes 1 + 2 + 4 + 8 = 15 tubes, so the coral
        // has 75.
        for (int i = 0; i < 5; i++)
            Grow(Vectors.Up * 0.6f, Heading(i * 90).WithY(i == 4 ? 9 : Vary(0.8f, 1.3f, i)).Unit(), 0);
        return mesh.Build();

        void Grow(Vector3 start, Vector3 direction, int depth)
        {
            // Taken before the recursive calls below, which move the counter on.
            int index = made++;
            var end = start + direction * Vary(2.2f, 3.1f, index) * (1 - 0.12f * depth);
            bool isTip = depth == Forks - 1;
            mesh.Tube(5, isTip ? 4 : 1, along =>
            {
                // Progress over the whole stem and not just this tube, so the thickness matches
                // where branches meet: the first ends at 0.25 with a radius of 0.52, and its
                // children start there. Only a tip closes to radius 0.
                float grown = (depth + along) / Forks;
                float radius = isTip && along > 0.99f ? 0 : 0.62f - 0.4f * grown;
                return (
                    Vector3.Lerp(start, end, isTip ? MathF.Min(1, along * 1.2f) * 0.99f + along * 0.01f : along),
                    radius,
                    Colour.Lerp(foot, tips, grown * grown)
                );
            });
            // The two forks head in opposite directions and are pulled upwards. They start 0.25
            // back inside the parent, which hides the joint. Tips do not fork, and this ends the
            // recursion.
            for (int i = 0; i < 2 && !isTip; i++)
                Grow(
                    end - direction * 0.25f,
                    (direction + Heading(index * 70 + i * 180).WithY(0.5f) * 0.55f).Unit(),
                    depth + 1
                );
        }
    }

    public static Mesh Brain(Colour ridge, Colour furrow) =>
        Huddle(
            new MeshBuilder()
                .Lathe(72, 26, (around, up) =>
                {
                    // Sweeps from 27 degrees below the widest ring up to the pole, where the ring
                    // is 0 and closes the dome. The lower edge ends about 0.6 underground.
                    var (height, ring) = MathF.SinCos(float.Lerp(-0.15f, 0.5f, up) * MathF.PI);
                    // Maps the dome to a flat disc for the noise, with the pole at its centre.
                    // Headings 0 and 360 give the same point, so the folds join without a seam.
                    var across = Heading(around * 360).XZ() * (1 - up) * 2.1f;
                    float fold = 0.5f + 0.5f * MathF.Sin(Noise.At(across, 21) * 13 + across.X * 5);
                    float radius = 3.9f + 0.3f * fold;
                    return (radius * ring, radius * 0.85f * height + 0.9f, Colour.Lerp(furrow, ridge, fold * 1.3f));
                })
                .Build(),
            2,
            4.2f
        );

    /// <summary>Wavy plates, one above another.</summary>
    public static Mesh Table(Colour middle, Colour rim)
    {
        var plate = new MeshBuilder()
            .Lathe(36, 10, (around, along) =>
            {
                // The profile runs out along the underside and back over the top. With ten steps,
                // 0.5 and 0.6 both give an outward of 1, so the two faces meet at the rim, at
                // heights 3.4 and 3.7 before the wave.
                bool isTop = along > 0.55f;
                float outward = isTop ? (1 - along) / 0.4f : MathF.Pow(along * 2, 2);
                // Six ripples around the plate, growing with the square of the distance so that
                // the middle stays flat. The number of ripples must be whole for the rim to close.
                float wave = MathF.Sin(around * 6 * MathF.Tau) * outward * outward;
                float height = isTop ? 3.1f + 0.6f * outward * outward : 4.4f * MathF.Sqrt(along * 2) - 1;
                var colour = Colour.Lerp(middle, rim, MathF.Pow(outward, 4)) * (isTop ? 1 : 0.8f);
                return (
                    (isTop ? 0 : 0.7f * (1 - outward)) + 4.4f * outward + 0.3f * wave,
                    height + 0.3f * wave,
                    colour
                );
            })
            .Build();
        return OnARock(2.4f)
            .Put(plate, new Vector3(-0.6f, 0.4f, 0), 0, 1.1f, lean: 6)
            .Put(plate, new Vector3(0.4f, 4.2f, 0.6f), 100, 0.8f, lean: 8)
            .Put(plate, new Vector3(2.6f, 0, -1.6f), 130, 0.62f, lean: 16)
            .Put(plate, new Vector3(0.2f, 6.9f, 0.2f), 260, 0.5f, lean: 10)
            .Build();
    }

    public static Mesh Pillars(Colour foot, Colour tips)
    {
        const int Count = 12;
        var mesh = OnARock(3.2f);
        for (int i = 0; i < Count; i++)
        {
            var root = OnDisc(i, Count, 2.1f);
            // Pillars get shorter away from the middle: about 11 at the centre and 11 - 3.2 × 2.1
            // = 4.3 at the edge, give or take 1.
            var top = (root * 1.7f).WithY(11 - 3.2f * root.Length() + Vary(-1, 1, i));
            mesh.Tube(8, 9, along =>
            {
                // Rises quickly and then slows, which crowds the rings near the top, where the
                // radius rounds off to 0.
                float up = MathF.Sin(along * MathF.PI / 2);
                float radius = (0.8f + 0.1f * MathF.Sin(up * 14 + i)) * MathF.Sqrt(1 - MathF.Pow(along, 6));
                return (Bend(root, (root * 1.7f).WithY(1), top, up), radius, Colour.Lerp(foot, tips, up * up));
            });
        }
        return mesh.Build();
    }

    /// <summary>Open, ribbed pots with dark insides.</summary>
    public static Mesh Sponges(Colour foot, Colour lip)
    {
        // With nine steps, the first seven rings form the outer wall, the next the lip, and the
        // last two go back down inside to a floor at 3.5. The inner colours darken with depth.
        // Twenty segments for ten ribs put one on each crest and one in each groove.
        var pot = new MeshBuilder().Lathe(20, 9, (around, along) =>
        {
            float rib = 0.1f * MathF.Cos(around * 10 * MathF.Tau);
            float up = MathF.Min(1, along / 0.66f);
            float girth = 0.9f + 1.25f * MathF.Sin(up * 2.1f) + rib;
            return along > 0.95f ? (0, 3.5f, foot * 0.2f)
                : along > 0.85f ? (1.25f, 6.2f, foot * 0.45f)
                : along > 0.7f ? (1.5f, 7.7f, lip)
                : (girth, 8 * up - 0.5f, Colour.Lerp(foot, lip, up * up) * (0.92f + rib));
        });
        return Huddle(pot.Build(), 4, 3);
    }

    public static Mesh Anemone(Colour foot, Colour tips)
    {
        const int Tentacles = 64;
        // The last two rings share a height of 2, and the last has no radius, so the body ends in
        // a flat top.
        var mesh = new MeshBuilder().Lathe(14, 4, (_, up) =>
            (up > 0.9f ? 0 : 2.3f - 0.7f * MathF.Sin(up * 3.4f), 3.2f * MathF.Min(up, 0.75f) - 0.4f, foot)
        );
        for (int i = 0; i < Tentacles; i++)
        {
            var spread = OnDisc(i, Tentacles, 1);
            var root = (spread * 1.7f).WithY(1.8f);
            // Tentacles reach about 6.2 in the middle and 3.6 at the edge. The extra argument to
            // the second Vary lets height vary separately from reach.
            var tip = (spread * Vary(3.4f, 4.4f, i)).WithY(
                6.2f - 2.6f * spread.LengthSquared() + Vary(-0.5f, 0.5f, i, 1)
            );
            mesh.Tube(4, 5, along =>
                (
                    Bend(root, (spread * 2).WithY(tip.Y), tip, along),
                    along > 0.99f ? 0 : 0.26f,
                    Colour.Lerp(foot, tips, along * 1.2f)
                )
            );
        }
        return mesh.Build();
    }

    /// <summary>Feathery cups on long stalks.</summary>
    public static Mesh SeaLilies(Colour stalk, Colour plume)
    {
        const int Arms = 10;
        var head = new Vector3(1.2f, 10, 0);
        // The stalk starts one unit below the origin, so its end is hidden in the rock.
        var one = new MeshBuilder().Tube(5, 10, up =>
            (Bend(Vectors.Down, new Vector3(-1.4f, 5, 0), head, up), 0.2f, stalk)
        );
        one.Ellipsoid(head, new Vector3(0.55f, 0.7f, 0.55f), stalk, 7);
        // Arms stand 36 degrees apart around the head and join the stalk's mesh, so the whole lily
        // is repeated as one.
        for (int i = 0; i < Arms; i++)
            new Frond(head, i * 360f / Arms, 4.6f, 1.4f, stalk, plume) { Rise = 68, Arch = 75 }.AddFeathered(one, 9);
        return OnARock(2).Append(Huddle(one.Build(), 4, 1.9f), default).Build();
    }

    public static Mesh Fans(Func<Colour, Colour> dye)
    {
        // Recolours the fan once; the three copies below share the result. The two smaller ones
        // stand on opposite sides of the large one, turned differently.
        var fan = Recoloured(SeaLife.SeaFan.Levels[0], dye);
        return OnARock(2.2f)
            .Put(fan, Vectors.Up * 1.2f, 0, 1.9f)
            .Put(fan, new Vector3(1.4f, 0.8f, 1.2f), 205, 1.15f)
            .Put(fan, new Vector3(-1.4f, 0.8f, -1.2f), 30, 1.05f)
            .Build();
    }

    /// <summary>
    /// Returns the builder and not a mesh, so the caller can go on adding coral to the same mesh.
    /// The radius sets the rock's width only; its height value stays 1.5.
    /// </summary>
    private static MeshBuilder OnARock(float radius) =>
        new MeshBuilder().Append(Stonework.ReefRock.Rock(new Vector3(radius, 1.5f, radius)), default);
}
