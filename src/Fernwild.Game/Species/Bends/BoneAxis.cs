using Fernwild.Engine.Maths;

namespace Fernwild.Game.Species.Bends;

/// <summary>A direction in the frame of a bone, which therefore turns as the bone is animated and bent.</summary>
public sealed record BoneAxis(string Bone, Vector3 Direction)
{
    /// <summary>Against the bone's y axis, which in most swimmers runs back along the body.</summary>
    public static BoneAxis Down(string bone) => new(bone, Vectors.Down);

    public static BoneAxis Right(string bone) => new(bone, Vectors.Right);

    public static BoneAxis Left(string bone) => new(bone, -Vectors.Right);
}
