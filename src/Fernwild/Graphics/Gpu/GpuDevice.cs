using Fernwild.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Fernwild.Engine.Rendering.Texture;

namespace Fernwild.Graphics.Gpu;

/// <summary>The graphics card as the painters use it: shaders, copies of meshes and textures, state and draw calls.</summary>
internal sealed unsafe class GpuDevice : IDisposable
{
    /// <summary>Left active, and read by no shader, so that making a texture never displaces one in use.</summary>
    private const TextureUnit UploadUnit = TextureUnit.Texture15;

    private readonly GpuCache<Mesh, VertexArray> meshes;
    private readonly StreamBuffer instanceBuffer;
    private readonly VertexArray screenTriangle;
    private bool mirrored;

    public GpuDevice(GL gl)
    {
        Gl = gl;
        Gl.ActiveTexture(UploadUnit);
        Shaders = new(Gl);
        Textures = new(Gl);
        meshes = new(mesh => MeshUpload.Create(Gl, mesh));
        instanceBuffer = new(Gl, BufferTargetARB.ArrayBuffer);
        screenTriangle = new(Gl, [0, 1, 2]);
    }

    public GL Gl { get; }
    public ShaderLibrary Shaders { get; }
    public GpuTextures Textures { get; }

    /// <summary>What has been drawn since the frame began.</summary>
    public FrameCost Cost { get; private set; }

    public VertexArray Copy(Mesh mesh) => meshes[mesh];

    /// <summary>Sets the state that the painters count on, whatever the interface left behind.</summary>
    public void BeginFrame()
    {
        Cost = default;
        meshes.Sweep();
        Textures.Sweep();
        Shaders.ForgetCurrent();
        Gl.Disable(EnableCap.ScissorTest);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Leaves the window bound, ready for flat pictures with straight alpha.</summary>
    public void HandOver(int width, int height)
    {
        UseWindow(width, height);
        Gl.BindVertexArray(0);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.FrontFace(FrontFaceDirection.Ccw);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
    }

    public void UseWindow(int width, int height)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Starts a pass with an empty depth buffer. A mirror image swaps the fronts and backs of triangles.</summary>
    public void BeginPass(Vector4? background, bool isMirrored = false)
    {
        mirrored = isMirrored;
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthMask(true);
        if (background is { } colour)
            Gl.ClearColor(colour.X, colour.Y, colour.Z, colour.W);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <summary>Blended shaders put out premultiplied colour, so one blend function serves alpha and additive alike.</summary>
    public void SetSurface(bool blended, bool doubleSided)
    {
        Switch(EnableCap.Blend, blended);
        Switch(EnableCap.CullFace, !doubleSided);
        Gl.DepthMask(!blended);
        Gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    public void Bind(TextureSlot slot, Texture texture) => Bind(slot, Textures.Handle(texture));

    public void Bind(TextureSlot slot, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        Gl.ActiveTexture(UploadUnit);
    }

    public void Draw(VertexArray vertices)
    {
        vertices.Bind();
        Gl.DrawElements(PrimitiveType.Triangles, (uint)vertices.IndexCount, DrawElementsType.UnsignedInt, null);
        Count(vertices.IndexCount / 3);
    }

    /// <summary>Draws a mesh once for each instance, which the shader gets as a run of vec4 attributes.</summary>
    public void DrawInstances<T>(VertexArray vertices, ReadOnlySpan<T> instances)
        where T : unmanaged
    {
        vertices.Bind();
        instanceBuffer.Fill(instances);
        for (var i = 0; i < sizeof(T) / sizeof(Vector4); i++)
        {
            var slot = (uint)(VertexSlot.FirstOfInstance + i);
            Gl.EnableVertexAttribArray(slot);
            Gl.VertexAttribPointer(slot, 4, GLEnum.Float, false, (uint)sizeof(T), (void*)(i * sizeof(Vector4)));
            Gl.VertexAttribDivisor(slot, 1);
        }
        var (indices, copies) = ((uint)vertices.IndexCount, (uint)instances.Length);
        Gl.DrawElementsInstanced(PrimitiveType.Triangles, indices, DrawElementsType.UnsignedInt, null, copies);
        Count(vertices.IndexCount / 3 * instances.Length);
    }

    /// <summary>Covers the target with the current shader.</summary>
    public void FillScreen()
    {
        Gl.Disable(EnableCap.DepthTest);
        SetSurface(blended: false, doubleSided: true);
        Draw(screenTriangle);
    }

    public void Dispose()
    {
        meshes.Dispose();
        Textures.Dispose();
        instanceBuffer.Dispose();
        screenTriangle.Dispose();
    }

    private void Count(int triangles) => Cost = new(Cost.DrawCalls + 1, Cost.Triangles + triangles);

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }
}
