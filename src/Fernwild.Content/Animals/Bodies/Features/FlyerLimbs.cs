/*
 * Builds a flyer's limbs in two stages: Sculpt blends three sections of each leg and arm into the
 * skin, and Trim adds the long wing finger and the clawed digits as separate tubes and spikes.
 * Both walk the same pairs of sheet and rig limb from Of, which takes the first limb of each kind.
 * The rig must have an arm, and a wing with at least two spars.
 */
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sculpting;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>A flyer's spread arms and trailing legs, with their claws and the long finger of each wing.</summary>
public sealed record FlyerLimbs : Feature
{
    private const float Slender = 4;

    public override void Sculpt(Workpiece work)
    {
        foreach (var (sheet, limb) in Of(work))
        {
            var (top, middle, low, ball) = sheet;

            // The hand turns right round under its arm, and would wring any flesh that followed it.
            var bones = new BoneChain(
                work.Rig,
                [work.Rig[limb.Upper].Parent, limb.Upper, limb.Middle, limb.Lower],
                (_, child) => child.Radius * 1.2f
            );
            // The swell sits 35% of the way along: between radii 1 and 0.5, a swell of 1.05 gives
            // 0.825 * 1.05, about 0.87, while one below 1 makes a waist.
            void Add(Joint from, float swell, Joint to, float importance)
            {
                var belly = Joint.Lerp(from, to, 0.35f);
                var sweep = new Sweep([from, belly with { Radius = belly.Radius * swell }, to]);
                work.Add(new Mass(sweep, from.Radius * 0.6f, bones) { IsLimb = true, Importance = importance });
            }
            Add(top, 1.05f, middle, 1.3f);
            Add(middle, sheet.Calf, low, Slender / 2);
            Add(low, 0.85f, ball, Slender);
        }

        // The arm is as dark on top as the membrane around it.
        var arm = work.Rig[work.Rig.Arms[0].Upper];
        // The least of the three distances decides, so a dark point must at once be farther out
        // than the arm's root, ahead of z 0 and no more than 0.4 radii below that root.
        work.Stain(Tint.Dark, point =>
            MathF.Min(MathF.Min(point.X - arm.Position.X, point.Z), point.Y - arm.Position.Y + arm.Radius * 0.4f)
            / (arm.Radius * 0.3f)
        );
    }

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var (rig, wing) = (work.Rig, work.Rig.Wings[0]);
        var (inner, outer) = (rig[wing.Spars[^2]], rig[wing.Spars[^1]]);
        var girth = rig[wing.Arm.Lower].Radius * 0.8f;
        kit.Tube(
            [new(inner.Position, girth), new(outer.Position, girth * 0.62f), new(outer.End, girth * 0.12f)],
            new BoneChain(rig, [inner.Index, outer.Index], (_, child) => child.Length / 3),
            _ => Tint.Dark
        );
        foreach (var (sheet, limb) in Of(work))
            AddDigits(kit, sheet.Digits, rig[limb.Foot], sole: limb == wing.Arm ? Vectors.Down : Vectors.Up);
    }

    private static void AddDigits(Trimmings kit, Digits digits, Bone foot, Vector3 sole)
    {
        var bone = new BoneChain(foot.Index);
        // The test of Shows does not depend on i, so a level of detail has either all the digits
        // or none.
        for (var i = 0; i < digits.Count && kit.Shows(digits.Length); i++)
        {
            // The fan is centred on the foot's own direction: three digits with a spread of 20
            // turn by -20, 0 and 20, and a single one by 0.
            var fan = Rotations.Euler(0, (i - (digits.Count - 1) / 2f) * digits.Spread, 0);
            var reach = fan.Turn(foot.End - foot.Position);
            var end = new Joint(foot.Position + reach + sole * digits.Radius * 0.6f, digits.Radius * 0.8f);
            kit.Tube([new(foot.Position, digits.Radius * 1.2f), end], bone, _ => Tint.Dark);
            kit.Spike(end, reach.Unit() * digits.Claw, sole * 0.3f, bone, digits.ClawTint, digits.ClawTint);
        }
    }

    private static IEnumerable<(LimbSheet Sheet, Limb Limb)> Of(Workpiece work)
    {
        if (work.Anatomy.Leg is { } leg)
            yield return (leg, work.Rig.Legs[0]);
        if (work.Anatomy.Arm is { } arm)
            yield return (arm, work.Rig.Arms[0]);
    }
}
