using System.Runtime.CompilerServices;

namespace Fernwild.Engine.Animation;

/// <summary>Where a bone is and how it is turned, relative to its parent.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Blends two poses, turning the short way round.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static BonePose Blend(in BonePose from, in BonePose to, float amount)
    {
        var start = from.Rotation.AsVector4();
        var end = to.Rotation.AsVector4();
        var turn = start * (1 - amount) + end * float.CopySign(amount, Vector4.Dot(start, end));
        return new BonePose(Vector3.Lerp(from.Position, to.Position, amount), Vector4.Normalize(turn).AsQuaternion());
    }
}
