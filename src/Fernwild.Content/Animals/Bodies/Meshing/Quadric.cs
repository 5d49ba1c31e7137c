/*
 * Folds the planes into ten coefficients of one quadratic, so storage and the cost of ErrorAt stay
 * the same however many are added.
 */
namespace Fernwild.Content.Animals.Bodies.Meshing;

/// <summary>The weighted sum of the squared distances to a set of planes.</summary>
internal struct Quadric
{
    private double xx,
        xy,
        xz,
        yy,
        yz,
        zz,
        x,
        y,
        z,
        constant;

    /// <summary>
    /// The normal must have length 1, or the sum is not one of distances.
    /// </summary>
    public void AddPlane(Vector3 normal, Vector3 through, double weight)
    {
        double a = normal.X,
            b = normal.Y,
            c = normal.Z;
        // For the plane y = 2 with weight 1, d is -2, so yy is 1, y is -2 and constant is 4;
        // ErrorAt a point with y = 5 gives 5 * (5 - 4) + 4 = 9, which is 3 squared.
        var d = -(a * through.X + b * through.Y + c * through.Z);
        (xx, xy, xz) = (xx + weight * a * a, xy + weight * a * b, xz + weight * a * c);
        (yy, yz, zz) = (yy + weight * b * b, yz + weight * b * c, zz + weight * c * c);
        (x, y, z, constant) = (x + weight * a * d, y + weight * b * d, z + weight * c * d, constant + weight * d * d);
    }

    public void Add(in Quadric other)
    {
        (xx, xy, xz) = (xx + other.xx, xy + other.xy, xz + other.xz);
        (yy, yz, zz) = (yy + other.yy, yz + other.yz, zz + other.zz);
        (x, y, z, constant) = (x + other.x, y + other.y, z + other.z, constant + other.constant);
    }

    public readonly double ErrorAt(Vector3 point)
    {
        double a = point.X,
            b = point.Y,
            c = point.Z;
        return a * (xx * a + 2 * (xy * b + xz * c + x))
            + b * (yy * b + 2 * (yz * c + y))
            + c * (zz * c + 2 * z)
            + constant;
    }
}
