using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Graphics.Gpu;
using Fernwild.Graphics.Ground;

namespace Fernwild.Graphics.Painters;

/// <summary>
/// Lays a soft patch of shade on the ground under each animal, so that it stands there and does not hover. The patch
/// gives way where the animal has a true shadow.
/// </summary>
internal sealed class ContactShadePainter(GpuDevice device, PoseBlender poses)
{
    private const float Darkness = 0.58f;

    /// <summary>The patch is gone once the animal is this many of its own radii above the ground, or away from the eye.</summary>
    private const float HighestRadii = 2.5f;
    private const float FarthestRadii = 24;

    private static readonly Mesh Disc = new MeshBuilder()
        .Surface(10, 3, closed: true, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            return (new Vector3(cos, 0, sin) * v, Colour.White);
        })
        .Build();

    public void Draw(in Pass pass, GroundMaps ground)
    {
        var shader = device.Shaders.Use("contact", ShaderFeatures.None);
        ground.BindHeights(shader);
        device.SetSurface(blended: true, doubleSided: true);

        var views = Stage.All<View>();
        for (var i = 0; i < views.Count; i++)
        {
            if (views[i] is SkinnedMeshView { CastsShadows: true } skin && pass.Shows(skin))
                DrawUnder(pass, skin, ground, shader);
        }
    }

    private void DrawUnder(in Pass pass, SkinnedMeshView skin, GroundMaps ground, ShaderProgram shader)
    {
        var (position, rotation, scale) = poses.Pose(skin.Node);
        var half = skin.RestBounds.HalfSize * scale;
        var radius = half.Length();
        var centre = position + rotation.Turn(skin.RestBounds.Centre * scale);
        var below = ground.Heights.PointAt(centre.X, centre.Z);
        var distance = Vector3.Distance(pass.Eye, below);
        var strength =
            Scalar.SmoothStep(radius * HighestRadii, 0, centre.Y - half.Y - below.Y)
            * Scalar.SmoothStep(1, 0.8f, distance / MathF.Min(skin.DrawDistance, radius * FarthestRadii));
        if (pass.ShadowDistance > 0)
            strength *= Scalar.SmoothStep(0.75f, 1, distance / pass.ShadowDistance);
        if (strength <= 0 || !pass.Frustum.Touches(below, radius))
            return;

        var (sin, cos) = MathF.SinCos(rotation.Turn(Vectors.Forward).Yaw() * Scalar.ToRadians);
        var (length, width) = (half.Z * 0.85f, half.X + half.Z * 0.3f);
        shader.Set("uAxes", new Vector4(cos * width, -sin * width, sin * length, cos * length));
        shader.Set("uPatch", new Vector3(below.XZ(), strength * Darkness));
        device.Draw(device.Copy(Disc));
    }
}
