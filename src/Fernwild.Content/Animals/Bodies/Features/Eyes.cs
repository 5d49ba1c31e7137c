/*
 * Shapes the socket and brow into the skin, then adds the eyeball and lids as separate parts.
 * Sculpt works out the eye's position, size and axes in body space and keeps them in the fields;
 * Trim and AddLids only read them, so Sculpt must have run on the same instance first. The gaze,
 * up and their cross product, ahead, form a right-angled frame in which the brow and lids are laid
 * out.
 */
using Fernwild.Content.Animals.Bodies.Sculpting;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>The eyes, each between two lids and under a brow.</summary>
public sealed record Eyes : Feature
{
    private Vector3 centre;
    private Vector3 gaze;
    private Vector3 up;
    private float radius;

    public override void Sculpt(Workpiece work)
    {
        var eye = work.Anatomy.Head.Eye;
        radius = eye.Radius * work.Head.Scale;
        var surface = work.OnSkull(eye.Z, eye.Y);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(eye.Forward));
        // A Forward of 0 looks out to the side and 90 looks along the snout; the 0.14 tilts either
        // slightly upward.
        gaze = work.Head.DirectionToBody(Vector3.Normalize(new Vector3(cos, 0.14f, sin)));
        var ahead = Vector3.Normalize(Vector3.Cross(gaze, work.Head.DirectionToBody(Vector3.UnitY)));
        up = Vector3.Cross(ahead, gaze);
        centre = surface - gaze * radius * 0.28f;

        var (droop, level) = MathF.SinCos(float.DegreesToRadians(eye.Scowl));
        var browLine = ahead * level - up * droop;
        work.Add(
            new Mass(new Blob(centre - gaze * radius * 0.5f, new Vector3(radius * 1.3f)), radius * 0.7f)
            {
                Importance = Skull.Importance * 2,
            }
        );
        // The back of this hollow lies 0.15 radii behind the eye's centre (1.1 - 1.25), which
        // bares the front of the ball.
        work.Add(
            new Mass(new Blob(centre + gaze * radius * 1.1f, new Vector3(radius * 1.25f)), radius * 0.5f)
            {
                Carves = true,
            }
        );
        if (eye.Brow > 0)
        {
            var girth = radius * 0.5f * eye.Brow;
            var peak = centre + up * (radius * 0.85f + girth * 0.7f) - gaze * girth * 0.1f;
            // Both ends sink into the skull.
            Joint End(float along, float thickness)
            {
                var skin = work.Sculpture.Nearest(peak + browLine * radius * along - up * radius * 0.3f, girth);
                return new Joint(skin.Point - skin.Outward * girth * thickness * 0.7f, girth * thickness);
            }

            Joint[] brow = [End(-1.8f, 0.75f), new(peak, girth), End(2, 0.7f)];
            work.Add(new Mass(new Sweep(brow), radius * 0.6f) { Importance = Skull.Importance * 2 });
        }

        // A dark patch makes the eye read from afar.
        work.Stain(Tint.Dark, point => (radius * 1.5f - Vector3.Distance(point, centre)) / (radius * 0.9f));
    }

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var head = new BoneChain(work.Rig.Head);
        kit.Eyeball(centre, radius, gaze, up, head);
        if (kit.Shows(radius * 1.2f))
            AddLids(kit, head, work.Anatomy.Head.Eye.Scowl);
    }

    /// <summary>A ring of skin over the eyeball, with a dark rim. A scowl cuts across its top, lower toward the snout.</summary>
    private void AddLids(Trimmings kit, BoneChain head, float scowl)
    {
        var ahead = Vector3.Cross(gaze, up);
        // A scowl of 0 gives 0.8, 11 gives 0.65 and 22 gives 0.5.
        var lidHeight = float.Lerp(0.8f, 0.5f, scowl / 22);
        kit.Patch(kit.Steps(radius * 90, 8, 18), 2, closed: true, head, (u, v) =>
        {
            var (x, y) = MathF.SinCos(-u * MathF.Tau);
            var reach = 1 / MathF.Sqrt(x * x / 0.86f + y * y / 0.7f);
            var towardLid = y + x * MathF.Tan(float.DegreesToRadians(scowl));
            // Beyond the straight edge of the lid, the oval opening is cut back to that edge. With
            // a scowl of 22, its top (x 0, y 1) comes down from 0.84 to 0.5.
            if (towardLid * reach > lidHeight)
                reach = lidHeight / towardLid;

            var rim = MathF.Asin(reach);
            // The inner ring dips just under the ball's surface so that no gap shows, the middle
            // one stands proud of it, and the last, at 1.9 radians from the gaze, ends behind the
            // ball's centre.
            var (angle, lift) = v switch
            {
                0 => (rim - 0.03f, 0.96f),
                < 1 => (rim + 0.1f, 1.12f),
                _ => (1.9f, 1.32f),
            };
            var (aside, outward) = MathF.SinCos(angle);
            var point = centre + ((ahead * x + up * y) * aside + gaze * outward) * radius * lift;
            return (point, Tint.Dark with { Paint = Colour.Hex(0x1C1512, 1 - v * 0.9f), Shade = 1 - v });
        });
    }
}
