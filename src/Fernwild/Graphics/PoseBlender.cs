using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Graphics;

/// <summary>Places things between where they were before the last tick and where they are, so that motion is smooth.</summary>
internal sealed class PoseBlender
{
    /// <summary>Whatever moves farther than this in a tick has been put there, and must not be seen on its way.</summary>
    private const float LongestStep = 12;

    private readonly Dictionary<Node, (Vector3 Position, Quaternion Rotation, Vector3 Scale)> before = [];
    private long rememberedAt;

    /// <summary>How far the frame is through the last tick, 0..1.</summary>
    public float Progress { get; set; } = 1;

    /// <summary>The game time that the frame shows.</summary>
    public float Time => Clock.Time - (1 - Progress) * Clock.Step;

    /// <summary>To be called just before the last tick ahead of a frame.</summary>
    public void Remember()
    {
        before.Clear();
        rememberedAt = Clock.Ticks;
        var cameras = Stage.All<Camera>();
        for (var i = 0; i < cameras.Count; i++)
            Remember(cameras[i].Node);

        var views = Stage.All<View>();
        for (var i = 0; i < views.Count; i++)
        {
            if (!views[i].IsSeen)
                continue;
            Remember(views[i].Node);
            for (var bone = 0; views[i] is SkinnedMeshView skinned && bone < skinned.Bones.Count; bone++)
                Remember(skinned.Bones[bone]);
        }
    }

    public (Vector3 Position, Quaternion Rotation, Vector3 Scale) Pose(Node node)
    {
        if (
            Clock.Ticks != rememberedAt + 1
            || !before.TryGetValue(node, out var old)
            || Vector3.Distance(old.Position, node.Position) > LongestStep
        )
            return node.Pose;
        return (
            Vector3.Lerp(old.Position, node.Position, Progress),
            Rotations.Blend(old.Rotation, node.Rotation, Progress),
            Vector3.Lerp(old.Scale, node.Scale, Progress)
        );
    }

    public Matrix4x4 Matrix(Node node)
    {
        var (position, rotation, scale) = Pose(node);
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }

    private void Remember(Node node) => before[node] = node.Pose;
}
