using static Fernwild.Engine.Maths.Vectors;
using static Fernwild.Game.Creatures.Body.Feet.FootBone;

namespace Fernwild.Game.Creatures.Body.Feet;

/// <summary>The legs of the two-footed animals, which stand on the ball of the foot with the ankle raised.</summary>
internal static class BipedLegs
{
    private static readonly FootBone Ball = Toe;
    private static readonly FootBone InnerToe = Tip;
    private static readonly FootBone MiddleToe = new(0, 1);
    private static readonly FootBone OuterToe = new(0, 2);

    private static readonly LegBuild SmallBuild = new()
    {
        Sole = Ball,
        FootLength = (Ball, Tip),
        Gauge = Tip,
        Stride = Ball,
        LiftsAlongLeg = true,
        MaxBend = 60,
        Rate = 0.25f,
    };

    private static readonly LegBuild LargeBuild = SmallBuild with
    {
        FootLength = (Ball, MiddleToe),
        Gauge = Ball,
        MaxBend = 55,
    };

    private static readonly LegRule SmallRight = new(SmallBuild)
    {
        Upper = a => new(0, -a.Add, 0),
        Middle = a => new(0, -2 * a.Bend, 0),
        Lower = a => new(0, a.Bend - a.Side * a.Add, 0),
        Tilt = new(Tip, -Right),
        Cant = new(Ball, Down),
        Foot = [(Ball, CantBall), (Tip, TipToe)],
    };

    private static readonly LegRule LargeRight = SmallRight with
    {
        Build = LargeBuild,
        Tilt = new(MiddleToe, -Right),
        Foot = [(Ball, CantBall), (InnerToe, TipToe), (MiddleToe, TipToe), (OuterToe, TipToe)],
    };

    public static readonly LegRule[] Small =
    [
        SmallRight,
        SmallRight with
        {
            Upper = a => new(-a.Add, 0, 0),
            Middle = a => new(-2 * a.Bend, 0, 0),
            Lower = a => new(a.Bend + a.Side * a.Add, 0, 0),
            Tilt = new(Tip, Up),
            Foot = [(Ball, CantBall), (Tip, a => new(0, 0, a.Tilt))],
        },
    ];

    public static readonly LegRule[] Large =
    [
        LargeRight,
        LargeRight with
        {
            Lower = a => new(0, a.Bend + a.Side * a.Add, 0),
            Tilt = new(MiddleToe, Down),
            Foot =
            [
                (Ball, CantBall),
                (InnerToe, a => new(0, a.Tilt, 0)),
                (MiddleToe, a => new(a.Tilt, 0, 0)),
                (OuterToe, a => new(0, a.Tilt, 0)),
            ],
        },
    ];

    private static Vector3 CantBall(LegAngles angles) => new(angles.Cant, 0, 0);

    private static Vector3 TipToe(LegAngles angles) => new(0, -angles.Tilt, 0);
}
