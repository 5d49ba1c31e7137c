using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Motions.Posing;

/// <summary>A turn about the body's own axes, in degrees.</summary>
public struct Turn
{
    /// <summary>Positive lowers what points forwards and lifts what points backwards.</summary>
    public float Pitch;

    /// <summary>Positive swings what points forwards to the right, and what points backwards to the left.</summary>
    public float Yaw;

    /// <summary>Positive lifts the right side.</summary>
    public float Roll;

    public static Turn operator +(Turn a, Turn b) =>
        new()
        {
            Pitch = a.Pitch + b.Pitch,
            Yaw = a.Yaw + b.Yaw,
            Roll = a.Roll + b.Roll,
        };

    /// <summary>The rotation of a share of the turn.</summary>
    public readonly Quaternion Rotation(float share = 1) => Rotations.Euler(Pitch * share, Yaw * share, Roll * share);
}
