/*
 * Renders water in two stages. BeginMirror reflects the camera in the surface and returns a pass
 * for the caller to fill with the scene; Draw later lays a ring mesh around the eye and samples
 * that image if isMirrored is set. A single frame buffer holds the image, so isMirrored may be
 * true only for the sheet last given to BeginMirror. Callers ask Mirrors first.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Graphics.Gpu;
using Fernwild.Graphics.Ground;

namespace Fernwild.Graphics.Painters;

/// <summary>Draws water on rings that follow the camera and widen toward the horizon, and keeps its mirror image.</summary>
internal sealed class WaterPainter(GpuDevice device) : IDisposable
{
    private const float InnermostRing = 3;
    private const float OutermostRing = 6000;

    /// <summary>What is left of the mirror image when its colour's alpha is 0, so that the moon still shows.</summary>
    private const float LeastMirror = 0.6f;

    private static readonly Mesh FineRings = Rings(40, 36);
    private static readonly Mesh CoarseRings = Rings(24, 14);

    private readonly FrameBuffer mirror = new(device.Gl, hasDepth: true);

    /// <summary>Whether it shows a true mirror image; without one it mirrors the sky's gradient.</summary>
    public static bool Mirrors(in Pass pass, WaterView water) =>
        water is { Quality: WaterQuality.High, ReflectedLayers: not 0 }
        && !pass.IsUnderwater
        && pass.Eye.Y > water.Node.Position.Y + water.ClipOffset;

    /// <summary>Makes the mirror image the target, and gives the pass that fills it.</summary>
    public Pass BeginMirror(in Pass camera, WaterView water)
    {
        var level = water.Node.Position.Y;
        var view = Matrix4x4.CreateReflection(new Plane(Vectors.Up, -level)) * camera.View;
        // Keeps what is higher than ClipOffset below the surface: at level 2 with an offset of
        // 0.1, the cut is at 1.9. An eye at 5 is mirrored to -1, behind that cut as WithNearPlane
        // needs, which the last test in Mirrors ensures.
        var surface = Plane.Transform(new Plane(Vectors.Up, water.ClipOffset - level), view);
        // Draw may have left the mirror's texture bound, and OpenGL does not define reading a
        // texture while drawing into it.
        device.Bind(TextureSlot.Reflection, 0);
        mirror.Begin(water.ReflectionSize, water.ReflectionSize);
        device.BeginPass(camera.Atmosphere.FogColour.ToVector(), isMirrored: true);
        // The frustum keeps the camera's own projection, because tilting the near plane skews the
        // far plane too.
        return camera with
        {
            Kind = PassKind.Mirror,
            View = view,
            Projection = WithNearPlane(camera.Projection, surface),
            Frustum = new(view * camera.Projection),
            Eye = camera.Eye.WithY(2 * level - camera.Eye.Y),
            LayerMask = camera.LayerMask & water.ReflectedLayers,
            Detail = DetailLevel.Mirror,
            ShadowDistance = 0,
            Features = ShaderFeatures.None,
        };
    }

    public void Draw(in Pass pass, WaterView water, GroundMaps? ground, bool isMirrored)
    {
        var features = Features(water) | pass.Features & (ShaderFeatures.Curves | ShaderFeatures.Underwater);
        if (ground is not null)
            features |= ShaderFeatures.HasGround;
        if (isMirrored)
        {
            features |= ShaderFeatures.Reflection;
            device.Bind(TextureSlot.Reflection, mirror.Texture);
        }

        var shader = device.Shaders.Use("water", features);
        ground?.BindHeights(shader);
        device.Bind(TextureSlot.Normals, Patterns.Ripples);
        SkyPainter.SetGradient(shader, pass.Atmosphere);
        var box = water.Bounds;
        // The point of the box nearest to the eye: with X from -10 to 10, an eye at 50 gives 10.
        // Its Y goes unused, as the height comes from the node.
        var centre = Vector3.Clamp(pass.Eye, box.Min, box.Max);
        shader.Set("uExtent", new Vector4(box.Min.X, box.Min.Z, box.Max.X, box.Max.Z));
        shader.Set("uPlane", new Vector4(centre.X, water.Node.Position.Y, centre.Z, water.WaveHeight));
        shader.Set("uShallow", water.ShallowColour);
        shader.Set("uDeep", water.DeepColour);
        shader.Set("uMirror", water.ReflectionColour, LeastMirror + water.ReflectionColour.A);
        device.SetSurface(blended: !pass.IsUnderwater, doubleSided: true);
        device.Draw(device.Copy(water.Quality == WaterQuality.Low ? CoarseRings : FineRings));
    }

    public void Dispose() => mirror.Dispose();

    /// <summary>
    /// High includes Medium's features. The soft shore is joined on after the switch, so it applies
    /// at Low quality too.
    /// </summary>
    private static ShaderFeatures Features(WaterView water) =>
        water.Quality switch
        {
            WaterQuality.High => ShaderFeatures.Waves | ShaderFeatures.MediumWater | ShaderFeatures.HighWater,
            WaterQuality.Medium => ShaderFeatures.Waves | ShaderFeatures.MediumWater,
            _ => ShaderFeatures.None,
        } | (water.SoftShores ? ShaderFeatures.SoftShore : ShaderFeatures.None);

    /// <summary>Tilts a projection's near plane onto a plane in view space, which cuts off what is under the water.</summary>
    private static Matrix4x4 WithNearPlane(Matrix4x4 projection, Plane near)
    {
        var plane = new Vector4(near.Normal, near.D);
        // The view volume's far corner that lies farthest along the plane's normal, in view space.
        // This relies on a symmetric perspective projection looking along +Z, with w equal to z.
        var farCorner = new Vector4(
            MathF.Sign(plane.X) / projection.M11,
            MathF.Sign(plane.Y) / projection.M22,
            1,
            (1 - projection.M33) / projection.M43
        );
        // With this scale the far corner gets depth 2 - 1 = 1, just inside the far limit, while
        // points on the plane get -w, the near limit.
        plane *= 2 / Vector4.Dot(plane, farCorner);
        (projection.M13, projection.M23, projection.M33, projection.M43) = (plane.X, plane.Y, plane.Z - 1, plane.W);
        return projection;
    }

    private static Mesh Rings(int sides, int rings) =>
        new MeshBuilder()
            .Surface(sides, rings, closed: true, (u, v) =>
            {
                // Radii grow geometrically, so detail gathers near the eye: v = 0 gives 0, 0.5
                // about 131 and 1 gives 5997. Subtracting 1 closes the hole in the middle.
                var radius = InnermostRing * (MathF.Pow(OutermostRing / InnermostRing, v) - 1);
                var (sin, cos) = MathF.SinCos(u * MathF.Tau);
                return (new Vector3(cos, 0, sin) * radius, Colour.White);
            })
            .Build();
}
