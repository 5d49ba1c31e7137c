using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Graphics.Gpu;
using Silk.NET.OpenGL;

namespace Fernwild.Graphics.Painters;

/// <summary>Draws rigid and skinned meshes.</summary>
internal sealed class MeshPainter(GpuDevice device, PoseBlender poses) : IDisposable
{
    /// <summary>At full fineness a skin keeps its finest level up to this many of its own radii away.</summary>
    private const float FinestWithinRadii = 7;

    private const float LevelSpacing = 1.9f;
    private const int RowsPerBone = 3;

    private readonly MaterialBinder materials = new(device);
    private readonly StreamBuffer skeleton = new(device.Gl, BufferTargetARB.UniformBuffer);
    private readonly Vector4[] boneRows = new Vector4[SkinnedMeshView.MaxBones * RowsPerBone];
    private readonly List<(View View, float Distance)> queue = [];
    private readonly HashSet<(PassKind, ShaderFeatures, DetailLevel)> rehearsed = [];

    /// <summary>Nearest first, so that they hide as much as they can.</summary>
    public void DrawOpaque(in Pass pass)
    {
        Gather(pass, blended: false);
        if (
            pass.ClearDistance > 0
            && Stage.First<SkinnedMeshView>() is { } skin
            && rehearsed.Add((pass.Kind, pass.Features, pass.Detail))
        )
            Rehearse(pass, skin);
        foreach (var (view, distance) in queue)
            Draw(pass, view, distance);
    }

    /// <summary>Farthest first, so that they show through each other.</summary>
    public void DrawBlended(in Pass pass)
    {
        Gather(pass, blended: true);
        for (var i = queue.Count - 1; i >= 0; i--)
            Draw(pass, queue[i].View, queue[i].Distance);
    }

    public void Dispose() => skeleton.Dispose();

    private void Gather(in Pass pass, bool blended)
    {
        queue.Clear();
        var views = Stage.All<View>();
        for (var i = 0; i < views.Count; i++)
        {
            var view = views[i];
            var material = (view as MeshView)?.Material ?? (view as SkinnedMeshView)?.Material;
            if (material is null || MaterialBinder.IsBlended(material) != blended || !pass.Shows(view))
                continue;
            if (pass.Kind == PassKind.Shadow && !view.CastsShadows)
                continue;
            var box = view.Reach;
            if (box.DistanceTo(pass.Eye) <= MathF.Min(view.DrawDistance, pass.Reach) && pass.Frustum.Touches(box))
                queue.Add((view, Vector3.Distance(pass.Eye, box.Centre)));
        }
        queue.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private void Draw(in Pass pass, View view, float distance)
    {
        var gap = view.Reach.DistanceTo(pass.Eye);
        var features = pass.FeaturesAt(gap);
        if (view.Dissolves && pass.Kind == PassKind.Picture && gap < pass.ClearDistance)
            features |= ShaderFeatures.Dissolves;
        if (view is SkinnedMeshView skin)
        {
            DrawSkin(pass, skin, distance, features);
        }
        else if (view is MeshView rigid)
        {
            var shader = materials.Use(pass, rigid.Material, rigid.Mesh, features);
            shader.Set("uModel", poses.Matrix(rigid.Node));
            device.Draw(device.Copy(rigid.Mesh));
        }
    }

    private void DrawSkin(in Pass pass, SkinnedMeshView skin, float distance, ShaderFeatures features)
    {
        // A narrow lens brings things nearer.
        var zoom = pass.Kind == PassKind.Picture ? MathF.Max(1, pass.Projection.M22 / 2) : 1;
        var limit = skin.Bounds.HalfSize.Length() * FinestWithinRadii * pass.Detail.Fineness * zoom;
        var level = pass.Kind == PassKind.Shadow && !pass.Detail.HasSoftShadows ? 1 : 0;
        for (; distance > limit && level < skin.Levels.Count; limit *= LevelSpacing)
            level++;
        SendSkeleton(skin);
        DrawLevel(pass, skin, level, features);
    }

    /// <summary>
    /// Draws a skin in every way that a roaming camera may come to need, but shrunk to a point. A driver finishes
    /// compiling a shader only when it is drawn with, which would else stall a frame just as an animal comes into view.
    /// </summary>
    private void Rehearse(in Pass pass, SkinnedMeshView skin)
    {
        Array.Clear(boneRows);
        skeleton.FillBlock<Vector4>(ShaderLibrary.SkeletonBinding, boneRows);
        for (var level = 0; level < skin.Levels.Count; level++)
        {
            DrawLevel(pass, skin, level, pass.FeaturesAt(0));
            DrawLevel(pass, skin, level, pass.FeaturesAt(float.PositiveInfinity));
            if (pass.Kind == PassKind.Picture && level < skin.Levels.Count - 1)
                DrawLevel(pass, skin, level, pass.FeaturesAt(0) | ShaderFeatures.Dissolves);
        }
    }

    private void DrawLevel(in Pass pass, SkinnedMeshView skin, int level, ShaderFeatures features)
    {
        var mesh = skin.Levels[Math.Min(level, skin.Levels.Count - 1)];
        features |=
            ShaderFeatures.Skinned
            | (level > (pass.Detail.IsRich ? 1 : 0) ? ShaderFeatures.TwoBones : ShaderFeatures.None);
        // Scales are finer than a pixel by the time the coarser meshes take over.
        if (level > 0)
            features &= ~ShaderFeatures.Rich;
        materials.Use(pass, skin.Material, mesh, features, skin.Frost).Set("uEyesShut", skin.EyesShut);
        device.Draw(device.Copy(mesh));
    }

    private void SendSkeleton(SkinnedMeshView skin)
    {
        for (var bone = 0; bone < skin.Bones.Count; bone++)
        {
            var m = skin.BindPoses[bone] * poses.Matrix(skin.Bones[bone]);
            boneRows[bone * RowsPerBone] = new(m.M11, m.M21, m.M31, m.M41);
            boneRows[bone * RowsPerBone + 1] = new(m.M12, m.M22, m.M32, m.M42);
            boneRows[bone * RowsPerBone + 2] = new(m.M13, m.M23, m.M33, m.M43);
        }
        skeleton.FillBlock<Vector4>(ShaderLibrary.SkeletonBinding, boneRows);
    }
}
