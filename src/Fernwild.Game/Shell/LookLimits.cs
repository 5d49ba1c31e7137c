using Fernwild.Engine.Maths;

namespace Fernwild.Game.Shell;

/// <summary>Limits on turns, for looking up and down.</summary>
public static class LookLimits
{
    /// <summary>Limits the turn about the x axis, in degrees. The result is not normalised.</summary>
    public static Quaternion ClampRotationAroundXAxis(Quaternion q, float min, float max)
    {
        var angle = Math.Clamp(2 * MathF.Atan(q.X / q.W) * Scalar.ToDegrees, min, max);
        return new(MathF.Tan(angle / 2 * Scalar.ToRadians), q.Y / q.W, q.Z / q.W, 1);
    }
}
