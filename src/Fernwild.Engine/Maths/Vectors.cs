namespace Fernwild.Engine.Maths;

/// <summary>The axes of the world (x right, y up, z forward) and everyday vector operations.</summary>
public static class Vectors
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The direction of a vector; zero, not NaN, for one too short to have any.</summary>
    public static Vector3 Unit(this Vector3 vector)
    {
        var length = vector.Length();
        return length > 1e-6f ? vector / length : Vector3.Zero;
    }

    public static Vector3 WithY(this Vector3 vector, float y) => new(vector.X, y, vector.Z);

    public static Vector3 Flat(this Vector3 vector) => vector.WithY(0);

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);

    /// <summary>The heading of a direction in degrees, clockwise from +z.</summary>
    public static float Yaw(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.ToDegrees;

    /// <summary>The angle between two directions in degrees, 0..180.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.ToDegrees;

    /// <summary>Some unit vector at right angles to <paramref name="direction"/>.</summary>
    public static Vector3 Perpendicular(this Vector3 direction) =>
        Vector3.Cross(MathF.Abs(direction.Unit().Y) < 0.9f ? Up : Right, direction).Unit();
}
