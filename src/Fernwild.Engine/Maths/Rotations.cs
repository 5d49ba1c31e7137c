namespace Fernwild.Engine.Maths;

/// <summary>
/// Rotations in degrees. Euler angles turn about z, then x, then y; positive x is nose down, positive y is clockwise
/// seen from above. <c>a * b</c> applies b first, in a's frame.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * Scalar.ToRadians);

    /// <summary>The Euler angles of a rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        var sinPitch = SinPitch(q);
        var roll = IsStraightUpOrDown(sinPitch)
            ? 0
            : MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        return new(FullTurn(MathF.Asin(sinPitch)), FullTurn(Yaw(q, sinPitch)), FullTurn(roll));
    }

    /// <summary>The y of <see cref="ToEuler"/> alone, which is all that a heading needs.</summary>
    public static float ToYaw(this Quaternion q) => FullTurn(Yaw(q, SinPitch(q)));

    private static float SinPitch(Quaternion q) => Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1);

    private static bool IsStraightUpOrDown(float sinPitch) => MathF.Abs(sinPitch) > 0.999999f;

    private static float Yaw(Quaternion q, float sinPitch) =>
        IsStraightUpOrDown(sinPitch)
            ? MathF.Atan2(2 * (q.W * q.Y - q.X * q.Z), 1 - 2 * (q.Y * q.Y + q.Z * q.Z))
            : MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y));

    private static float FullTurn(float radians) => (radians * Scalar.ToDegrees + 360) % 360;

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    public static Quaternion Look(Vector3 forward) => Look(forward, Vectors.Up);

    /// <summary>The rotation whose z axis is <paramref name="forward"/>; none for a zero direction.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Unit();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Unit();
        if (x == Vector3.Zero)
            x = z.Perpendicular();
        var y = Vector3.Cross(z, x);
        return Quaternion.Normalize(
            Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1))
        );
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Unit(), to.Unit());
        var closeness = 1 + Vector3.Dot(from, to);
        return closeness < 1e-6f
            ? About(from.Perpendicular(), 180)
            : Quaternion.Normalize(new(Vector3.Cross(from, to), closeness));
    }

    /// <summary>A normalised linear blend by the shorter way; <paramref name="amount"/> is held within 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float amount) =>
        Quaternion.Lerp(from, to, Scalar.Clamp01(amount));

    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * Scalar.ToDegrees;
}
