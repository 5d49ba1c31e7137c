/*
 * Sculpts the head as a skull loft on the head bone and a jaw loft on the jaw bone, then adds
 * softer masses, carves hollows and stains colours over them. Both lofts come from the same
 * sections of the head's sheet, parted at the lip. The later steps of Sculpt measure the skin that
 * the earlier ones have made, so their order matters. Trim adds only the tongue, as a patch that
 * rides on the jaw.
 */
using Fernwild.Content.Animals.Bodies.Sculpting;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>The skull and the lower jaw, with cheeks, nostrils, throat, gums and tongue.</summary>
public sealed record Skull : Feature
{
    /// <summary>The face is what players look at.</summary>
    public const float Importance = 14;

    /// <summary>How far the lips of the two jaws reach past each other, so that no light shows between them.</summary>
    private const float Overlap = 0.016f;

    public override void Sculpt(Workpiece work)
    {
        var sheet = work.Anatomy.Head;
        var size = sheet.Length;
        var (upper, lower) = (sheet.Upper, sheet.Lower);
        var along = work.Nape - 0.1f * size;
        var lipLevel = work.Anatomy.BellyLine + 0.22f;

        // Takes the part of each section above the lip, and the jaw below takes the rest. Each
        // goes past the lip by Overlap: a lip at 0.5 puts the skull's underside at 0.484 and the
        // jaw's top at 0.516.
        var skull = new Loft(
            new Profile([.. sheet.Sections.Select(s => new Section(s.Z, s.Top, s.Lip - Overlap, s.Width))]),
            work.Head
        )
        {
            Waist = 0.27f,
            Squareness = sheet.Squareness,
            Taper = sheet.Taper,
            FrontCap = upper.At(1).Radius * 0.85f,
            StartsAlong = along - 0.15f * size,
            Levels = (lipLevel, 1.2f),
            Fineness = 2.4f,
        };
        work.Add(
            new Mass(skull, work.Anatomy.Neck[^1].Radius * 0.22f, new BoneChain(work.Rig.Head))
            {
                Importance = Importance,
                Pull = 0.07f * size,
            }
        );

        // JawLength scales only where the sections lie and JawWidth only their breadth, so a short
        // jaw keeps its full depth.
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
            Levels = (lipLevel - 0.62f, lipLevel + 0.25f),
        };
        work.Add(
            new Mass(jaw, 0.05f * size, new BoneChain(work.Rig.Jaw))
            {
                Importance = Importance * 0.7f,
                Pull = 0.09f * size,
            }
        );

        AddThroat(work, lower);
        AddCheeks(work, upper, lower);
        // Follows the lofts and cheeks because it places its rods and hollow by the surface and
        // its normals; the nostrils do the same after it.
        AddBones(work, upper);
        AddNostrils(work);
        StainMouth(work, upper, lower);
    }

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var lower = work.Anatomy.Head.Lower;
        if (!kit.Shows(work.Head.Scale * 0.12f))
            return;

        // A low dome on the floor of the mouth.
        kit.Patch(4, 5, closed: false, new BoneChain(work.Rig.Jaw), (u, v) =>
        {
            var section = lower.At(float.Lerp(0.8f, 0.2f, v) * lower.End);
            // Here v runs from the tip of the tongue to its back. The swell climbs from 0 to 1
            // over the first third (0.5 at v = 1/12), which rounds the tip, and across gives a
            // dome that is flat at both sides.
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
        // The smaller of the two limits keeps the ball within both the depth and the breadth of
        // the jaw. Its centre, 1.1 radii up, leaves it just clear of the chin line.
        var radius = MathF.Min(section.Depth * 0.5f, section.Width * 0.4f);
        var underJaw = work.Jaw.ToBody(new Joint(0, section.Bottom + radius * 1.1f, section.Z, radius));
        // Goes a quarter of a head length back down the neck: a head of 0.4 on a neck of 1 gives
        // 0.9. The inner limit avoids dividing by a neck of no length, and the outer one stops at
        // the neck's start when it is too short.
        var nape = work.Neck.At(1 - MathF.Min(work.Head.Scale * 0.25f / MathF.Max(work.Neck.Length, 1e-6f), 1));
        work.Add(
            new Mass(new Sweep([nape with { Radius = nape.Radius * 0.8f }, underJaw], 0.9f), underJaw.Radius * 0.6f)
        );
    }

    private static void AddCheeks(Workpiece work, Profile upper, Profile lower)
    {
        var sheet = work.Anatomy.Head;
        if (sheet.Cheeks <= 0)
            return;
        var section = upper.At(0.2f);
        // Cheeks scales the breadth alone, here and in the jowl. The radii need the head's length
        // as a factor because only the centre passes through ToBody.
        var radii = new Vector3(section.Width * 0.2f * sheet.Cheeks, section.Depth * 0.42f, section.Depth * 0.5f);
        var centre = new Vector3(section.Width * 0.35f, section.Bottom + section.Depth * 0.24f, section.Z);
        work.Add(
            new Mass(new Blob(work.Head.ToBody(centre), radii * sheet.Length, work.Head.Rotation), 0.05f * sheet.Length)
        );

        // The muscle that shuts the mouth bulges at the back of the lower jaw, and gives the head its jawline.
        var jaw = lower.At(0.2f);
        var jowl = new Vector3(jaw.Width * 0.24f * sheet.Cheeks, jaw.Depth * 0.43f, 0.2f) * sheet.Length;
        var blob = new Blob(
            work.Jaw.ToBody(new Vector3(jaw.Width * 0.3f, jaw.Middle + jaw.Depth * 0.04f, jaw.Z + 0.02f)),
            jowl,
            work.Jaw.Rotation
        );
        // Bound to the jaw bone so that the jowl swings with the jaw when the mouth opens.
        work.Add(new Mass(blob, 0.06f * sheet.Length, new BoneChain(work.Rig.Jaw)) { Pull = 0.09f * sheet.Length });
    }

    /// <summary>A ridge from the brow down the snout, a cheekbone, and the hollow of the great opening between them.</summary>
    private static void AddBones(Workpiece work, Profile upper)
    {
        var (sheet, size) = (work.Anatomy.Head, work.Head.Scale);
        if (sheet.Boniness <= 0)
            return;
        var eye = sheet.Eye;
        var face = eye.Z + eye.Radius * 2.2f;

        // A rod just under the skin, that stands out from it by a share of its radius.
        Joint Rod(float z, float level, float proud)
        {
            var section = upper.At(z);
            var (point, radius) = (
                work.OnSkull(z, float.Lerp(section.Bottom, section.Top, level)),
                section.Depth * size * 0.14f
            );
            // With a Boniness of 1, a proud of 0.55 sinks the middle by 0.45 radii and leaves 0.55
            // standing out. At 0 the rod only touches the skin from below, and at -0.2 it is
            // buried, so a ridge can fade out at its ends.
            return new Joint(
                point - work.Sculpture.Normal(point, radius) * radius * (1 - proud * sheet.Boniness),
                radius
            );
        }

        Joint[] ridge =
        [
            Rod(face, 0.86f, 0.55f),
            Rod(float.Lerp(face, 0.85f, 0.5f), 0.88f, 0.35f),
            Rod(0.85f, 0.88f, 0),
        ];
        Joint[] cheekbone = [Rod(eye.Z - 0.14f, 0.3f, -0.2f), Rod(eye.Z, 0.3f, 0.45f), Rod(face + 0.14f, 0.22f, 0)];
        var middle = upper.At(float.Lerp(face, 0.85f, 0.3f));
        var radii = new Vector3(middle.Depth * 0.2f, middle.Depth * 0.24f, (0.85f - face) * 0.4f) * size;
        var side = work.OnSkull(middle.Z, middle.Middle + middle.Depth * 0.04f);
        var outward = work.Sculpture.Normal(side, radii.X);
        // Lays the long axis of the hollow along the skin, square to both the normal and the
        // head's up direction.
        var along = Rotations.Look(
            Vector3.Cross(outward, work.Head.DirectionToBody(Vector3.UnitY)),
            work.Head.DirectionToBody(Vector3.UnitY)
        );
        // The middle lies outside the skin, so only the inner side of the blob bites: 0.2 radii
        // deep at a Boniness of 1, 0.075 at 0.5. The rods were measured above, before this is
        // carved.
        var hollow = new Blob(side + outward * radii.X * (1.05f - 0.25f * sheet.Boniness), radii, along);
        work.Add(new Mass(hollow, radii.X * 0.9f) { Carves = true });
        work.Add(new Mass(new Sweep(ridge), ridge[0].Radius * 0.7f));
        work.Add(new Mass(new Sweep(cheekbone), cheekbone[1].Radius));
        // Fades to nothing at 0.14 of radii.X outside the hollow.
        work.Stain(Tint.Plain with { Shade = 0.35f * sheet.Boniness }, point =>
            0.4f - hollow.Distance(point) / (radii.X * 0.35f)
        );
    }

    private static void AddNostrils(Workpiece work)
    {
        var (z, y, radius) = work.Anatomy.Head.Nostril;
        if (radius <= 0)
            return;
        var centre = work.OnSkull(z, y);
        var radii = new Vector3(0.9f, 0.75f, 1.35f) * radius * work.Head.Scale;
        // One radii.X long, so the factors below count in that unit.
        var inward = work.Sculpture.Normal(centre, radii.X) * -radii.X;
        // Raises a rim first: sunk by 1.1 but 1.75 times as large, it stands about 0.65 proud of
        // the skin. The hollow, set 0.6 outside, then cuts about 0.4 below the old skin.
        work.Add(new Mass(new Blob(centre + inward * 1.1f, radii * 1.75f, work.Head.Rotation), radii.X));
        var hollow = new Blob(centre - inward * 0.6f, radii, work.Head.Rotation);
        work.Add(new Mass(hollow, radii.X * 0.5f) { Carves = true, Importance = Importance * 8 });
        work.Stain(Tint.Dark with { Shade = 1 }, point => 1.2f - hollow.Distance(point) / (radii.X * 0.3f));
    }

    private static void StainMouth(Workpiece work, Profile upper, Profile lower) => work.Stain(Tint.Gums, point =>
        {
            // The sculpted jaw has its own space, so each point is measured against the roof in
            // head space and against the floor in jaw space.
            var (onSkull, onJaw) = (work.Head.FromBody(point), work.Jaw.FromBody(point));
            var (roof, floor) = (upper.At(onSkull.Z), lower.At(onJaw.Z));
            // Positive only below the roof and above the floor, that is, in the gap between the
            // jaws.
            var between = MathF.Min(roof.Bottom - 0.002f - onSkull.Y, onJaw.Y - floor.Top - 0.003f);
            // Keeps the gums off the outer skin of the lips and out of the throat behind 0.2.
            var within = MathF.Min(roof.Width * 0.39f - onSkull.X, onSkull.Z - 0.2f);
            // The weaker limit decides. A point 0.01 into the gap and well within the lips gets
            // 0.016 / 0.04 = 0.4.
            return MathF.Min(between * 1.6f, within) / 0.04f;
        });
}
