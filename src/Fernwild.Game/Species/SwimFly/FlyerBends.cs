using Fernwild.Game.Species.Bends;
using static Fernwild.Game.Species.Bends.BendTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>
/// How flyers bend: the body banks and noses at its root, and the wings draw in for a dive or a turn.
/// </summary>
internal static class FlyerBends
{
    private const float FurthestSweep = 35;

    public static BendTable Table(BendRow[] wings, int lastNeckBone, params BendRow[] tail) =>
        new(
            [
                Bend(["Root"], a => Euler(a.Roll, a.Pitch, 0)),
                .. wings,
                Bend([.. Neck(0, lastNeckBone), "Head"], a => Euler(-a.HeadTwist, -a.HeadY, a.HeadX)),
                .. tail,
            ],
            Jaw: a => Euler(0, a.LastHit, 0)
        );

    /// <summary>Wings that steer from the shoulder, and fold by these shares of the bank.</summary>
    public static BendRow[] SweptWings(float forearmFold, float handFold) =>
        [
            Bend(["Right_Wing0"], a => Euler(a.Roll / 2, Math.Clamp(a.Roll, -FurthestSweep, 0), -Sweep(a))),
            Bend(["Left_Wing0"], a => Euler(a.Roll / 2, Math.Clamp(-a.Roll, -FurthestSweep, 0), Sweep(a))),
            Bend(["Right_Wing1"], a => Euler(0, 0, Fold(a, forearmFold))),
            Bend(["Left_Wing1"], a => Euler(0, 0, -Fold(a, forearmFold))),
            .. Hands(handFold),
        ];

    /// <summary>Wings that steer from the elbow.</summary>
    public static BendRow[] TwistedWings() =>
        [
            Bend(["Right_Wing0"], a => Euler(a.Roll / 2, 0, -Sweep(a))),
            Bend(["Left_Wing0"], a => Euler(a.Roll / 2, 0, Sweep(a))),
            Bend(["Right_Wing1"], a => Euler(0, Math.Clamp(-a.Roll, -15, 10), Fold(a, 1 / 2f))),
            Bend(["Left_Wing1"], a => Euler(0, Math.Clamp(a.Roll, -15, 10), -Fold(a, 1 / 2f))),
            .. Hands(1),
        ];

    private static BendRow[] Hands(float fold) =>
        [Bend(["Right_Hand"], a => Euler(0, 0, -Fold(a, fold))), Bend(["Left_Hand"], a => Euler(0, 0, Fold(a, fold)))];

    private static float Sweep(BendAngles a) => Math.Clamp(a.Pitch, 0, FurthestSweep);

    private static float Fold(BendAngles a, float shareOfBank) =>
        MathF.Max(a.Pitch, 0) + MathF.Abs(a.Roll) * shareOfBank;
}
