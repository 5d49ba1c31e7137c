/*
 * Draws go straight into a texture, or, with smooth edges, into multisampled storage that is
 * copied to the texture afterwards. Call Begin, draw, then End, and only then read the texture.
 * Begin compares the requested shape with the present one and rebuilds everything through Allocate
 * when they differ. A handle of 0 means that the object does not exist, and the other methods
 * choose their path by that.
 */
using Silk.NET.OpenGL;

namespace Fernwild.Graphics.Gpu;

/// <summary>An off-screen picture to draw into, with a depth buffer and several samples a pixel if asked.</summary>
internal sealed unsafe class FrameBuffer(GL gl, bool hasDepth) : IDisposable
{
    private const uint Samples = 4;

    private uint resolved;
    private uint multisampled;
    private uint colourSamples;
    private uint depth;

    /// <summary>
    /// Remaking the buffer replaces this handle, so read it again after each Begin instead of
    /// keeping it.
    /// </summary>
    public uint Texture { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Makes this the target of drawing, first remaking it if its shape has changed.</summary>
    public void Begin(int width, int height, bool smoothEdges = false)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // A multisampled framebuffer exists only while edges are smooth, so its handle doubles as
        // the record of the last choice.
        if (width != Width || height != Height || smoothEdges != (multisampled != 0))
            Allocate(width, height, smoothEdges);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, smoothEdges ? multisampled : resolved);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Leaves what was drawn in <see cref="Texture"/>.</summary>
    public void End()
    {
        // Without multisampling the drawing went directly into the texture, and nothing is left to
        // copy.
        if (multisampled == 0)
            return;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, multisampled);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        const ClearBufferMask Colour = ClearBufferMask.ColorBufferBit;
        // Averages the samples of each pixel into the texture. Source and target rectangles have
        // to match in size for this, and depth is not carried over.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Colour, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(resolved);
        gl.DeleteFramebuffer(multisampled);
        gl.DeleteRenderbuffer(colourSamples);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(Texture);
        // Zeroed handles make a second call harmless, since OpenGL ignores deleting 0. A width of
        // 0 can't equal the minimum of 1 in Begin, so the next Begin allocates afresh.
        resolved = multisampled = colourSamples = depth = Texture = 0;
        Width = Height = 0;
    }

    private void Allocate(int width, int height, bool smoothEdges)
    {
        Dispose();
        (Width, Height) = (width, height);

        Texture = TextureUpload.Create(gl, repeats: false, mipmapped: false);
        TextureUpload.Colours(gl, width, height, default, mipmapped: false);
        resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);

        // Zero samples asks for ordinary single-sampled storage, which lets Attach serve both
        // cases.
        uint samples = smoothEdges ? Samples : 0;
        if (smoothEdges)
        {
            multisampled = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
            colourSamples = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        // Depth joins whichever framebuffer was bound last: the multisampled one if there is one,
        // otherwise the one that holds the texture.
        if (hasDepth)
            depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        const RenderbufferTarget Storage = RenderbufferTarget.Renderbuffer;
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(Storage, buffer);
        gl.RenderbufferStorageMultisample(Storage, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Storage, buffer);
        return buffer;
    }
}
