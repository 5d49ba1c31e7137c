using Fernwild.Content.Animals.Bodies;
using Fernwild.Engine.Animation;
using Fernwild.Engine.Rendering;

namespace Fernwild.Workbench.Gallery;

/// <summary>Poses detached models, and finds where their skin then is.</summary>
internal static class Posing
{
    public static BodyModel Posed(this BodyModel model, PoseClip clip, float time)
    {
        var poses = new BonePose[clip.BoneCount];
        clip.Sample(time, poses);
        foreach (var (bone, pose) in model.Bones.Zip(poses))
            bone.SetLocal(pose.Position, pose.Rotation);
        return model;
    }

    /// <summary>Roughly where the skin is: each point of a mesh, carried by its main bone.</summary>
    /// <param name="of">Picks the bones whose skin is wanted.</param>
    public static Vector3[] Outline(this BodyModel model, Mesh mesh, Predicate<int>? of = null) =>
        [
            .. from vertex in mesh.Positions.Index()
            let bone = mesh.BoneIndices[vertex.Index * 4]
            where of?.Invoke(bone) ?? true
            select Vector3.Transform(vertex.Item, model.View.BindPoses[bone] * model.Bones[bone].Matrix),
        ];
}
