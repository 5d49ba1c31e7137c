using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Engine.Animation;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Motions.Posing;

/// <summary>
/// A rig being posed, in the space of the model. Bones are turned from rest about the body's axes, so nothing here
/// depends on their own frames. Pose parents before their children.
/// </summary>
public sealed class Skeleton(Rig rig)
{
    // Each is relative to the parent as that has been turned, so that turning a bone carries all below it.
    private readonly Quaternion[] turns = [.. rig.Bones.Select(_ => Quaternion.Identity)];
    private readonly Vector3[] shifts = new Vector3[rig.Bones.Count];

    public Rig Rig => rig;

    /// <summary>How a bone is turned from rest, its ancestors' turns included; no turn for the model itself, −1.</summary>
    public Quaternion Orientation(int bone) =>
        bone < 0 ? Quaternion.Identity : Orientation(rig[bone].Parent) * turns[bone];

    public Vector3 Position(int bone) => Carry(bone, rig[bone].Position);

    /// <summary>Where a point of the resting model is when a bone carries it.</summary>
    public Vector3 Carry(int bone, Vector3 point)
    {
        for (; bone >= 0; bone = rig[bone].Parent)
            point = rig[bone].Position + shifts[bone] + turns[bone].Turn(point - rig[bone].Position);
        return point;
    }

    /// <summary>Turns a bone on its parent.</summary>
    public void Bend(int bone, Quaternion turn) => turns[bone] = turn;

    /// <summary>Turns a bone so that it has an orientation, however its parent is turned.</summary>
    public void Orient(int bone, Quaternion orientation) =>
        turns[bone] = Quaternion.Normalize(Orientation(rig[bone].Parent).Inverse() * orientation);

    /// <summary>Moves a bone's joint away from its place on its parent.</summary>
    public void Slide(int bone, Vector3 by) => shifts[bone] += Orientation(rig[bone].Parent).Inverse().Turn(by);

    public void CopyTo(Span<BonePose> poses)
    {
        foreach (var bone in rig.Bones)
        {
            var parentFrame = bone.Parent < 0 ? Quaternion.Identity : rig[bone.Parent].Rotation;
            poses[bone.Index] = new BonePose(
                rig.LocalPosition(bone.Index) + parentFrame.Inverse().Turn(shifts[bone.Index]),
                rig.LocalRotation(bone.Index, turns[bone.Index])
            );
        }
    }
}
