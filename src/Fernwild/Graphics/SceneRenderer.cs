using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Graphics.Gpu;
using Fernwild.Graphics.Ground;
using Fernwild.Graphics.Painters;
using Silk.NET.OpenGL;

namespace Fernwild.Graphics;

/// <summary>Draws the stage through one camera: first its shadows and mirror image, then the picture.</summary>
internal sealed class SceneRenderer(GpuDevice device, PoseBlender poses) : IDisposable
{
    /// <summary>Haze this many times as deep as one over its density hides everything.</summary>
    private const float OpaqueHaze = 2.8f;

    // A share of the way from a camera to its subject.
    private const float FocusShare = 0.8f;

    private const float NoWater = -10_000;

    private static readonly Atmosphere FairMorning = new();

    private readonly StreamBuffer frameUniforms = new(device.Gl, BufferTargetARB.UniformBuffer);
    private readonly ShadowMap shadows = new(device);
    private readonly MeshPainter meshes = new(device, poses);
    private readonly ScatterPainter plants = new(device);
    private readonly GroundPainter ground = new(device);
    private readonly ContactShadePainter contactShade = new(device, poses);
    private readonly SkyPainter sky = new(device);
    private readonly WaterPainter water = new(device);
    private readonly ParticlePainter particles = new(device, poses);
    private WaterView? mirrored;

    private static Atmosphere SceneAtmosphere => Atmosphere.Instance ?? FairMorning;

    public void BeginFrame()
    {
        ground.Update(SceneAtmosphere.ToLight);
        sky.Drift(SceneAtmosphere, poses.Time);
        device.Bind(TextureSlot.Noise, Patterns.Noise);
    }

    /// <summary>Draws what the picture needs beforehand, into targets of its own, and gives the picture's pass.</summary>
    public Pass Prepare(Camera camera)
    {
        var pass = PassOf(camera);
        if (camera.Target is null && GraphicsQuality.Current is { Shadows: true } quality)
        {
            var forward = poses.Pose(camera.Node).Rotation.Turn(Vectors.Forward);
            pass = WithShadows(pass, forward, quality.ShadowDistance + camera.FocusDistance * FocusShare);
        }

        mirrored = null;
        if (Stage.First<WaterView>() is { } sheet && IsInView(pass, sheet) && WaterPainter.Mirrors(pass, sheet))
        {
            var mirror = water.BeginMirror(pass, sheet);
            DrawOpaque(mirror);
            sky.Draw(mirror);
            mirrored = sheet;
        }
        return pass;
    }

    /// <summary>Draws the picture into the present target.</summary>
    public void Draw(in Pass pass, Colour? background)
    {
        device.BeginPass(background is { } backdrop ? (backdrop * backdrop.A).ToVector() : null);
        DrawOpaque(pass);
        if (background is null)
            sky.Draw(pass);

        var sheets = Stage.All<WaterView>();
        for (var i = 0; i < sheets.Count; i++)
        {
            if (IsInView(pass, sheets[i]))
                water.Draw(pass, sheets[i], ground.Maps, sheets[i] == mirrored);
        }
        meshes.DrawBlended(pass);
        particles.Draw(pass);
    }

    public void Dispose()
    {
        frameUniforms.Dispose();
        shadows.Dispose();
        meshes.Dispose();
        ground.Dispose();
        water.Dispose();
    }

    private Pass PassOf(Camera camera)
    {
        var (eye, rotation, _) = poses.Pose(camera.Node);
        var view = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(rotation.Inverse());
        var detail = camera.Target is null ? DetailLevel.Current : DetailLevel.Finest;
        var submerging = camera is { Target: null, Atmosphere: null } ? Submerging() : null;
        var pass = new Pass
        {
            Kind = PassKind.Picture,
            View = view,
            Projection = camera.Projection,
            Frustum = new(view * camera.Projection),
            Eye = eye,
            LayerMask = camera.LayerMask,
            Atmosphere = camera.Atmosphere ?? SceneAtmosphere,
            Detail = detail,
            Submerging = submerging,
            Shade = camera.Atmosphere is null ? ground.Shade : null,
            Focus = eye + rotation.Turn(Vectors.Forward) * (camera.FocusDistance * FocusShare),
            ClearDistance = camera.FocusDistance * camera.ClearShare,
            Features =
                (detail.IsRich ? ShaderFeatures.Rich : 0)
                | (submerging is { Submersion: > 0.5f } ? ShaderFeatures.Underwater : 0)
                | (ImageEffect.IsOn(camera, ImageEffectKind.ColourCurves) ? ShaderFeatures.Curves : 0),
        };
        // Above water a hill lost in haze still hides the sky behind it, so it has to be drawn.
        return pass with { Reach = pass.IsUnderwater ? OpaqueHaze / FrameUniforms.FogDensity(pass) : camera.Far };
    }

    private Pass WithShadows(in Pass pass, Vector3 forward, float distance)
    {
        var fromSun = shadows.Begin(pass, forward, distance);
        SendUniforms(fromSun);
        meshes.DrawOpaque(fromSun);
        plants.Draw(fromSun, groundCover: false);
        plants.Draw(fromSun, groundCover: true);
        shadows.BindForLookups();
        var kind = ShaderFeatures.Shadows | (pass.Detail.HasSoftShadows ? ShaderFeatures.SoftShadows : 0);
        return pass with { Features = pass.Features | kind, ShadowDistance = distance };
    }

    private void DrawOpaque(in Pass pass)
    {
        SendUniforms(pass);
        // A software renderer works out vertices on this thread and fills pixels on others, but only once it is flushed.
        // Trees and stones have few vertices and hide much of the ground, whose pixels cost the most, so they go first;
        // the depth test then passes over the ground behind them before it is shaded. Ground cover comes after the soft
        // shade under animals, which darkens only the ground.
        plants.Draw(pass, groundCover: false);
        device.Gl.Flush();
        ground.Draw(pass);
        if (pass is { Kind: PassKind.Picture, Shade: not null } && ground.Maps is { } maps)
            contactShade.Draw(pass, maps);
        plants.Draw(pass, groundCover: true);
        device.Gl.Flush();
        meshes.DrawOpaque(pass);
    }

    private void SendUniforms(in Pass pass)
    {
        var sheet = pass.Submerging ?? Stage.First<WaterView>();
        var uniforms = new FrameUniforms(pass, shadows, poses.Time, sheet?.Node.Position.Y ?? NoWater);
        frameUniforms.FillBlock(ShaderLibrary.FrameBinding, [uniforms]);
    }

    private static bool IsInView(in Pass pass, WaterView sheet) =>
        pass.Shows(sheet) && pass.Frustum.Touches(sheet.Bounds);

    private static WaterView? Submerging()
    {
        var sheets = Stage.All<WaterView>();
        for (var i = 0; i < sheets.Count; i++)
        {
            if (sheets[i].Submersion > 0)
                return sheets[i];
        }
        return null;
    }
}
