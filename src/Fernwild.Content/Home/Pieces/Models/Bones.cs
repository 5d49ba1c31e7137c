/*
 * Builds bone meshes from tubes, spikes and ellipsoids, with shapes given by formulas over a
 * fraction from 0 to 1 along each part. Ribcage, Skull, Gate and Pile each return a finished mesh.
 * The skull is the most involved: SkullSection gives its outline, Cranium turns that into a
 * surface with sunken openings, and the upper teeth use the same outline to sit under it.
 * Variation comes from the loop index.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using static Fernwild.Content.Home.Pieces.Models.Modelling;
using static Fernwild.Content.World.Plants.Foliage;

namespace Fernwild.Content.Home.Pieces.Models;

/// <summary>What is left of giants.</summary>
internal static class Bones
{
    /// <summary>
    /// Distance from the middle of the gate to the foot of each tusk, so the feet stand 14 apart.
    /// </summary>
    public const float TuskHalfSpan = 7;

    private static readonly Colour Ivory = Colour.Hex(0xFAF0D6);
    private static readonly Colour Stained = Colour.Hex(0xC4A878);
    private static readonly Colour Hollow = Colour.Hex(0x3A2A22);

    /// <summary>The nostril, the window of the snout, the eye and the temple: along the skull, up its side, and radii.</summary>
    private static readonly Vector4[] Openings =
    [
        new(0.88f, 0.35f, 0.05f, 0.22f),
        new(0.58f, 0.1f, 0.12f, 0.36f),
        new(0.33f, 0.36f, 0.075f, 0.36f),
        new(0.16f, 0.02f, 0.045f, 0.42f),
    ];

    /// <summary>A backbone that rises from the ground on its ribs and runs out into a tail.</summary>
    public static Mesh Ribcage()
    {
        const int Vertebrae = 17;
        var mesh = new MeshBuilder();
        for (int i = 0; i < Vertebrae; i++)
        {
            // Runs from 0 at the front to 1 at the tail's end; dividing by one less than the count
            // makes the last vertebra land on 1. Size falls from 1 to 0.4 along it.
            float along = i / (Vertebrae - 1f);
            float size = 1 - 0.6f * along * along;
            // The smooth step has its edges reversed, so it is 1 up to 0.3 and falls to 0 at the
            // tail. The last term lowers the front: the spine starts at about 5.8, peaks near 7.3
            // and ends at 0.3.
            float height =
                0.3f + 7 * Scalar.SmoothStep(1, 0.3f, along) - 9 * MathF.Pow(MathF.Max(0, 0.3f - along), 1.5f);
            var joint = new Vector3(9 - 18 * along, height, 3 * MathF.Pow(along, 4));
            mesh.Ellipsoid(joint, new Vector3(0.72f, 0.7f * size, 0.7f * size), Ivory * 0.95f, 8);
            mesh.AddSpike(
                joint,
                joint + Vectors.Up * size,
                joint + new Vector3(-0.6f, 2, 0) * size,
                0.42f * size,
                Ivory,
                Ivory
            );
            // Visits the left and right sides, but only for even vertebrae in the first 70
            // percent. With 17 vertebrae these are 0, 2, 4, 6, 8 and 10, which gives six pairs of
            // ribs.
            for (int side = -1; side <= 1 && i % 2 == 0 && along < 0.7f; side += 2)
            {
                // The foot lies 1.5 below the ground, so the rib's end is buried. The corner is
                // about twice as far out as the foot, which makes the rib bulge before it curves
                // in.
                var foot = new Vector3(joint.X - 1, -1.5f, side * height * 0.5f);
                var corner = new Vector3(joint.X, height, side * height * 1.05f);
                mesh.Tube(6, 9, down =>
                    (Bend(joint, corner, foot, down), 0.42f - 0.2f * down, Colour.Lerp(Ivory, Stained, down * down))
                );
            }
        }
        return mesh.Build();
    }

    /// <summary>The skull of a great hunter, resting on its lower jaw with its mouth ajar.</summary>
    public static Mesh Skull()
    {
        const int Teeth = 9;
        // The cranium is kept in its own builder because it is tilted as a whole at the end, while
        // the jaw stays level.
        var upper = new MeshBuilder().Surface(44, 56, closed: true, Cranium);
        var mesh = new MeshBuilder();
        for (int side = -1; side <= 1; side += 2)
        {
            // One side of the lower jaw, from z = -5.2 at the back to 6 at the chin. The width
            // falls from 2.5 to 0, so the two sides meet in front.
            Vector3 Jaw(float along) =>
                new(
                    side * 2.5f * MathF.Pow(1 - along * along * along, 0.6f) * (1 - 0.3f * along),
                    0.45f,
                    11.2f * along - 5.2f
                );
            mesh.Tube(8, 12, along => (Jaw(along), 1 - 0.45f * along, Colour.Lerp(Stained, Ivory, 0.7f)));
            mesh.Ellipsoid(Jaw(0).WithY(0.9f), new Vector3(1, 1.6f, 1.3f), Ivory * 0.92f, 9);
            for (int i = 0; i < Teeth; i++)
            {
                // Spreads nine teeth evenly from 0.46 to 0.97 of the length, so the back of the
                // jaw has none.
                float along = float.Lerp(0.46f, 0.97f, i / (Teeth - 1f));
                var bite = new Vector3(0, Vary(1.3f, 1.9f, i), 0);
                // Takes 74 percent of the skull's half width at this point, so the upper row
                // follows the outline of the snout and stays inside it.
                var root = new Vector3(side * SkullSection(along).X * 0.74f, 0.4f, 11.6f * along);
                // Upper teeth go into the cranium's builder so that they tilt with it; lower teeth
                // go straight into the jaw's mesh.
                upper.AddSpike(root, root - bite / 2, root - bite - Vectors.Forward * 0.2f, 0.29f, Ivory, Colour.White);
                mesh.AddSpike(Jaw(along), Jaw(along) + bite / 2, Jaw(along) + bite, 0.29f, Ivory, Colour.White);
            }
        }
        // Must come after the loop, when the upper teeth are in place. The lean of -14 opens the
        // mouth, and the shift of -5.4 brings the cranium's 0 to 11.6 over the jaw's length.
        return mesh.Put(upper.Build(), new Vector3(0, 0.9f, -5.4f), 0, lean: -14).Build();
    }

    /// <summary>Two great ribs stood up as a gate.</summary>
    public static Mesh Gate()
    {
        var stone = Stonework.Granite.Rock(new Vector3(1.6f, 1.4f, 1.5f));
        var mesh = new MeshBuilder();
        for (int side = -1; side <= 1; side += 2)
        {
            var foot = new Vector3(side * TuskHalfSpan, -1, 0);
            // Each tusk leans out to 11 and then back past the middle, to 1.8 on the other side.
            // The tips cross there, and the offset of 0.6 in opposite directions keeps them 1.2
            // apart in depth.
            mesh.AddSpike(
                foot,
                new Vector3(side * 11, 13, 0),
                new Vector3(-side * 1.8f, 19, side * 0.6f),
                1.25f,
                Stained,
                Colour.White
            );
            // The foot is one unit underground, so its height is reset to 0 before four stones are
            // set around it.
            for (int i = 0; i < 4; i++)
                mesh.Put(
                    stone,
                    foot.WithY(0) + Heading(i * 95 + side * 20) * 1.7f,
                    i * 70,
                    Vary(0.7f, 1.1f, i, side + 1)
                );
        }
        return mesh.Build();
    }

    public static Mesh Pile()
    {
        // A shaft six units long, thinnest in the middle: the radius is 0.36 there and 0.36 + 1.1
        // × 0.25 = 0.635 at both ends.
        var one = new MeshBuilder().Tube(8, 6, along =>
            (
                Vectors.Forward * (6 * along - 3),
                0.36f + 1.1f * (along - 0.5f) * (along - 0.5f),
                Colour.Lerp(Stained, Ivory, 0.8f)
            )
        );
        // Adds two knobs at each end. The remainder picks the side and the whole-number division
        // picks the end: i = 3 gives x = 0.45 and z = 3.1.
        for (int i = 0; i < 4; i++)
            one.Ellipsoid(new Vector3(i % 2 * 0.9f - 0.45f, 0, i / 2 * 6.2f - 3.1f), new Vector3(0.7f), Ivory, 9);
        var bone = one.Build();
        return new MeshBuilder()
            .Put(bone, new Vector3(0.3f, 0.45f, 0.8f), 70)
            .Put(bone, new Vector3(0, 1.3f, 0), -15, 1.1f, lean: -15)
            .Put(bone, new Vector3(-1.9f, 0.4f, -1.4f), 25, 0.6f)
            .Put(bone, new Vector3(2, 0.9f, -1), -50, 0.65f, lean: -24)
            .Build();
    }

    /// <summary>Half the width and half the height of the skull, from its back to its snout.</summary>
    private static Vector2 SkullSection(float along) =>
        new Vector2(
            float.Lerp(2.9f, 1.6f, Scalar.SmoothStep(0.2f, 0.65f, along)),
            float.Lerp(2.7f, 1.5f, Scalar.SmoothStep(0.25f, 1, along))
        ) * MathF.Pow(MathF.Max(0, 1 - MathF.Pow(MathF.Abs(2 * along - 1), 9)), 0.4f);

    /// <summary>
    /// Gives the point and colour of the skull at a fraction around it and a fraction along it. The
    /// section shrinks to zero at both ends, which closes the surface.
    /// </summary>
    private static (Vector3, Colour) Cranium(float around, float along)
    {
        var (up, side) = MathF.SinCos(around * MathF.Tau);
        var section = SkullSection(along);
        // Distance to the closest opening, scaled by its radii so that 1 is its rim. Only height
        // and length are compared, so each opening appears on both sides of the head.
        float nearest = Openings.Min(hole => new Vector2((along - hole.X) / hole.Z, (up - hole.Y) / hole.W).Length());
        // Fully sunk up to 0.8 of the way to the rim and level from 1.15 on. A sunken point loses
        // 40 percent of its width and takes the dark colour.
        float sunk = Scalar.SmoothStep(1.15f, 0.8f, nearest);
        float brow = 0.6f * MathF.Max(0, up) * MathF.Abs(side) * Scalar.SmoothStep(0.12f, 0, MathF.Abs(along - 0.35f));
        // Pushes values away from zero while keeping their sign, so 0.5 becomes about 0.64. This
        // squares off the round section.
        float Boxy(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 0.65f), value);
        var point = new Vector3(
            Boxy(side) * section.X * (1 - 0.14f * (up + 1)) * (1 - 0.4f * sunk),
            (Boxy(up) + 1) * section.Y + brow * 1.6f,
            11.6f * along
        );
        return (point, Colour.Lerp(Colour.Lerp(Stained, Ivory, 0.75f + 0.4f * up), Hollow, sunk));
    }
}
