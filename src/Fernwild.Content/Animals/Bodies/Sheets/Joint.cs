/*
 * Keeps a position and a radius as four floats, so that a joint can be written as a tuple of
 * doubles yet be moved and blended as a vector.
 */
namespace Fernwild.Content.Animals.Bodies.Sheets;

/// <summary>A point inside the body, with the radius of the flesh around it.</summary>
public readonly record struct Joint(float X, float Y, float Z, float Radius)
{
    public Joint(Vector3 position, float radius)
        : this(position.X, position.Y, position.Z, radius) { }

    public Vector3 Position => new(X, Y, Z);

    public static implicit operator Joint((double X, double Y, double Z, double Radius) joint) =>
        new((float)joint.X, (float)joint.Y, (float)joint.Z, (float)joint.Radius);

    /// <summary>
    /// The share is not clamped: beyond 0 to 1 it extrapolates.
    /// </summary>
    public static Joint Lerp(Joint from, Joint to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), float.Lerp(from.Radius, to.Radius, share));
}
