/*
 * Measures distance to an ellipsoid by turning the point into its axes and dividing by the radii,
 * which makes the surface a unit sphere.
 */
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Sculpting;

/// <summary>An ellipsoid: a muscle, a brow, a dome or a hollow.</summary>
public sealed class Blob(Vector3 centre, Vector3 radii, Quaternion rotation) : Shape
{
    private readonly Quaternion toLocal = Quaternion.Conjugate(rotation);

    public Blob(Vector3 centre, Vector3 radii)
        : this(centre, radii, Quaternion.Identity) { }

    public override Bounds Bounds => new Bounds(Vector3.Zero, radii).Placed(centre, rotation, Vector3.One);
    public override Vector3 Core => centre;

    public override float Distance(Vector3 point)
    {
        var unit = Vector3.Transform(point - centre, toLocal) / radii;
        var reach = unit.Length();
        // Dividing by the gradient of reach gives metres: radii 2, point 3 out, 1.5 * 0.5 / 0.75 =
        // 1.
        return reach < 1e-4f ? -radii.X : reach * (reach - 1) / (unit / radii).Length();
    }
}
