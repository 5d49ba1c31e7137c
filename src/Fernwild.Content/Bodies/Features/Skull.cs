/*
 * Builds the head as two lofts, one in the head's space and one in the jaw's, so that the jaw can
 * follow its own bone. Sculpt adds both, then the throat, cheeks and nostrils, and last stains the
 * inside of the mouth; Trim lays the tongue on the jaw. Head measurements are shares of the head's
 * length, and the two spaces turn them into body coordinates.
 */
using Fernwild.Content.Bodies.Rigging;
using Fernwild.Content.Bodies.Sculpting;
using Fernwild.Content.Bodies.Sheets;
using Fernwild.Content.Bodies.Skinning;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Bodies.Features;

/// <summary>The skull and the lower jaw, with cheeks, nostrils, throat, gums and tongue.</summary>
internal sealed record Skull : Feature
{
    /// <summary>The face is what players look at.</summary>
    public const float Importance = 14;

    /// <summary>How far the lips of the two jaws reach past each other, so that no light shows between them.</summary>
    private const float Overlap = 0.012f;

    public override void Sculpt(Workpiece work)
    {
        var sheet = work.Anatomy.Head;
        var size = sheet.Length;
        var (upper, lower) = (sheet.Upper, sheet.Lower);
        var along = work.Nape - 0.1f * size;
        // The skull's Levels start where the jaw's end, so both lofts meet at the same value along
        // the lips.
        var lipLevel = work.Anatomy.BellyLine + 0.22f;

        var skull = new Loft(
            new Profile([.. sheet.Sections.Select(s => new Section(s.Z, s.Top, s.Lip - Overlap, s.Width))]),
            work.Head
        )
        {
            Waist = 0.27f,
            Squareness = sheet.Squareness,
            Taper = sheet.Taper,
            FrontCap = upper.At(1).Radius * 0.85f,
            StartsAlong = along,
            Levels = (lipLevel, 0.85f),
        };
        work.Add(
            new Mass(skull, work.Anatomy.Neck[^1].Radius * 0.3f, new BoneChain(work.Rig.Head))
            {
                Importance = Importance,
                Pull = 0.07f * size,
            }
        );

        // The jaw reuses the skull's sections, scaled by JawLength and JawWidth. Its top is Lip +
        // 0.012 and the skull's bottom Lip - 0.012, so they overlap by 0.024 of the head's length.
        var jaw = new Loft(
            new Profile([
                .. sheet.Sections.Select(s => new Section(
                    s.Z * sheet.JawLength,
                    s.Lip + Overlap,
                    s.Chin,
                    s.Width * sheet.JawWidth
                )),
            ]),
            work.Jaw
        )
        {
            Waist = 0.68f,
            Squareness = sheet.Squareness,
            Taper = -0.15f,
            StartsAlong = along,
            Levels = (-1.1f, lipLevel),
        };
        work.Add(
            new Mass(jaw, 0.05f * size, new BoneChain(work.Rig.Jaw))
            {
                Importance = Importance * 0.7f,
                Pull = 0.09f * size,
            }
        );

        AddThroat(work, lower);
        AddCheeks(work, upper);
        // Comes after the skull and cheeks, because it asks the sculpture for its surface normal.
        AddNostrils(work);
        StainMouth(work, upper, lower);
    }

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var lower = work.Anatomy.Head.Lower;
        // The tongue is dropped when a detail of 0.12 head lengths would not show.
        if (!kit.Shows(work.Head.Scale * 0.12f))
            return;

        // A low dome on the floor of the mouth.
        kit.Patch(4, 5, closed: false, new BoneChain(work.Rig.Jaw), (u, v) =>
        {
            // v runs from the tip of the tongue, 0.8 of the way along the jaw, back to 0.3.
            var section = lower.At(float.Lerp(0.8f, 0.3f, v) * lower.End);
            // Swell grows from 0 at the tip to 1 at a third of the length, and height falls to 0
            // at both sides, so the edges lie just above the jaw.
            var (across, swell) = (u * 2 - 1, MathF.Sqrt(MathF.Min(v * 3, 1)));
            var height = (1 - across * across) * swell * section.Width * 0.13f;
            return (
                work.Jaw.ToBody(
                    new Vector3(
                        across * section.Width * 0.24f * (0.4f + 0.6f * swell),
                        section.Top + Overlap * 0.7f + height,
                        section.Z
                    )
                ),
                Tint.Tongue
            );
        });
    }

    /// <summary>Fills the angle between jaw and neck.</summary>
    private static void AddThroat(Workpiece work, Profile lower)
    {
        var section = lower.At(0.24f);
        // The smaller of the two limits keeps the ball within the jaw; its underside stays 0.1
        // radii above the jaw's.
        var radius = MathF.Min(section.Depth * 0.5f, section.Width * 0.4f);
        var underJaw = work.Jaw.ToBody(new Joint(0, section.Bottom + radius * 1.1f, section.Z, radius));
        // Steps back a quarter of a head length from the end of the neck: with a head scale of 2
        // and a neck 2 long, to 0.75. A shorter neck clamps to its start, and the tiny minimum
        // avoids dividing by zero.
        var nape = work.Neck.At(1 - MathF.Min(work.Head.Scale * 0.25f / MathF.Max(work.Neck.Length, 1e-6f), 1));
        work.Add(
            new Mass(new Sweep([nape with { Radius = nape.Radius * 0.8f }, underJaw], 0.9f), underJaw.Radius * 0.6f)
        );
    }

    private static void AddCheeks(Workpiece work, Profile upper)
    {
        var sheet = work.Anatomy.Head;
        if (sheet.Cheeks <= 0)
            return;
        // With Cheeks at 1 the blob reaches 0.35 + 0.2 = 0.55 of the width from the middle, just
        // outside the skull's half width. At 0 there are no cheeks.
        var section = upper.At(0.2f);
        var radii = new Vector3(section.Width * 0.2f * sheet.Cheeks, section.Depth * 0.42f, section.Depth * 0.5f);
        var centre = new Vector3(section.Width * 0.35f, section.Bottom + section.Depth * 0.24f, section.Z);
        work.Add(
            new Mass(new Blob(work.Head.ToBody(centre), radii * sheet.Length, work.Head.Rotation), 0.05f * sheet.Length)
        );
    }

    private static void AddNostrils(Workpiece work)
    {
        var (z, y, radius) = work.Anatomy.Head.Nostril;
        if (radius <= 0)
            return;
        var centre = work.OnSkull(z, y);
        var radii = new Vector3(0.9f, 0.75f, 1.35f) * radius * work.Head.Scale;
        // Points into the head, one radii.X long. The larger blob sits 1.1 of these inwards and
        // the hollow 0.6 outwards, which leaves a raised rim around the hole.
        var inward = work.Sculpture.Normal(centre, radii.X) * -radii.X;
        work.Add(new Mass(new Blob(centre + inward * 1.1f, radii * 1.75f, work.Head.Rotation), radii.X));
        var hollow = new Blob(centre - inward * 0.6f, radii, work.Head.Rotation);
        work.Add(new Mass(hollow, radii.X * 0.5f) { Carves = true, Importance = Importance * 8 });
        // Positive only within 0.22 radii.X of the hollow (0.55 * 0.4); the lower bound stops far
        // points from giving huge negative values.
        work.Stain(Tint.Painted(0x2A1D1B), point => MathF.Max(0.55f - hollow.Distance(point) / (radii.X * 0.4f), -40));
    }

    private static void StainMouth(Workpiece work, Profile upper, Profile lower) => work.Stain(Tint.Gums, point =>
        {
            // The point is measured in both spaces, since roof and floor belong to different
            // bones.
            var (onSkull, onJaw) = (work.Head.FromBody(point), work.Jaw.FromBody(point));
            var (roof, floor) = (upper.At(onSkull.Z), lower.At(onJaw.Z));
            var between = MathF.Min(roof.Bottom + 0.006f - onSkull.Y, onJaw.Y - floor.Top + 0.004f);
            var within = MathF.Min(roof.Width * 0.41f - onSkull.X, onSkull.Z - 0.2f);
            // The smallest margin decides, so a point must pass every limit. The stain reaches 1
            // at 0.04 inside the sides or the back limit, but already at 0.025 below the roof or
            // above the floor.
            return MathF.Min(between * 1.6f, within) / 0.04f;
        });
}
