/*
 * Measures how far a point lies from the sea, the lake and the rivers, for relief, habitats and
 * surf alike. At bends the point with noise before it measures, so that the plain courses get
 * ragged shores, and Fresh and Nearest then pick the closest water.
 */
using Fernwild.Content.World.Landscaping;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.World.Valley;

/// <summary>Distances from one point to each of the valley's shores; negative out on the water.</summary>
internal readonly record struct ValleyWaters(float Sea, float Lake, float River)
{
    private static readonly Course LakeBasin = new((800, 1585, 95), (960, 1560, 135), (1120, 1580, 85));

    private static readonly Course EastRiver = new(
        (1130, 1570, 30),
        (1310, 1480, 24),
        (1345, 1270, 26),
        (1170, 1060, 26),
        (1120, 860, 30),
        (1260, 690, 38),
        (1300, 560, 60)
    );

    private static readonly Course WestCreek = new(
        (790, 1580, 24),
        (590, 1560, 18),
        (440, 1350, 17),
        (540, 1110, 19),
        (450, 900, 24),
        (520, 760, 62),
        (640, 790, 26)
    );

    private static readonly Course Bay = new((760, -260, 470), (1130, 190, 390), (1700, 420, 520), (2500, 700, 600));
    private static readonly Course Island = new((1640, 470, 62), (1740, 540, 44));

    /// <summary>Past this line in the south-east the bay opens into an ocean that reaches the horizon.</summary>
    private const float OceanLine = 1150;

    public float Fresh => MathF.Min(Lake, River);

    public float Nearest => MathF.Min(Sea, Fresh);

    public static ValleyWaters At(Vector2 point)
    {
        var bent = point + 72 * new Vector2(Noise.Fractal(point / 190, 11), Noise.Fractal(point / 190, 15));
        // The line x - z = 1150 runs diagonally, so the difference is scaled by the root of a half
        // to give a true distance: 140 past the line becomes about -99.
        float ocean = (OceanLine - (bent.X - bent.Y)) * MathF.Sqrt(0.5f);
        float sea = MathF.Min(Bay.DistanceTo(bent), ocean) + 70 * Noise.At(point / 260, 19);
        // Negating the island's distance cuts it out of the sea: at 30 inside the island, a sea
        // distance of -100 becomes +30, which is land.
        return new ValleyWaters(
            Sea: MathF.Max(sea, -Island.DistanceTo(bent)),
            Lake: LakeBasin.DistanceTo(bent),
            River: MathF.Min(EastRiver.DistanceTo(bent), WestCreek.DistanceTo(bent))
        );
    }
}
