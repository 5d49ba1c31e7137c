using static Fernwild.Engine.Maths.Vectors;
using static Fernwild.Game.Creatures.Body.Feet.FootBone;

namespace Fernwild.Game.Creatures.Body.Feet;

/// <summary>The legs of an upright four-footed animal. Its elbows bend the other way from its knees.</summary>
internal static class QuadLegs
{
    /// <summary>A hand that stands flat is framed ten degrees nose-up.</summary>
    private const float LevelHand = 100;

    private static readonly LegBuild Build = new()
    {
        FootLength = (Ankle, Tip),
        MaxBend = 50,
        Rate = 0.1f,
    };

    private static readonly LegRule Hind = new(Build)
    {
        Upper = a => new(0, -a.Add, 0),
        Middle = a => new(0, a.Add - 2 * a.Bend, 0),
        Tilt = new(Ankle, Right),
        Cant = new(Ankle, Down),
        Foot = [(Ankle, a => new(a.Cant, a.Tilt, 0))],
    };

    public static readonly LegRule[] Rules =
    [
        Hind,
        Hind,
        Hind with
        {
            Upper = a => new(0, a.Add, 0),
            Middle = a => new(0, 2 * a.Bend - a.Add, 0),
            Tilt = new(Ankle, Right, LevelHand),
        },
        Hind with
        {
            Upper = a => new(a.Add, 0, 0),
            Middle = a => new(2 * a.Bend - a.Add, 0, 0),
            Cant = new(Ankle, Down, LevelHand),
        },
    ];
}
