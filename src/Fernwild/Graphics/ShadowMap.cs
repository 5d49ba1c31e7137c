using Fernwild.Engine.Maths;
using Fernwild.Graphics.Gpu;
using Silk.NET.OpenGL;

namespace Fernwild.Graphics;

/// <summary>The depth of the scene around the camera as the sun sees it.</summary>
internal sealed class ShadowMap(GpuDevice device) : IDisposable
{
    // A sphere this far ahead and this large, as shares of the shadow distance, holds all that the camera sees of it.
    private const float CentreAhead = 0.52f;
    private const float Radius = 0.76f;

    /// <summary>The map turns after the sun in steps, because turning it in every frame makes all edges crawl.</summary>
    private const float TurnDegrees = 0.2f;

    /// <summary>How far beyond the shadow distance a tall tree may stand and still shade what is within it.</summary>
    private const float CasterMargin = 45;

    private const float DepthBiasTexels = 1.5f;

    private uint framebuffer;
    private uint texture;
    private int size;
    private Vector3 toLight = Vectors.Up;

    /// <summary>From the world to the map's 0..1 cube.</summary>
    public Matrix4x4 Matrix { get; private set; } = Matrix4x4.Identity;

    public float Distance { get; private set; } = 1;
    public float TexelInMap => 1f / Math.Max(size, 1);
    public float TexelInWorld => 2 * Radius * Distance * TexelInMap;

    /// <summary>Clears the map, makes it the target and gives the pass that fills it for a camera's pass.</summary>
    public Pass Begin(in Pass camera, Vector3 forward, float distance)
    {
        Resize(camera.Detail.ShadowMapSize);
        Distance = distance;
        if (Vectors.Angle(toLight, camera.Atmosphere.ToLight) > TurnDegrees)
            toLight = camera.Atmosphere.ToLight;

        // Moving in whole texels keeps shadows still while the camera moves.
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.Look(-toLight).Inverse());
        var centre = Vector3.Transform(camera.Eye + forward * (distance * CentreAhead), turn);
        var view = turn * Matrix4x4.CreateTranslation(-Vector3.Round(centre / TexelInWorld) * TexelInWorld);
        var projection = Matrix4x4.CreateScale(1 / (distance * Radius));
        Matrix =
            view
            * projection
            * Matrix4x4.CreateScale(0.5f)
            * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f - DepthBiasTexels * TexelInMap);

        device.Bind(TextureSlot.ShadowMap, 0);
        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        device.Gl.Viewport(0, 0, (uint)size, (uint)size);
        device.BeginPass(background: null);
        return camera with
        {
            Kind = PassKind.Shadow,
            View = view,
            Projection = projection,
            Frustum = new(view * projection, openTowardViewer: true),
            Features = ShaderFeatures.None,
            Reach = distance + CasterMargin,
        };
    }

    public void BindForLookups() => device.Bind(TextureSlot.ShadowMap, texture);

    public void Dispose()
    {
        device.Gl.DeleteFramebuffer(framebuffer);
        device.Gl.DeleteTexture(texture);
    }

    private void Resize(int newSize)
    {
        if (newSize == size)
            return;
        Dispose();
        var gl = device.Gl;
        size = newSize;
        texture = TextureUpload.Create(gl, repeats: false, mipmapped: false);
        TextureUpload.ComparedDepth(gl, size);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
