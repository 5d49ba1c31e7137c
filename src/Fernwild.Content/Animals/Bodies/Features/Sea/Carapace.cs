using Fernwild.Content.Animals.Bodies.Skinning;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Features.Sea;

/// <summary>A turtle's shell: a low dome of raised scutes inside a rim of small ones; in metres.</summary>
/// <param name="Centre">The middle of the rim.</param>
/// <param name="Radii">Its half-width, its height above the rim and its half-length.</param>
public sealed record Carapace(Vector3 Centre, Vector3 Radii) : Feature
{
    private const int RimScutes = 11;
    private const float InnerRim = 0.84f;

    /// <summary>Where the scutes of the back meet each other, in half-lengths from the middle.</summary>
    private static readonly float[] Joins = [-0.82f, -0.52f, -0.18f, 0.18f, 0.52f, 0.82f];

    /// <summary>Degrees round the rim from the tail at which the scutes of the flank meet.</summary>
    private static readonly float[] FlankJoins = [12, 54, 90, 126, 168];

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var bones = new BoneChain(work.Rig.Root);
        var sides = kit.Steps(Radii.Z * 10, 10, 28);
        kit.Patch(sides, sides / 4 + 1, closed: true, bones, (u, v) =>
        {
            // The first row tucks the edge under.
            var share = Scalar.Progress(1f / (sides / 4 + 1), 1, v);
            var point =
                v == 0
                    ? Dome(Round(-u * 360, 0.8f), 0) with
                    {
                        Y = Centre.Y - Radii.Y * 0.2f,
                    }
                    : Dome(Round(-u * 360, 1 - share * share), -0.035f);
            return (point, v == 0 || kit.Shows(Radii.X / 6) ? Tint.Pale : Tint.Dark);
        });
        if (!kit.Shows(Radii.X / 6))
            return;

        foreach (var outline in Scutes())
        {
            var middle = outline.Aggregate(Vector2.Add) / outline.Length;
            var steps = kit.Shows(Radii.X / 30) ? 2 : 1;
            kit.Patch(outline.Length * steps, 3, closed: true, bones, (u, v) =>
            {
                var at = u * outline.Length + 0.0001f;
                var edge = Vector2.Lerp(outline[(int)at], outline[((int)at + 1) % outline.Length], at % 1);
                var (share, lift, tint) = (int)MathF.Round(v * 3) switch
                {
                    0 => (0.94f, -0.03f, Tint.Dark),
                    1 => (0.86f, 0.03f, Tint.Dark),
                    2 => (0.45f, 0.045f, Tint.Dark with { Detail = 0.55f }),
                    _ => (0, 0.08f, Tint.Bright),
                };
                return (Dome(Vector2.Lerp(middle, edge, share), lift), tint);
            });
        }
    }

    /// <summary>The outlines of the middle row and of the right side, seen from above on a disc of radius 1.</summary>
    private static IEnumerable<Vector2[]> Scutes()
    {
        static Vector2 Waist(int join) => new(join is 0 or 5 ? 0.17f : 0.19f, Joins[join]);
        static Vector2 Corner(int scute) => new(scute is 0 or 4 ? 0.19f : 0.32f, (Joins[scute] + Joins[scute + 1]) / 2);
        var flip = new Vector2(-1, 1);
        for (var i = 0; i < Joins.Length - 1; i++)
            yield return [Waist(i + 1), Corner(i), Waist(i), Waist(i) * flip, Corner(i) * flip, Waist(i + 1) * flip];

        for (var i = 0; i < FlankJoins.Length - 1; i++)
        {
            var (from, to) = (FlankJoins[i], FlankJoins[i + 1]);
            yield return
            [
                Corner(i),
                Waist(i + 1),
                Corner(i + 1),
                Round(to, InnerRim),
                Round((from + to) / 2, InnerRim),
                Round(from, InnerRim),
            ];
        }

        for (var i = 0; i < RimScutes; i++)
        {
            var (from, to) = (i * 180f / RimScutes, (i + 1) * 180f / RimScutes);
            yield return [Round(from, InnerRim), Round(to, InnerRim), Round(to, 1.01f), Round(from, 1.01f)];
        }
    }

    private static Vector2 Round(float degrees, float radius) =>
        new Vector2(MathF.Sin(degrees * Scalar.ToRadians), -MathF.Cos(degrees * Scalar.ToRadians)) * radius;

    /// <summary>The point over a point of the disc. The shell is broadest at the shoulders, and flares at its rim.</summary>
    private Vector3 Dome(Vector2 onDisc, float lift)
    {
        var inward = MathF.Max(1 - onDisc.LengthSquared(), 0);
        return Centre
            + Radii * new Vector3(onDisc.X * (1 + 0.16f * onDisc.Y), MathF.Pow(inward, 0.8f) + lift, onDisc.Y);
    }
}
