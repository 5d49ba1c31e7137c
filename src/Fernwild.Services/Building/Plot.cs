/*
 * Judges a piece's circle of ground against a round plot and returns the first rule that fails,
 * with the costlier ground sampling left until last. Reserved circles are kept between calls and
 * bind only later judgements, while the standing pieces and the ground are handed in each time.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Terrain;

namespace Fernwild.Services.Building;

/// <summary>The round piece of ground that may be built on, and the rules for standing there.</summary>
public sealed class Plot(Vector2 centre, float radius)
{
    private const int RimSamples = 8;

    private readonly List<(Vector2 Centre, float Radius)> reserved = [];

    /// <summary>In world x and z.</summary>
    public Vector2 Centre => centre;
    public float Radius => radius;

    /// <summary>Keeps a circle free of pieces.</summary>
    public void Reserve(Vector2 middle, float reach) => reserved.Add((middle, reach));

    public Verdict Judge(PieceDefinition piece, Vector3 place, IReadOnlyList<Piece> standing, HeightField ground)
    {
        // The whole circle must fit: on a plot of radius 20, a piece of radius 3 may stand up to
        // 17 from the centre.
        if (Vector2.Distance(place.XZ(), centre) + piece.Radius > radius)
            return Verdict.OffThePlot;
        foreach (var (middle, reach) in reserved)
        {
            if (Overlaps(middle, reach))
                return Verdict.Crowded;
        }
        for (int i = 0; i < standing.Count; i++)
        {
            if (Overlaps(standing[i].Node.Position.XZ(), standing[i].Definition.Radius))
                return Verdict.Crowded;
        }
        return Unevenness(place, piece.Radius, ground) > piece.MostUnevenness ? Verdict.Uneven : Verdict.Fits;

        // Circles that just touch do not overlap, so radii 2 and 3 may stand exactly 5 apart.
        bool Overlaps(Vector2 middle, float reach) => Vector2.Distance(place.XZ(), middle) < piece.Radius + reach;
    }

    private static float Unevenness(Vector3 place, float reach, HeightField ground)
    {
        // The height of the place counts as the middle sample, so it must lie on the ground.
        var (lowest, highest) = (place.Y, place.Y);
        for (int i = 0; i < RimSamples; i++)
        {
            // Samples lie 45 degrees apart on the rim; a bump between them goes unnoticed.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / RimSamples);
            float height = ground.HeightAt(place.X + sin * reach, place.Z + cos * reach);
            (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
        }
        return highest - lowest;
    }
}
