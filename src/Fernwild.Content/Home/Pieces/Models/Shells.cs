/*
 * Builds sea-bed pieces mostly by sweeping formulas round a circle or along a spiral. The lambdas
 * given to Tube, Lathe and Surface turn positions from 0 to 1 into points and colours, and a
 * cosine in them makes the ribs, flutes, knobs and arms. Those waves are matched to the step
 * counts beside them, so change the two together. Huddle then gathers finished starfish and
 * urchins into groups.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using static Fernwild.Content.Home.Pieces.Models.Modelling;
using static Fernwild.Content.World.Plants.Foliage;

namespace Fernwild.Content.Home.Pieces.Models;

/// <summary>Shells, and the animals that sit still on the sea bed.</summary>
internal static class Shells
{
    private static readonly Colour Cream = Colour.Hex(0xFFF0D8);

    /// <summary>A ribbed coil on its edge, propped up by stones.</summary>
    public static Mesh Ammonite(Colour band, Colour between, Stonework prop)
    {
        const int Steps = 240;
        const float Turns = 3;
        var mesh = new MeshBuilder().Tube(10, Steps, along =>
        {
            // Each turn grows about 2.05 times, ending at 4.3. Girth is at least 0.37 of the
            // reach, so neighbouring whorls merge: 0.37 + 0.37 / 2.05 is 0.55, more than the 0.51
            // between them.
            float reach = 4.3f * MathF.Exp((along - 1) * Turns * 0.72f);
            // The cosine moves a quarter turn per step, so four steps make a rib and 240 make 60.
            float rib = 0.5f + 0.5f * MathF.Cos(along * Steps * MathF.PI / 2);
            var (sin, cos) = MathF.SinCos(along * Turns * MathF.Tau - 0.7f);
            // Only the last step passes 0.999, as the one before it is at 0.996. Zero girth there
            // closes the mouth with a dark disc.
            float girth = along > 0.999f ? 0 : reach * (0.37f + 0.04f * rib);
            return (
                new Vector3(cos * reach, sin * reach + 5, 0),
                girth,
                along > 0.999f ? band * 0.3f : Colour.Lerp(band, between, rib)
            );
        });
        var stone = prop.Rock(new Vector3(1.7f, 1.7f, 1.5f));
        for (int i = 0; i < 5; i++)
            mesh.Put(stone, Heading(i * 72 + 20) * new Vector3(3, 0, 1.9f), i * 70, Vary(0.6f, 1.1f, i));
        return mesh.Build();
    }

    /// <summary>A fluted clam, open on its pearl.</summary>
    public static Mesh Clam(Colour lining)
    {
        Mesh Valve(float facing)
        {
            var valve = new MeshBuilder();
            foreach (bool isInside in (bool[])[false, true])
            {
                valve.Surface(42, 8, closed: false, (across, outward) =>
                {
                    // Reverses the sweep for the inside of one valve and the outside of the other,
                    // so that faces wind the right way. The shape is even in turn, so nothing else
                    // changes.
                    float turn = (across - 0.5f) * (isInside == facing > 0 ? -1 : 1);
                    float flute = MathF.Cos(turn * 7 * MathF.Tau);
                    // Zero at the hinge and at the rim, so the inner and outer skins meet there
                    // and are up to 0.5 apart between.
                    float belly = MathF.Sin(outward * MathF.PI) * MathF.Cos(turn * MathF.PI) * (isInside ? 1.1f : 1.6f);
                    var point = Heading(turn * 150) * outward * (7.4f - 9 * turn * turn + 0.15f * flute);
                    var colour = isInside
                        ? Colour.Lerp(Cream, lining, outward * 1.3f - 0.2f)
                        : Cream * (0.86f + 0.12f * flute);
                    return (point.WithY(0.3f * flute * outward - facing * belly), colour);
                });
            }
            return valve.Build();
        }

        var hinge = new Vector3(0, 1.3f, -3.2f);
        return new MeshBuilder()
            .Put(Valve(1), hinge, 0)
            .Put(Valve(-1), hinge, 0, lean: -58)
            .Ellipsoid(new Vector3(0, 1.6f, 0.6f), new Vector3(1.3f), Colour.White, 16)
            .Build();
    }

    /// <summary>A knobbed, pointed shell lying on its side.</summary>
    public static Mesh Conch(Colour band)
    {
        const float Turns = 5;
        var shell = new MeshBuilder().Tube(12, 150, along =>
        {
            // Size grows from 0.08 at the tip to 1 at the mouth and scales coil, girth and height
            // alike. Girth 2.3 exceeds the coil's 1.7, which leaves no hole up the middle.
            float size = MathF.Exp((along - 1) * Turns * 0.5f);
            // Seven and a half knobs a turn set those of one whorl between those of the next. Max
            // flattens the troughs.
            float knob = MathF.Max(0, MathF.Cos(along * Turns * 7.5f * MathF.Tau));
            var centre = (Heading(along * Turns * 360) * 1.7f * size).WithY(9 - 9 * size);
            bool isEnd = along is < 0.001f or > 0.999f;
            return (
                centre,
                isEnd ? 0 : size * (2.3f + 0.3f * knob),
                along > 0.999f ? Colour.Hex(0xF0607A) : Colour.Lerp(Cream, band, knob)
            );
        });
        return new MeshBuilder().Put(shell.Build(), new Vector3(2, 2.6f, 0), -90, lean: 72).Build();
    }

    public static Mesh Starfish(Colour colour)
    {
        const int Arms = 5;
        var one = new MeshBuilder().Lathe(40, 5, (around, inward) =>
        {
            // Peaks at each fifth of the circle, where the radius is 1 + 2.1 = 3.1, and falls to 1
            // between arms.
            float arm = MathF.Pow(MathF.Abs(MathF.Cos(around * Arms * MathF.PI)), 3);
            return (
                (1 + 2.1f * arm) * (1 - inward),
                1.1f * MathF.Sqrt(inward) - 0.1f,
                colour * (0.8f + 0.25f * inward)
            );
        });
        for (int i = 0; i < Arms * 4; i++)
        {
            // Whole-number division gives four rows of five, placed by the body's own profile.
            // Knob 7 is in row 1: inward 0.4, 1.86 out and 0.6 up, on the arm at 144 degrees.
            float inward = 0.18f + 0.22f * (i / Arms);
            one.Ellipsoid(
                (Heading(i * 360f / Arms) * 3.1f * (1 - inward)).WithY(1.1f * MathF.Sqrt(inward) - 0.1f),
                new Vector3(0.17f),
                Cream,
                5
            );
        }
        return Huddle(one.Build(), 3, 4.2f);
    }

    public static Mesh Urchins(Colour body, Colour tips)
    {
        const int Spines = 70;
        var centre = Vectors.Up * 0.8f;
        var one = new MeshBuilder().Ellipsoid(centre, new Vector3(1.4f, 1.1f, 1.4f), body, 9);
        for (int i = 0; i < Spines; i++)
        {
            // Stopping at -0.15 keeps the lowest tips off the ground: 0.8 - 0.15 * 3.4 is still
            // 0.29.
            float height = float.Lerp(1, -0.15f, (i + 0.5f) / Spines);
            var outward = (Heading(i * GoldenAngle) * MathF.Sqrt(1 - height * height)).WithY(height);
            // Roots lie on a ball of radius 1, hidden inside the body. Root, corner and tip share
            // one line, so the spines are straight.
            one.AddSpike(
                centre + outward,
                centre + outward * 2,
                centre + outward * Vary(2.6f, 3.4f, i),
                0.14f,
                body,
                tips
            );
        }
        return Huddle(one.Build(), 3, 3.5f);
    }
}
