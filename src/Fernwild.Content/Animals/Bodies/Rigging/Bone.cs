namespace Fernwild.Content.Animals.Bodies.Rigging;

/// <summary>One bone at rest. Everything is in the space of the model, not of the parent bone.</summary>
/// <param name="Index">Its place in <see cref="Rig.Bones"/>.</param>
/// <param name="Name">The name of its node.</param>
/// <param name="Parent">The index of its parent, or −1 directly under the model.</param>
/// <param name="Position">The joint that it turns about.</param>
/// <param name="Rotation">Its frame, one of <see cref="BoneFrames"/>. It says nothing of where the bone points.</param>
/// <param name="End">The far end of the flesh that it carries.</param>
/// <param name="Radius">The mean radius of that flesh; 0 for a bone that only marks a point.</param>
public sealed record Bone(
    int Index,
    string Name,
    int Parent,
    Vector3 Position,
    Quaternion Rotation,
    Vector3 End,
    float Radius
)
{
    /// <summary>How far the flesh reaches to either side of the joint.</summary>
    public float HalfWidth { get; init; } = Radius;

    /// <summary>How far the flesh hangs below the joint.</summary>
    public float Depth { get; init; } = Radius;

    /// <summary>The turn from rest to how the bone was drawn, for a body that is not drawn at rest.</summary>
    public Quaternion Unfolding { get; init; } = Quaternion.Identity;

    public float Length => Vector3.Distance(Position, End);
}
