using static Fernwild.Engine.Maths.Vectors;
using static Fernwild.Game.Creatures.Body.Feet.FootBone;

namespace Fernwild.Game.Creatures.Body.Feet;

/// <summary>The legs of a flyer on the ground, and the folded wings on whose hands it walks.</summary>
internal static class FlyerLegs
{
    private const int ToeCount = 4;

    private static readonly FootBone MiddleToe = new(2);
    private static readonly FootBone WingTip = new(1);

    private static readonly LegBuild LegBuild = new()
    {
        FootLength = (Ankle, MiddleToe),
        FootLengthShare = 1 / 1.5f,
        End = MiddleToe,
        Gauge = MiddleToe,
        Stride = MiddleToe,
        LiftsAlongLeg = true,
        MaxBend = 60,
        Rate = 0.25f,
    };

    private static readonly LegBuild WingBuild = new()
    {
        Sole = WingTip,
        FootLength = (WingTip, WingTip),
        End = WingTip,
        Gauge = WingTip,
        MaxBend = 100,
        Rate = 0.25f,
    };

    private static readonly LegRule Hind = new(LegBuild)
    {
        Upper = a => new(0, -a.Add, 0),
        Middle = a => new(0, -2 * a.Bend, 0),
        Lower = a => new(0, a.Bend - a.Side * a.Add, a.Cant),
        CantsAtAnkle = true,
        Tilt = new(MiddleToe, Right),
        Cant = new(MiddleToe, Up),
        Foot =
        [
            .. Enumerable.Range(0, ToeCount).Select(toe => (new FootBone(toe), (BoneTurn)(a => new(0, -a.Tilt, 0)))),
        ],
    };

    private static readonly LegRule RightWing = new(WingBuild)
    {
        Upper = a => new(a.Bend, a.Add, a.Bend),
        Middle = a => new(0, 0, -2.4f * a.Bend - a.Add),
        Tilt = new(Ankle, Right),
        Cant = new(Ankle, Down),
        Foot = [(Ankle, a => new(a.Cant, a.Tilt, 0))],
    };

    public static readonly LegRule[] Rules =
    [
        Hind,
        Hind,
        RightWing,
        RightWing with
        {
            Upper = a => new(-a.Bend, a.Add, -a.Bend),
            Middle = a => new(0, 0, 2.4f * a.Bend + a.Add),
        },
    ];
}
