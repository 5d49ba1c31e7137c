using static Fernwild.Engine.Maths.Vectors;
using static Fernwild.Game.Creatures.Body.Feet.FootBone;

namespace Fernwild.Game.Creatures.Body.Feet;

/// <summary>The legs of a crawler, whose ankles and toes share the tilt of the ground between them.</summary>
internal static class SprawlingLegs
{
    private static readonly LegBuild HindBuild = new()
    {
        FootLength = (Ankle, Tip),
        MaxBend = 55,
        Rate = 0.1f,
    };
    private static readonly LegBuild ForeBuild = HindBuild with { FootLength = (Ankle, Toe), End = Tip, Gauge = Tip };

    private static readonly LegRule RightHind = new(HindBuild)
    {
        Upper = a => new(0, -(2 * a.Bend + a.Add), 0),
        Middle = a => new(0, 2 * a.Bend - a.Add, 0),
        Tilt = new(Toe, Right),
        Cant = new(Toe, Down),
        Foot = Shared(a => new(-a.Cant / 2, -a.Tilt / 2, 0)),
    };

    public static readonly LegRule[] Rules =
    [
        RightHind,
        RightHind with
        {
            Upper = a => new(2 * a.Bend + a.Add, 0, 0),
            Middle = a => new(a.Add - 2 * a.Bend, 0, 0),
        },
        RightHind with
        {
            Build = ForeBuild,
            Upper = a => new(-a.Add, 0, 0),
            Middle = a => new(0, a.Bend - a.Add, 0),
        },
        new(ForeBuild)
        {
            Upper = a => new(-a.Add, 0, 0),
            Middle = a => new(a.Add - a.Bend, 0, 0),
            Tilt = new(Toe, Down),
            Cant = new(Toe, Right),
            Foot = Shared(a => new(-a.Tilt / 2, -a.Cant / 2, 0)),
        },
    ];

    private static (FootBone, BoneTurn)[] Shared(BoneTurn half) => [(Ankle, half), (Toe, half)];
}
