/*
 * Shapes a socket and brow into the head, then sets an eyeball and two lids in it. Sculpt works
 * out where the eye sits, how large it is and which way it looks, and keeps this in four fields.
 * Trim reads those fields, so Sculpt must have run first on the same instance. AddLid serves both
 * lids, which differ only in the direction they lie from the pupil and in their opening.
 */
using Fernwild.Content.Bodies.Rigging;
using Fernwild.Content.Bodies.Sculpting;
using Fernwild.Content.Bodies.Sheets;
using Fernwild.Content.Bodies.Skinning;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Bodies.Features;

/// <summary>The eyes, each between two lids and under a brow.</summary>
public sealed record Eyes : Feature
{
    /// <summary>Degrees above and below the pupil at which the lids lie, for an eye that does not scowl.</summary>
    private const float UpperLid = 52,
        LowerLid = 56;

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
        // Forward 0 looks out to the side (+x) and 90 would look ahead (+z), each with a slight
        // upward lift.
        gaze = work.Head.DirectionToBody(Vector3.Normalize(new Vector3(cos, 0.14f, sin)));
        // The first cross product points to the snout; crossing back gives an up exactly square to
        // the gaze, as the lids need.
        var ahead = Vector3.Normalize(Vector3.Cross(gaze, work.Head.DirectionToBody(Vector3.UnitY)));
        up = Vector3.Cross(ahead, gaze);
        centre = surface - gaze * radius * 0.28f;

        // A scowl tips the brow line down towards the snout; at 0 it runs level.
        var (droop, level) = MathF.SinCos(float.DegreesToRadians(eye.Scowl));
        var browLine = ahead * level - up * droop;
        work.Add(
            new Mass(new Blob(centre - gaze * radius * 0.5f, new Vector3(radius * 1.3f)), radius * 0.7f)
            {
                Importance = Skull.Importance * 2,
            }
        );
        // Reaches back to 0.15 radii behind the centre (1.1 - 1.25), which opens the socket just
        // added in front of the eyeball.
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
            // Subtracted from both ends of the brow, this draws them inwards and down, so the
            // ridge arches over the eye.
            var sink = gaze * girth * 0.9f + up * radius * 0.35f;
            Joint[] brow =
            [
                new(peak - browLine * radius * 1.7f - sink, girth * 0.75f),
                new(peak, girth),
                new(peak + browLine * radius * 1.9f - sink * 0.9f, girth * 0.65f),
            ];
            work.Add(new Mass(new Sweep(brow), radius * 0.6f) { Importance = Skull.Importance * 2 });
        }

        // A dark patch makes the eye read from afar.
        work.Stain(Tint.Dark, point => (radius * 1.5f - Vector3.Distance(point, centre)) / (radius * 0.9f));
    }

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var head = new BoneChain(work.Rig.Head);
        kit.Eyeball(centre, radius, gaze, up, head);
        // The eyeball is already in place; an eye too small or too coarse goes without lids.
        if (!kit.Shows(radius * 4) || kit.Steps(radius * 40, 5, 12) < 7)
            return;
        var scowl = work.Anatomy.Head.Eye.Scowl;
        // Turning up about the gaze by the scowl keeps the rim parallel to the brow line. A scowl
        // of 16 also lowers the opening from 52 to 34.4 degrees.
        AddLid(
            kit,
            head,
            Vector3.Transform(up, Quaternion.CreateFromAxisAngle(gaze, float.DegreesToRadians(scowl))),
            UpperLid - scowl * 1.1f
        );
        AddLid(kit, head, -up, LowerLid);
    }

    /// <summary>A shell over the eyeball, hinged at the corners of the eye, with a dark rim.</summary>
    private void AddLid(Trimmings kit, BoneChain head, Vector3 toward, float opening)
    {
        var corner = Vector3.Cross(toward, gaze);
        kit.Patch(6, 3, closed: false, head, (u, v) =>
        {
            // Row 0 lies at 0.97 radii, inside the eyeball, so no gap shows under the rim; the
            // later rows stand clear of it.
            var (angle, lift) = (int)MathF.Round(v * 3) switch
            {
                0 => (0, 0.97f),
                1 => (3, 1.12f),
                2 => (22, 1.17f),
                _ => (75, 1.14f),
            };
            var (rise, outward) = MathF.SinCos(float.DegreesToRadians(opening + angle));
            // At u = 0 and 1 belly is 0, so all rows end on the corner axis, the hinge.
            var (belly, across) = MathF.SinCos(u * MathF.PI);
            var point = centre + ((gaze * outward + toward * rise) * belly - corner * across) * radius * lift;
            return (point, angle < 10 ? Tint.Painted(0x1C1512) : Tint.Dark with { Paint = Colour.Hex(0x1C1512, 0) });
        });
    }
}
