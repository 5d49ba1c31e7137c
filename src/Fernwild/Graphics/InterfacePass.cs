/*
 * Draws the widgets' triangles on the window with blending and no depth test, each batch cut to
 * its own clip. The constructor ties the vertex buffer to the shader's inputs once, and every
 * later frame reuses that vertex array. A frame has the artist build its list, sends the changed
 * rows of the atlas, uploads all vertices together and then makes one draw call for each batch.
 * The atlas must go up before the batches, because a batch without a texture of its own samples
 * it.
 */
using Fernwild.Engine.Widgets.Drawing;
using Fernwild.Graphics.Gpu;
using Silk.NET.OpenGL;

namespace Fernwild.Graphics;

/// <summary>Puts the widgets' draw list on the window, over the scene.</summary>
internal sealed unsafe class InterfacePass : IDisposable
{
    private const int BytesPerPixel = 4;

    private readonly GpuDevice device;
    private readonly GL gl;
    private readonly WidgetArtist artist = new();
    private readonly StreamBuffer vertices;
    private readonly uint vertexArray;
    private readonly uint atlasTexture;
    /// <summary>
    /// The side of the atlas at its last full upload. It starts at 0, so the first changed rows
    /// lead to a full upload and not to a partial one.
    /// </summary>
    private int atlasSize;

    public InterfacePass(GpuDevice device)
    {
        (this.device, gl) = (device, device.Gl);
        atlasTexture = TextureUpload.Create(gl, repeats: false, mipmapped: false);
        vertices = new(gl, BufferTargetARB.ArrayBuffer);
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices.Handle);
        // Each Vector4 in the vertex becomes one attribute: a vertex of 48 bytes would give slots
        // 0 to 2 at offsets 0, 16 and 32. The size must stay a multiple of 16, or the division
        // drops the tail.
        for (uint slot = 0; slot < sizeof(WidgetVertex) / sizeof(Vector4); slot++)
        {
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(
                slot,
                4,
                GLEnum.Float,
                false,
                (uint)sizeof(WidgetVertex),
                (void*)(slot * sizeof(Vector4))
            );
        }
    }

    /// <param name="tickBlend">How far the frame lies between the last two ticks.</param>
    public void Draw(int width, int height, float tickBlend)
    {
        artist.Draw(tickBlend);
        SendAtlas(artist.Atlas);
        device.UseWindow(width, height);
        device.SetSurface(blended: true, doubleSided: true);
        // These factors expect colours already multiplied by their alpha: half-covered white has
        // to arrive as 0.5 in all four channels.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.ScissorTest);
        gl.BindVertexArray(vertexArray);
        vertices.Fill(artist.List.Vertices);
        foreach (var batch in artist.List.Batches)
            Draw(batch, new Vector2(width, height));
        // Scissoring also limits clears, so left on it would crop later drawing to the last
        // batch's clip.
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteTexture(atlasTexture);
        vertices.Dispose();
        artist.Dispose();
    }

    private void Draw(in Batch batch, Vector2 window)
    {
        // A clip whose Max lies before its Min becomes empty here, since a negative size has no
        // meaning as a uint.
        var (corner, size) = (batch.Clip.Min, Vector2.Max(Vector2.Zero, batch.Clip.Max - batch.Clip.Min));
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);

        var shader = device.Shaders.Use("widget", batch.Texture is null ? ShaderFeatures.None : ShaderFeatures.Picture);
        shader.Set("uWindow", window);
        // The shader gets the clip as centre and half size: from (10, 20) to (110, 60) it is (60,
        // 40, 50, 20). The radius below is then held to 20, half the shorter side.
        shader.Set("uClip", new Vector4(corner + size / 2, size.X / 2, size.Y / 2));
        shader.Set("uClipRadius", MathF.Min(batch.Clip.Radius, MathF.Min(size.X, size.Y) / 2));
        if (batch.Texture is { } texture)
            device.Bind(TextureSlot.Texture, texture);
        else
            device.Bind(TextureSlot.Texture, atlasTexture);
        gl.DrawArrays(PrimitiveType.Triangles, batch.FirstVertex, (uint)batch.VertexCount);
    }

    private void SendAtlas(Atlas atlas)
    {
        var (top, bottom) = atlas.TakeChangedRows();
        if (top >= bottom)
            return;
        gl.BindTexture(TextureTarget.Texture2D, atlasTexture);
        if (atlasSize != atlas.Size)
        {
            atlasSize = atlas.Size;
            TextureUpload.Colours(gl, atlasSize, atlasSize, atlas.Pixels, mipmapped: false);
            return;
        }
        // Whole rows are sent, so the pixels lie in one unbroken run. With a side of 512 and rows
        // 10 to 14, it starts at byte 20480 and covers four rows, as bottom is exclusive.
        var rows = atlas.Pixels[(top * atlasSize * BytesPerPixel)..];
        var (width, height) = ((uint)atlasSize, (uint)(bottom - top));
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            0,
            top,
            width,
            height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            rows
        );
    }
}
