/*
 * Builds the flesh and trimmings of one leg and one arm from their sheets. Sculpt adds overlapping
 * masses for the upper limb, lower limb and shank, plus the toes of limbs that stand. Trim adds
 * the digits of limbs that don't stand as tubes, then claws or hooves. Both walk the limbs through
 * Of and take each digit's centre line from Digit, so a claw starts where the flesh of its toe
 * ends; a change to Digit moves both.
 */
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sculpting;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>The legs and arms of the sheet, with their muscles, toes, fingers and claws.</summary>
public sealed record Limbs : Feature
{
    /// <summary>Degrees that the feet turn out.</summary>
    private const float ToeOut = 5;

    public override void Sculpt(Workpiece work)
    {
        foreach (var (sheet, limb) in Of(work))
        {
            var bones = BoneChain.Down(work.Rig, limb);
            var (top, middle, low, ball) = sheet;
            // The thinner the low joint is against the body, the higher this gets, within 2 to 8.
            // It becomes the Importance of shank and toes, and half of it that of the lower limb.
            var slender = Math.Clamp(work.Rig.HalfWidth / low.Radius * 0.8f, 2, 8);

            // The first joint goes a tenth of its radius beyond the top, away from the middle
            // joint, which buries the limb's end deeper in the body.
            var toTop = (top.Position - middle.Position).Unit();
            Joint[] upper =
            [
                new(top.Position + toTop * top.Radius * 0.1f, top.Radius * 0.86f),
                Between(top, middle, 0.36f, float.Lerp(top.Radius, middle.Radius, 0.24f)),
                middle,
            ];
            work.Add(
                new Mass(new Sweep(upper, sheet.Flatness), top.Radius * 0.22f, bones)
                {
                    IsLimb = true,
                    Importance = 1.3f,
                    Pull = top.Radius * 0.36f,
                }
            );

            // A Calf above 1 both thickens this joint and moves it back along z. With Calf 1.5 and
            // a middle radius of 0.1, the radius is 0.132 and the shift 0.065; at Calf 1 there is
            // no shift.
            var calf = Between(middle, low, 0.3f, middle.Radius * sheet.Calf * 0.88f);
            calf = calf with { Z = calf.Z - (sheet.Calf - 1) * middle.Radius * 1.3f };
            Joint[] lower =
            [
                middle with
                {
                    Radius = middle.Radius * 0.92f,
                },
                calf,
                Between(middle, low, 0.72f, float.Lerp(low.Radius, middle.Radius, 0.22f)),
                low,
            ];
            work.Add(
                new Mass(new Sweep(lower, float.Lerp(sheet.Flatness, 1, 0.55f)), middle.Radius * 0.2f, bones)
                {
                    IsLimb = true,
                    Importance = slender / 2,
                }
            );

            // Half the sum of the two radii is their mean, so a hoofed shank tapers evenly, while
            // 0.45 narrows other shanks to 90% of the mean.
            var waist = sheet.Digits.Hoofed ? 0.5f : 0.45f;
            Joint[] shank =
            [
                low with
                {
                    Radius = low.Radius * 0.94f,
                },
                Between(low, ball, 0.5f, (low.Radius + ball.Radius) * waist),
                ball,
            ];
            work.Add(new Mass(new Sweep(shank), low.Radius * 0.2f, bones) { IsLimb = true, Importance = slender });

            for (var i = 0; sheet.Stands && i < sheet.Digits.Count; i++)
            {
                // Integer division spreads the digits over the toe bones when the counts differ:
                // three digits on two bones take bones 0, 0 and 1. Without toe bones the limb's
                // own chain serves.
                var toe =
                    limb.Toes.Count == 0
                        ? bones
                        : BoneChain.Down(work.Rig, limb, limb.Toes[i * limb.Toes.Count / sheet.Digits.Count]);
                work.Add(
                    new Mass(new Sweep(Digit(sheet, i)), sheet.Digits.Radius * 0.55f, toe)
                    {
                        IsLimb = true,
                        Importance = slender,
                    }
                );
            }
        }
    }

    public override void Trim(Workpiece work, Trimmings kit)
    {
        foreach (var (sheet, limb) in Of(work))
        {
            var digits = sheet.Digits;
            for (var i = 0; i < digits.Count; i++)
            {
                var line = Digit(sheet, i);
                // Uses the same digit-to-bone mapping as Sculpt, but with a single bone, the foot
                // if there are no toes.
                var bone = new BoneChain(
                    limb.Toes.Count == 0 ? limb.Foot : limb.Toes[i * limb.Toes.Count / digits.Count]
                );
                // Standing limbs got their toes in Sculpt. Here an extra, smaller joint half a
                // radius past the last one rounds off the fingertip.
                if (!sheet.Stands)
                    kit.Tube(
                        [
                            .. line,
                            new(
                                line[^1].Position
                                    + (line[^1].Position - line[^2].Position).Unit() * line[^1].Radius * 0.5f,
                                line[^1].Radius * 0.6f
                            ),
                        ],
                        bone,
                        _ => Tint.Plain
                    );
                // InnerClaw scales the claw of digit 0 alone.
                if (digits.Claw > 0)
                    AddClaw(kit, sheet, line, i == 0 ? digits.InnerClaw : 1, bone);
            }
        }
    }

    private static void AddClaw(Trimmings kit, LimbSheet sheet, Joint[] digit, float scale, BoneChain bone)
    {
        var (end, length) = (digit[^1], sheet.Digits.Claw * scale);

        // Without its finger a claw would float.
        if (!kit.Shows(MathF.Min(length, sheet.Digits.Length)))
            return;
        var onward = (end.Position - digit[^2].Position).Unit();
        var hooks = scale > 1 || !sheet.Stands;
        // A hoofed digit gets a blunt nail whose tip is set just above y = 0. An inner claw scaled
        // above 1 skips this and becomes a spike even on a hoofed foot.
        if (sheet.Digits.Hoofed && scale <= 1)
        {
            var root = end.Position + onward * end.Radius * 0.2f;
            var tip = (root + onward * (end.Radius * 0.5f + length * 0.6f)).WithY(end.Radius * 0.3f);
            Joint[] nail =
            [
                new(root, end.Radius * 0.93f),
                new(Vector3.Lerp(root, tip, 0.68f), end.Radius * 0.72f),
                new(tip, 0),
            ];
            kit.Tube(nail, bone, _ => Tint.Horn, flatness: 1.1f);
            return;
        }

        // For a digit that points along +z this is straight down.
        var under = Vector3.Cross(Vector3.UnitX, onward).Unit();
        // The base grows with the square root of the scale, so a claw four times as long is only
        // twice as thick.
        var claw = new Joint(end.Position + onward * end.Radius * 0.45f, end.Radius * 0.82f * MathF.Sqrt(scale));
        // Hooked claws set out a little upward and get a stronger pull toward the underside; the
        // others run almost straight on.
        var reach = (onward - under * (hooks ? 0.25f : -0.03f)) * length;
        kit.Spike(
            claw,
            reach,
            under * (hooks ? 0.7f : 0.28f),
            bone,
            sheet.Digits.ClawTint,
            sheet.Digits.ClawTint,
            flatness: 0.75f
        );
    }

    /// <summary>The centre line of a digit, counted from the innermost.</summary>
    private static Joint[] Digit(LimbSheet sheet, int number)
    {
        var digits = sheet.Digits;
        // Centred on zero: three digits give -1, 0 and 1, four give -1.5 to 1.5.
        var offset = number - (digits.Count - 1) / 2f;
        // Outer digits are up to 16% shorter. The floor of 1 avoids dividing by zero for a single
        // digit, and leaves a pair at 92%.
        var length = digits.Length * (1 - 0.16f * MathF.Abs(offset) / MathF.Max((digits.Count - 1) / 2f, 1));
        var ball = sheet.Ball.Position;
        var radius = digits.Radius;
        if (!sheet.Stands)
        {
            // The palms face each other, so fingers fan out from the thumb downward and curl inward.
            var fan = Quaternion.CreateFromAxisAngle(
                Vector3.Normalize(new Vector3(1, 0.7f, 0)),
                float.DegreesToRadians(offset * digits.Spread * 1.3f)
            );
            var pointing = Vector3.Transform(sheet.Pointing, fan);
            var curl = Vector3.Cross(Vector3.UnitX, pointing).Unit() * length * 0.22f;
            return
            [
                new(ball, radius * 1.15f),
                new(ball + pointing * length * 0.65f, radius),
                new(ball + pointing * length * 1.15f + curl, radius * 0.82f),
            ];
        }

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(offset * digits.Spread + ToeOut));
        var direction = new Vector3(sin, 0, cos);
        var root = new Joint(ball + new Vector3(offset * radius * 0.45f, 0, 0), radius);
        // Heights are measured from y = 0, not from the ball, so a toe joint whose height equals
        // its radius just touches the ground.
        Joint Along(float share, float height, float girth) =>
            new((root.Position + direction * length * share).WithY(height), girth);
        // An enlarged inner claw on an unhoofed foot gets a short toe that rises to 3.6 radii,
        // which holds the claw off the ground.
        return number == 0 && digits.InnerClaw > 1 && !digits.Hoofed
            ? [root, Along(0.3f, radius * 2, radius * 0.95f), Along(0.48f, radius * 3.6f, radius * 0.85f)]
            : [root, Along(0.55f, radius * 0.95f, radius * 0.95f), Along(1, radius * 0.76f, radius * 0.76f)];
    }

    /// <summary>
    /// Only the position is interpolated; the radius is replaced, so callers can swell or narrow
    /// the limb freely.
    /// </summary>
    private static Joint Between(Joint from, Joint to, float share, float radius) =>
        Joint.Lerp(from, to, share) with
        {
            Radius = radius,
        };

    /// <summary>
    /// A limb missing from the anatomy is skipped before the rig is indexed, so the rig needs a leg
    /// or arm only where the anatomy has one.
    /// </summary>
    private static IEnumerable<(LimbSheet Sheet, Limb Limb)> Of(Workpiece work)
    {
        if (work.Anatomy.Leg is { } leg)
            yield return (leg, work.Rig.Legs[0]);
        if (work.Anatomy.Arm is { } arm)
            yield return (arm, work.Rig.Arms[0]);
    }
}
