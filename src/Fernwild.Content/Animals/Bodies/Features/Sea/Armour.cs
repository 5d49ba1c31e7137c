using Fernwild.Content.Animals.Bodies.Sculpting;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Features.Sea;

/// <summary>A raised plate of bone on the right side of a <see cref="Streamline"/> body, and its mirror image.</summary>
/// <param name="Site">What moves it.</param>
/// <param name="Corners">
/// Each as its z in head lengths and its degrees round the body from the middle of the back; clockwise as seen from the right.
/// </param>
public sealed record Armour(Site Site, params (double Z, double Around)[] Corners) : Feature
{
    /// <summary>In head lengths.</summary>
    private const float Thickness = 0.03f;

    /// <summary>The plate in rings from its edge inward: how far out each lies, how high it stands and how dark it is.</summary>
    private static readonly (float Share, float Lift, float Shade)[] Rings =
    [
        (1, -0.3f, 0.6f),
        (0.9f, 0.8f, 0),
        (0.5f, 1.25f, 0.12f),
        (0, 1.5f, 0.2f),
    ];

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var size = work.Head.Scale;
        if (!kit.Shows(size / 12))
            return;

        var hull = new Hull(work.Anatomy);
        var (space, bones) = work.At(Site);
        var corners = Array.ConvertAll(Corners, corner => new Vector2((float)corner.Z, (float)corner.Around));
        var middle = corners.Aggregate(Vector2.Add) / corners.Length;
        kit.Patch(corners.Length * kit.Steps(size / 3, 1, 3), Rings.Length - 1, closed: true, bones, (u, v) =>
        {
            var at = u * corners.Length + 0.0001f;
            var edge = Vector2.Lerp(corners[(int)at], corners[((int)at + 1) % corners.Length], at % 1);
            var (share, lift, shade) = Rings[(int)MathF.Round(v * (Rings.Length - 1))];
            var place = Vector2.Lerp(middle, edge, share);
            var (sin, cos) = MathF.SinCos(place.Y * Scalar.ToRadians);
            var outward = new Vector3(sin, cos, 0);
            var point =
                hull.SkinFrom(work.Head.ToBody(Vector3.UnitZ * place.X), outward) + outward * lift * Thickness * size;
            return (
                Site == Site.Jaw ? space.ToBody(work.Head.FromBody(point)) : point,
                Tint.Bright with
                {
                    Shade = shade,
                }
            );
        });
    }
}
